/*
 * Draws a dialog in the 640 by 960 design space, centred on the real screen, and reports the
 * button that was pressed. initInstance stores the place, text, button set and callback, which
 * OnGui hands to drawGUI at each call. A result other than NoResult goes to the callback, and then
 * the dialog's node is destroyed. The word wrap in setDialogText shares no state with the dialog:
 * it works on the ScreenText it is given, using that as its own ruler.
 */
using System.Text;

namespace Tumbletrack.Game;

/// <summary>An immediate-mode dialog with OK or Yes and No, and the word wrap of the battle's texts.</summary>
public sealed class DialogMenu : Script
{
    public const int BASE_GUI_WIDTH = DesignScreen.Width;
    public const int BASE_GUI_HEIGHT = DesignScreen.Height;
    public const int TYPE_OK = 1;
    public const int TYPE_YESNO = 2;
    /// <summary>
    /// Matches neither button branch in drawGUI, so the result stays NoResult and OnGui does not
    /// close the dialog.
    /// </summary>
    public const int TYPE_NONE = 3;
    public const int RESULT_YES = 1;
    /// <summary>
    /// Equal to RESULT_YES, so a callback can't tell OK from Yes by the number alone.
    /// </summary>
    public const int RESULT_OK = 1;
    public const int RESULT_NO = 2;

    private const int NoResult = 0;

    // From the dialog's top left.
    public Rect dialogButtonYesRect = new(95f, 220f, 131f, 60f);
    public Rect dialogButtonNoRect = new(335f, 220f, 131f, 60f);
    public Rect dialogButtonOkRect = new(215f, 220f, 131f, 60f);

    public GuiStyle dialogStyle = new();
    public GuiStyle dialogButtonStyle = new();
    public GuiStyle dialogOkButtonStyle = new();
    public GuiStyle dialogYesButtonStyle = new();
    public GuiStyle dialogNoButtonStyle = new();

    /// <summary>The dialog's top left in design pixels.</summary>
    public Vector2 instDialogPos;

    public string instDialogText = "";
    public int instButtonsType;
    public OnDialogDelegate? instButtonCallback;

    public delegate void OnDialogDelegate(int r);

    public static Vector2 dialogSize => new(560f, 300f);

    public static Vector2 defaultPos => new(200f, 170f);

    protected override void OnGui()
    {
        var outerMatrix = Gui.Matrix;
        // Half of what the scaled design leaves over, in real pixels: a 1280 by 960 screen has
        // scale 1 and a margin of (320, 0).
        var margin = (Screen.Size - new Vector2(BASE_GUI_WIDTH, BASE_GUI_HEIGHT) * DesignScreen.Scale) / 2f;
        // Scaling comes first so that the margin, already in real pixels, is not scaled too.
        Gui.Matrix = Matrix3x2.CreateScale(DesignScreen.Scale) * Matrix3x2.CreateTranslation(margin);

        var result = drawGUI(instDialogPos, instDialogText, instButtonsType);
        if (result != NoResult)
        {
            instButtonCallback?.Invoke(result);
            Node.Destroy();
        }

        Gui.Matrix = outerMatrix;
    }

    /// <summary>Shows a text wrapped to the width of a sample, and cut to the sample's number of lines.</summary>
    public static void setDialogText(ScreenText textLine, string testStr, string dialogText)
    {
        var maxWidth = Measure(textLine, testStr);
        // A sample with two line breaks allows three lines; text beyond them is dropped.
        var maxLines = testStr.AsSpan().Count('\n') + 1;
        var wrapped = new StringBuilder(maxLines + dialogText.Length);

        for (int start = 0, lines = 0; start < dialogText.Length && lines < maxLines; lines++)
        {
            var end = FindLineEnd(textLine, dialogText, start, maxWidth, out var next);
            wrapped.Append(dialogText, start, end - start);
            if (end < dialogText.Length) wrapped.Append('\n');
            start = next;
        }

        textLine.Text = wrapped.ToString();
    }

    public void initInstance(Vector2 dialogPos, string dialogText, int buttonsType, OnDialogDelegate? buttonCallback)
    {
        instDialogPos = dialogPos;
        instDialogText = dialogText;
        instButtonsType = buttonsType;
        instButtonCallback = buttonCallback;
    }

    /// <summary>Draws the dialog once and returns the pressed button's result, or 0.</summary>
    public int drawGUI(Vector2 dialogPos, string diagText, int buttonsType)
    {
        var area = new Rect(dialogPos.X, dialogPos.Y, dialogSize.X, dialogSize.Y);
        Gui.Box(area, diagText, dialogStyle);
        // Within the group the button rectangles count from the dialog's corner, not the screen's.
        Gui.BeginGroup(area);

        var result = NoResult;
        if (buttonsType == TYPE_YESNO)
        {
            if (Gui.Button(dialogButtonNoRect, "", dialogNoButtonStyle)) result = RESULT_NO;
            if (Gui.Button(dialogButtonYesRect, "", dialogYesButtonStyle)) result = RESULT_YES;
        }
        else if (buttonsType == TYPE_OK && Gui.Button(dialogButtonOkRect, "", dialogOkButtonStyle))
        {
            result = RESULT_OK;
        }

        Gui.EndGroup();
        return result;
    }

    /// <summary>
    /// Returns the end of the line, exclusive, and sets next to where the following line starts. In
    /// "go home", if "go hom" is the first piece too wide, the line ends at the blank, index 2.
    /// </summary>
    private static int FindLineEnd(ScreenText ruler, string text, int start, float maxWidth, out int next)
    {
        var lastBlank = -1;
        for (var index = start; index < text.Length; index++)
        {
            if (text[index] is '\n' or '\r')
            {
                // A "\r\n" pair is skipped as one break, or it would yield an extra empty line.
                next = index + (text.AsSpan(index).StartsWith("\r\n") ? 2 : 1);
                return index;
            }

            if (text[index] == ' ') lastBlank = index;
            // The first character is accepted unmeasured, so breaking a word with no blank before
            // it still leaves at least one character on the line.
            if (index == start || Measure(ruler, text[start..(index + 1)]) <= maxWidth) continue;

            var end = lastBlank >= 0 ? lastBlank : index;
            next = GuiTextureFont.skipWhiteSpace(text, end);
            return end;
        }

        return next = text.Length;
    }

    /// <summary>
    /// Overwrites the ruler's text, so setDialogText assigns the wrapped result only after the last
    /// measurement.
    /// </summary>
    private static float Measure(ScreenText ruler, string text)
    {
        ruler.Text = text;
        return ruler.ScreenRect.Width;
    }
}
