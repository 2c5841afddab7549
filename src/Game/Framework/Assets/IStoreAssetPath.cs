namespace Tumbletrack.Game;

/// <summary>Something that is loaded on demand, and freed when its last holder lets go.</summary>
public interface IStoreAssetPath
{
    /// <summary>Loads and counts the caller as a holder. Start it as a routine, or step it inside another.</summary>
    IEnumerator<Wait> loadRes();

    /// <summary>Releases one holder.</summary>
    void freeRes();

    /// <summary>Adds a holder to a load that has started.</summary>
    void addLoadResRefCount();

    bool isLoadResInProgress();

    bool isLoadResFinish();

    bool isLoadResSuccess();
}
