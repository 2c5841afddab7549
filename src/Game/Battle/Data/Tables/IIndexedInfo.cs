namespace Tumbletrack.Game;

/// <summary>A record that a table finds by its id.</summary>
public interface IIndexedInfo
{
    int InfoId { get; }
}
