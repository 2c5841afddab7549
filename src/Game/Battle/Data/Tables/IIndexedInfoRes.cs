namespace Tumbletrack.Game;

/// <summary>A table of records laid out by id: the record of id n sits at index n minus the first id, and gaps are empty.</summary>
public interface IIndexedInfoRes
{
    int FirstInfoId { get; set; }

    /// <summary>Reading gives the table's own array; writing stores a copy.</summary>
    IReadOnlyList<IIndexedInfo?> InfoArray { get; set; }

    IIndexedInfo? getInfo(int infoId);
}
