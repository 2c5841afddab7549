namespace Tumbletrack.Game;

/// <summary>Reads the text form of a gift list.</summary>
internal static class GiftRows
{
    public const char Separator = '>';

    /// <summary>Skips the rows that <paramref name="read"/> rejects.</summary>
    public static List<TRow> Parse<TRow>(string list, Func<TRow, string, bool> read) where TRow : new()
    {
        List<TRow> rows = [];
        foreach (var (i, text) in list.Split(Separator).Index())
        {
            var row = new TRow();
            if (read(row, text)) rows.Add(row);
            else GameConfig.print($"At [{i}]");
        }

        return rows;
    }
}
