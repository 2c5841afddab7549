namespace Tumbletrack.Game;

/// <summary>A row of one of the progress record's lists, which reads and writes itself as comma-separated columns.</summary>
public interface IDataRow
{
    /// <summary>Reads the row from its text; false when the text is rejected.</summary>
    bool SetValueWithDataList(string row);

    string GetDataList();
}
