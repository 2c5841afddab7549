namespace Tumbletrack.Game;

/// <summary>An owned character.</summary>
public sealed class ActorData : IDataRow
{
    public const int ValueCol_ = 3;

    public string id = "";

    /// <summary>Runner level, 1 to 5.</summary>
    public int level;

    /// <summary>Battle experience; written, but it starts from 0 after every load.</summary>
    public int exp;

    /// <summary>Battle level.</summary>
    public int combatLevel = 1;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS ActorData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref level) && columns.Read(3, ref combatLevel);

    public string GetDataList() => RecordText.Row(id, level, exp, combatLevel);
}
