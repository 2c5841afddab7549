using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>
/// The pieces of a progress record's text, or of one of its rows. Reading a piece that is absent succeeds and changes nothing.
/// </summary>
internal readonly struct RecordText
{
    public const char FieldSeparator = '>';
    public const char RowSeparator = ';';
    public const char ColumnSeparator = ',';
    public const char CheckSeparator = '<';

    private static readonly char[] Blanks = [' ', '\n', '\r', '\t'];

    private readonly string[] pieces;

    private RecordText(string[] pieces) => this.pieces = pieces;

    /// <summary>A record's fields, or none, with the complaint logged, when there are too few.</summary>
    public static RecordText? Fields(string text, int least, string complaint) => Split(text, FieldSeparator, least, complaint);

    /// <summary>A row's columns, or none, with the complaint logged, when there are too few.</summary>
    public static RecordText? Columns(string row, int least, string complaint) => Split(row, ColumnSeparator, least, complaint);

    public static string Row(params ReadOnlySpan<object> columns) => Join(ColumnSeparator, columns);

    public static string Record(params ReadOnlySpan<object> fields) => Join(FieldSeparator, fields);

    public static string Rows(IEnumerable<IDataRow> rows) => string.Join(RowSeparator, rows.Select(row => row.GetDataList()));

    public static string Numbers(List<int> numbers) => Join(RowSeparator, [.. numbers.Cast<object>()]);

    /// <summary>Whether a text would read back from the record, which has no escapes and whose check reverses 16-bit units.</summary>
    public static bool CanHold(string text) =>
        text == text.Trim()
        && !text.Any(c => c is FieldSeparator or RowSeparator or ColumnSeparator or CheckSeparator || char.IsSurrogate(c));

    public bool IsEmpty(int index) => index < pieces.Length && pieces[index].Length == 0;

    public bool Read(int index, ref string value)
    {
        if (index < pieces.Length) value = pieces[index];
        return true;
    }

    public bool Read(int index, ref int value) => index >= pieces.Length || TryParse(pieces[index], out value);

    public bool Read(int index, ref double value) =>
        index >= pieces.Length
        || (double.TryParse(pieces[index], NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value));

    public bool Read<TRow>(int index, out List<TRow> rows) where TRow : IDataRow, new()
    {
        rows = [];
        foreach (var text in Entries(index))
        {
            var row = new TRow();
            if (!row.SetValueWithDataList(text)) return false;
            rows.Add(row);
        }
        return true;
    }

    public bool Read(int index, out List<int> numbers)
    {
        numbers = [];
        foreach (var text in Entries(index))
        {
            if (!TryParse(text, out var number)) return false;
            numbers.Add(number);
        }
        return true;
    }

    private string[] Entries(int index) => index >= pieces.Length || IsEmpty(index) ? [] : pieces[index].Split(RowSeparator);

    private static bool TryParse(string text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static RecordText? Split(string text, char separator, int least, string complaint)
    {
        var pieces = text.Trim(Blanks).Split(separator);
        if (pieces.Length >= least) return new RecordText(pieces);

        Log.Info(complaint);
        return null;
    }

    private static string Join(char separator, ReadOnlySpan<object> values)
    {
        var texts = new string?[values.Length];
        for (var i = 0; i < texts.Length; i++) texts[i] = Convert.ToString(values[i], CultureInfo.InvariantCulture);
        return string.Join(separator, texts);
    }
}
