using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>The ids of characters, supporters and items: 64-bit numbers, held as decimal text and drawn from a counter per kind.</summary>
internal static class UniqueIds
{
    public static string ToText(long id) => id.ToString(CultureInfo.InvariantCulture);

    public static long ToNumber(string? id) => string.IsNullOrEmpty(id) ? 0 : long.Parse(id, CultureInfo.InvariantCulture);

    public static string Draw(ref long counter) => ToText(counter++);

    /// <summary>Moves the counter past an id in use. An id that is no number cannot clash with a drawn one.</summary>
    public static void Reserve(ref long counter, string? id)
    {
        if (long.TryParse(id, CultureInfo.InvariantCulture, out var number) && number >= counter) counter = number + 1;
    }
}
