using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>Words for how far a goal has come.</summary>
public static class ProgressText
{
    private const int PercentDecimals = 2;

    /// <summary>The format takes the count, the target and the percentage.</summary>
    public static string Of(string format, int count, int target) =>
        string.Format(CultureInfo.InvariantCulture, format, count, target, (double)Math.Round(count * 100m / target, PercentDecimals));
}
