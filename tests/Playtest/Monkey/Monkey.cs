namespace Tumbletrack.Playtest;

/// <summary>Makes random gestures. It favours the buttons that it has pressed least, and so finds its way into every window.</summary>
internal sealed class Monkey(GameRig game, Random random)
{
    private static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.L, Key.Space, Key.Q, Key.E, Key.Digit1, Key.Enter];
    private static readonly (int Width, int Height)[] Sizes = [(640, 960), (480, 720), (320, 480), (853, 1280), (1280, 720)];
    private static readonly double[] HourJumps = [1, 13, 24, 24, 24, 48, 24 * 40, 24 * 400, -1, -24, -24 * 400];

    private readonly Dictionary<string, int> taps = [];

    public static IEnumerable<GuiButton> ButtonsInReach => Scenes.FindAll<GuiButton>()
        .Where(button => button is { IsRunning: true, Picture.IsRunning: true } && IsOnScreen(button.HitRect.Center));

    private Vector2 AnyPoint => new(random.Next(Screen.Width), random.Next(Screen.Height));

    /// <summary>Makes one gesture, and says which.</summary>
    public string Act()
    {
        // Most buttons of the run and the battle lead out of them, so there the keys get more turns.
        if (Screens.IsInPlay && random.Next(4) > 0) return random.Next(4) == 0 ? Drag() : HoldKeys();

        // A list's buttons are drawn and not objects, so they are only hit by chance.
        if (Scenes.FindAll<DrawnList>().FirstOrDefault(list => list.show) is { } shown && random.Next(3) > 0) return Rummage(shown);

        return AnyGesture();
    }

    public string TapAButton(Func<GuiButton, bool> allowed)
    {
        // Locked and covered buttons get their turn too, but seldom.
        var (buttons, anyButton) = (ButtonsInReach.ToArray(), random.Next(4) == 0);
        var button = buttons.Where(allowed).Where(button => anyButton || (button.GetInputEnable() && !IsCovered(button, buttons)))
            .MaxBy(button => Math.Pow(random.NextDouble(), 1 + taps.GetValueOrDefault(button.Node.Path)));
        if (button is null) return Wait();

        taps[button.Node.Path] = taps.GetValueOrDefault(button.Node.Path) + 1;
        return Click(button.HitRect.Center, button.Node.Path);
    }

    public string ClickAnywhere() => Click(AnyPoint, "the screen");

    private static bool IsCovered(GuiButton button, GuiButton[] others) =>
        others.Any(other => other.Node.Position.Z > button.Node.Position.Z && other.HitRect.Contains(button.HitRect.Center));

    private static bool IsOnScreen(Vector2 point) => new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(point);

    private string AnyGesture() => random.Next(100) switch
    {
        < 42 => TapAButton(_ => true),
        < 60 => ClickAnywhere(),
        < 68 => Drag(),
        < 80 => HoldKeys(),
        < 84 => Back(),
        < 86 => Type(),
        < 88 => Scroll(),
        < 95 => Wait(),
        _ => Disturb(),
    };

    /// <summary>Does what happens to a game from outside.</summary>
    private string Disturb() => random.Next(3) switch
    {
        0 => LoseFocus(),
        1 => Resize(),
        _ => ChangeDate(),
    };

    /// <summary>Now and then twice, or with Escape in the frame of the release; often with no pause before the next gesture.</summary>
    private string Click(Vector2 point, string what)
    {
        var (twice, withBack) = (random.Next(8) == 0, random.Next(25) == 0);
        if (twice) game.Click(point);

        game.Devices.Pointer = point;
        game.Devices.Set(Key.Pointer, true);
        game.Frame();
        game.Devices.Set(Key.Pointer, false);
        if (withBack) game.Back();
        else game.Frame();

        if (random.Next(3) > 0) game.Frames(random.Next(20));
        return $"click {what} at {point}{(twice ? " twice" : "")}{(withBack ? " with Escape" : "")}";
    }

    private string Rummage(DrawnList list)
    {
        var area = list.Layer.Get<ScreenPicture>()!.ScreenRect;
        game.Devices.Wheel = random.Next(-4, 5);
        return Click(area.Position + area.Size * new Vector2(MathF.Sqrt(random.NextSingle()), random.NextSingle()), list.Name);
    }

    private string Drag()
    {
        var from = AnyPoint;
        var to = from + new Vector2(random.Next(-400, 400), random.Next(-400, 400));
        game.Drag(from, to, random.NextSingle() * 0.3f);
        return $"drag from {from} to {to}";
    }

    private string HoldKeys()
    {
        var keys = random.GetItems(Keys, random.Next(1, 4));
        foreach (var key in keys) game.Devices.Set(key, true);
        game.Frames(random.Next(1, 25));
        foreach (var key in keys) game.Devices.Set(key, false);
        game.Frame();
        return $"hold {string.Join('+', keys)}";
    }

    private string Back()
    {
        game.Back();
        return "Escape";
    }

    private string Type()
    {
        // The separators of the save format are among these.
        var text = random.GetString("0123456789aZ ,;:|#&*$@/_-=\"欢", random.Next(1, 16));
        game.Type(text);
        return $"type {text}";
    }

    private string Scroll()
    {
        (game.Devices.Pointer, game.Devices.Wheel) = (AnyPoint, random.Next(-8, 9));
        game.Frame();
        return "turn the wheel";
    }

    private string Wait()
    {
        game.Frames(random.Next(1, 60));
        return "wait";
    }

    private string LoseFocus()
    {
        game.Devices.HasFocus = false;
        game.Frames(random.Next(1, 10));
        game.Devices.HasFocus = true;
        game.Frame(random.NextSingle() * 3f);
        return "lose the focus";
    }

    private string Resize()
    {
        var size = (game.Devices.ScreenWidth, game.Devices.ScreenHeight) = Sizes[random.Next(Sizes.Length)];
        game.Frame();
        return $"resize to {size}";
    }

    private string ChangeDate()
    {
        game.Now = game.Now.AddHours(HourJumps[random.Next(HourJumps.Length)]);
        game.Frame();
        return $"set the date to {game.Now:s}";
    }
}
