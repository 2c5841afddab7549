/*
 * Lays out a two-column grid of command buttons against the bottom of the screen, with a readout
 * above it. Commands come in through the two Offer overloads, and OnGui draws a button for each in
 * the order they were added. A press goes through Run, whose failure message takes the readout's
 * place until the next command starts. Cell decides where a button is, both for drawing and for
 * AreaOf.
 */
using System.Reflection;

namespace Tumbletrack.Game;

/// <summary>The foot of a tool scene: a readout, and a button for each command.</summary>
public sealed class ToolPanel : Script
{
    private const int Columns = 2;
    private const float Gap = 10f;
    private const float ButtonHeight = 46f;
    private const float ReadoutHeight = 100f;

    public GuiStyle? buttonStyle;
    public GuiStyle? readoutStyle;
    public Func<string>? readout;

    private readonly List<(string Label, Action Run)> commands = [];
    private string? failure;

    private static float Scale => DesignScreen.Scale;

    public void Offer(string label, Action command) => commands.Add((label, command));

    /// <summary>Offers every method of a tool that is marked with <see cref="EditorCommandAttribute"/>.</summary>
    public void Offer(Component tool)
    {
        foreach (var method in tool.GetType().GetMethods())
        {
            // The delegate fits only a public method that takes nothing and returns nothing; any
            // other marked method throws here.
            if (method.GetCustomAttribute<EditorCommandAttribute>() is { } command)
                Offer(command.Label, method.CreateDelegate<Action>(tool));
        }
    }

    /// <summary>Where a command's button is, in pixels from the top left.</summary>
    public Rect AreaOf(string label) => Cell(commands.IndexOf(commands.Single(command => command.Label == label)));

    protected override void OnGui()
    {
        // Cell answers in pixels, so its result is divided by Scale, which the matrix below
        // multiplies back in.
        var text = new Rect(Gap, Cell(0).Y / Scale - Gap - ReadoutHeight, Screen.Width / Scale - 2f * Gap, ReadoutHeight);
        Gui.Matrix = Matrix3x2.CreateScale(Scale);
        Gui.Box(text, failure ?? readout?.Invoke(), readoutStyle);
        for (var i = 0; i < commands.Count; i++)
        {
            var cell = Cell(i);
            var area = new Rect(cell.X / Scale, cell.Y / Scale, cell.Width / Scale, ButtonHeight);
            if (Gui.Button(area, commands[i].Label, buttonStyle)) Run(commands[i].Run);
        }
    }

    private Rect Cell(int index)
    {
        var (gap, height) = (Gap * Scale, ButtonHeight * Scale);
        var width = (Screen.Width - gap) / Columns - gap;
        // Rows are rounded up and include the button's own: of three commands, index 0 gets 2 - 0
        // = 2 rows and index 2 gets 2 - 1 = 1.
        var rowsBelow = (commands.Count + Columns - 1) / Columns - index / Columns;
        return new Rect(gap + index % Columns * (width + gap), Screen.Height - rowsBelow * (height + gap), width, height);
    }

    private void Run(Action command)
    {
        failure = null;
        try
        {
            command();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            // Only file errors end up in the readout; other exceptions leave OnGui.
            Log.Warning(failure = problem.Message);
        }
    }
}
