namespace Tumbletrack.Content;

/// <summary>The pause box of the run and of the battle.</summary>
public static class PauseWindow
{
    public static PauseGameBox AddToScene()
    {
        var root = Ui.Root("PauseBox");
        var window = root.Window("Pause", "PAUSED", 520, 780);
        window.Body.Caption("Quests", 0f, 28f, 300, 36, TextLook.Accent(28f));
        QuestDisplays.AddList(root, window.Body, -34f);
        return root.Node.Add<PauseGameBox>(box =>
        {
            (box.child, box.Enabled) = (window.Child, false);
            box.scoreDisplay = Line(window, "Score", Icons.Star, 282f, slots: 6);
            box.coinDisplay = Line(window, "Coins", Icons.Coin, 194f, slots: 6);
            box.micDisplay = Line(window, "Distance", Icons.Flag, 106f, slots: 7);
            box.btnMain = window.Body.Button("btnMain", Faces.Icon(Icons.Home, Palette.Berry, 104), -168f, -290f);
            box.btnPlay = window.Body.Button("btnPlay", Faces.IconText(Icons.Play, "PLAY", Palette.Sun, 310, 104), 66f, -290f);
        });
    }

    private static NumObjectScript Line(Window window, string name, Texture icon, float y, int slots)
    {
        window.Body.Picture("Row", Pictures.Row(450, 84), 0f, y);
        window.Body.Icon(icon, -178f, y, 56);
        window.Body.Caption(name, -70f, y, 140, 44, TextLook.Soft(28f).Left);
        return window.Body.Digits($"Paused{name}", slots, 200f, y, TextLook.Ink(38f).Right);
    }
}
