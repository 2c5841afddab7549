namespace Tumbletrack.Playtest;

/// <summary>Seeks the main page as a lost player would: Escape, the buttons on screen, waiting, and playing on.</summary>
internal sealed class WayHome(GameRig game, Monkey monkey, Random random)
{
    private const float PatienceSeconds = 240f;

    /// <summary>After this long the obvious ways have failed, and anything is tried.</summary>
    private const float DesperateSeconds = 10f;

    private static readonly string[] ExitWords = ["Main", "Quit", "Exit", "Retire", "Close", "Cancel", "Home"];

    private readonly Autopilot pilot = new(game);

    public static bool IsExit(GuiButton button) => ExitWords.Any(button.Name.Contains) && LeadsNowhereElse(button);

    /// <summary>True once the page is free, and has shown that it answers by opening its settings.</summary>
    public bool Find(Action<string> afterGesture)
    {
        for (var start = Clock.RealTime; Clock.RealTime - start < PatienceSeconds;)
        {
            if (Screens.Open() is [Screens.MainPage] && PageAnswers()) return true;

            afterGesture($"homewards: {Step(desperate: Clock.RealTime - start > DesperateSeconds)}");
            game.Frames(6);
        }

        return false;
    }

    private bool PageAnswers()
    {
        if (game.MainPage is not { settingBox: { } settings } page || !page.btnStart.GetInputEnable() || !game.IsShown(page.btnStart))
            return false;

        game.Click(page.btnSetting.HitRect.Center);
        if (!settings.isShow) return false;

        game.Back();
        return true;
    }

    private string Step(bool desperate)
    {
        var onPage = Main_TouchController.identity() is not null;
        switch (random.Next(desperate ? 8 : 5))
        {
            // On the page Escape also opens the question whether to quit, so it is used sparingly there.
            case 0:
            case 1 when !onPage:
                game.Back();
                return "Escape";
            case <= 3:
                var exits = Monkey.ButtonsInReach.Where(button => button.GetInputEnable() && IsExit(button)).ToArray();
                if (exits.Length == 0) return monkey.TapAButton(LeadsNowhereElse);

                var exit = exits[random.Next(exits.Length)];
                game.Click(exit.HitRect.Center);
                return exit.Node.Path;
            case 5 when !onPage && !GameData.GameOver:
                pilot.PlayFor(2f);
                return "play on";
            case 6:
                return monkey.ClickAnywhere();
            default:
                return monkey.TapAButton(LeadsNowhereElse);
        }
    }

    private static bool LeadsNowhereElse(GuiButton button) => Main_TouchController.identity() is not { } page
        || (button != page.btnStart && button != page.exitGameBox?.btnExit);
}
