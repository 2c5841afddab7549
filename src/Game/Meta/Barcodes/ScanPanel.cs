/*
 * Gathers a digit code on screen and hands it back once. Begin sets the heading and stores the
 * callback; each pass of Run then adds digits, erases, and on confirm closes the panel before
 * invoking that callback with the text.
 */
namespace Tumbletrack.Game;

/// <summary>Takes a code from its own keys or the keyboard, which is also how a hand-held reader sends one.</summary>
public sealed class ScanPanel : ServicePanel
{
    public const string TemplatePath = "Services/ScanPanel";

    private const int LongestCode = 18;

    public ScreenText title = null!;
    public ScreenText code = null!;

    /// <summary>The keys 0 to 9.</summary>
    public GuiButton[] digitKeys = [];

    public GuiButton btnErase = null!;
    public GuiButton btnConfirm = null!;

    private Action<string>? onScanned;

    public void Begin(string heading, Action<string> scanned) => (title.Text, onScanned) = (heading, scanned);

    protected override void Run()
    {
        foreach (var character in Input.Typed) Append(character);
        // FindIndex gives -1 with no key pressed and the lowest index with several. Index 7
        // becomes '0' + 7, the character '7', so the array must stay in digit order.
        if (Array.FindIndex(digitKeys, static key => key.GetButtonPress()) is var digit and >= 0) Append((char)('0' + digit));
        if ((btnErase.GetButtonPress() || Input.IsDown(Key.Backspace)) && code.Text.Length > 0) code.Text = code.Text[..^1];
        if (!btnConfirm.GetButtonPress() && !Input.IsDown(Key.Enter)) return;

        Close();
        onScanned?.Invoke(code.Text);
    }

    private void Append(char character)
    {
        // Typed input arrives unfiltered, so letters, control characters and digits beyond the
        // 18th are dropped here.
        if (char.IsAsciiDigit(character) && code.Text.Length < LongestCode) code.Text += character;
    }
}
