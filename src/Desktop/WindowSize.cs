/*
 * Holds a window's size, works out where the game's screen lies in it, and reads a size from the
 * command line. Only Parse applies the limits; the constructor checks nothing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tumbletrack.Desktop;

/// <summary>A window's size in pixels.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    private const int MaxSide = 8192;

    public static WindowSize Design => new(640, 960);

    public static WindowSize Least => new(160, 240);

    /// <summary>The largest centred 2:3 area, in whole pixels: the game's screen.</summary>
    public Rect Screen
    {
        get
        {
            // Whole units keep the ratio exact: 1000x900 gives min(500, 300) = 300, so a 600x900
            // area at x = 200. The floor of 1 keeps the area from vanishing in a window of size 0.
            var unit = Math.Max(1, Math.Min(Width / 2, Height / 3));
            return new((Width - 2 * unit) / 2, (Height - 3 * unit) / 2, 2 * unit, 3 * unit);
        }
    }

    /// <summary>The command line's <c>--size WxH</c>.</summary>
    public static Option<WindowSize?> Option() =>
        new("--size") { Description = "The window's size in pixels, such as 640x960.", HelpName = "WxH", CustomParser = Parse };

    private static WindowSize? Parse(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // Exactly two numbers must come out of the split, so "640x960x2" fails.
        if (text.Split('x', 'X') is [var across, var down] && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && width >= Least.Width && height >= Least.Height && Math.Max(width, height) <= MaxSide)
        {
            return new(width, height);
        }

        result.AddError($"\"{text}\" is not a size from {Least.Width}x{Least.Height} to {MaxSide}x{MaxSide}.");
        return null;
    }
}
