using System.Globalization;

namespace Tumbletrack.Harness;

// What a player does and sees. A name may be narrowed by ancestors' names, which need not be adjacent: "Settings/btnClose".
public sealed partial class GameRig
{
    /// <summary>Clicks the frontmost button of that name that is on screen.</summary>
    public void Tap(string name) => Tap(FindButton(name));

    /// <summary>Clicks the middle of a button and lets the game answer. As for a player, whatever lies in front takes the click.</summary>
    public void Tap(GuiButton button)
    {
        if (!IsOnScreen(button)) throw new InvalidOperationException($"The button {button.Node.Path} is not on screen.");

        // A window may still be popping in, so the pointer follows the button.
        foreach (var held in (ReadOnlySpan<bool>)[true, false])
        {
            if (button.IsLive()) Devices.Pointer = button.HitRect.Center;
            Devices.Set(Key.Pointer, held);
            Frame();
        }

        Frame();
    }

    /// <summary>Clicks a place in a scrolling list, given in design units from its upper left corner.</summary>
    public void ClickInList(CameraAdjustGUIElementSize list, Vector2 place)
    {
        var area = list.Layer.Get<ScreenPicture>()!.ScreenRect;
        var offset = place * area.Size / list.Layer.LocalScale.XY;
        Click(new(area.X + offset.X, area.Y + area.Height - offset.Y));
    }

    /// <summary>Lets a bot act before each frame until the condition holds.</summary>
    public void PlayUntil(Func<bool> done, Action act, float seconds)
    {
        for (var end = Clock.RealTime + seconds; !done(); Frame())
        {
            if (Clock.RealTime > end) throw new TimeoutException($"The bot played for {seconds} s without getting there.");
            act();
        }
    }

    /// <summary>Presses Escape.</summary>
    public void Back() => Press(Key.Escape);

    public GuiButton FindButton(string name) =>
        Named<GuiButton>(name).Where(IsOnScreen).MaxBy(button => button.Picture.Node.Position.Z)
        ?? throw new InvalidOperationException($"No button \"{name}\" is on screen, only: {ButtonsOnScreen()}.");

    /// <summary>Whether anything is drawn on screen for an object of that name, or below it.</summary>
    public bool IsShown(string name) => Scenes.FindAll<ScreenElement>().Any(element => IsDrawn(element) && IsWithin(element.Node, name));

    public bool IsShown(Node? node) => node.IsLive() && node.GetAllInChildren<ScreenElement>().Any(IsDrawn);

    public bool IsShown(Component? component) => component.IsLive() && IsShown(component.Node);

    /// <summary>The number on the digit display of that name that is on screen.</summary>
    public int ReadNumber(string name) =>
        ReadNumber(Scenes.FindAll<NumObjectScript>().FirstOrDefault(display => IsShown(display) && IsWithin(display.Node, name))
            ?? throw new InvalidOperationException($"No digit display \"{name}\" is on screen."));

    /// <summary>The number that a display's pictures spell, without any marker.</summary>
    public int ReadNumber(NumObjectScript display) => ReadDigits(display).Trim('?') is { Length: > 0 } digits
        ? int.Parse(digits, CultureInfo.InvariantCulture)
        : throw new InvalidOperationException($"The display {display.Node.Path} shows no number.");

    /// <summary>A display's pictures from left to right, with "?" for any that is no digit.</summary>
    public string ReadDigits(NumObjectScript display) => string.Concat(display.num
        .Where(IsDrawn)
        .OrderBy(slot => slot.ScreenRect.X)
        .Select(slot => Array.IndexOf(display.digits, slot.Texture) is var digit and >= 0 and <= 9 ? (char)('0' + digit) : '?'));

    private static IEnumerable<T> Named<T>(string name) where T : Component =>
        Scenes.FindAll<T>().Where(found => HasName(found.Node, name));

    private static bool HasName(Node node, string name) => name.LastIndexOf('/') is var cut and >= 0
        ? node.Name == name[(cut + 1)..] && IsWithin(node.Parent, name[..cut])
        : node.Name == name;

    private static bool IsWithin(Node? node, string name) => node is not null && (HasName(node, name) || IsWithin(node.Parent, name));

    private static string ButtonsOnScreen() =>
        string.Join(", ", Scenes.FindAll<GuiButton>().Where(IsOnScreen).Select(button => button.Name));

    private static bool IsOnScreen(GuiButton button) =>
        button.IsLive() && button.Picture.IsRunning && new Rect(0f, 0f, Screen.Width, Screen.Height).Contains(button.HitRect.Center);

    private static bool IsDrawn(ScreenElement element) =>
        element is { IsRunning: true, Tint.A: > 0f } and (ScreenPicture { Texture: not null } or ScreenText { Text.Length: > 0 })
        && element.ScreenRect.Overlaps(new Rect(0f, 0f, Screen.Width, Screen.Height));
}
