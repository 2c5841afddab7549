namespace Tumbletrack.Game;

/// <summary>A reference on an object, loaded once and never freed. Each has a state of its own.</summary>
public abstract class ResourcesLoadedRes : Script, IStoreAssetPath
{
    private static readonly Dictionary<ResourcesLoadedRes, LoadVars> loadVarsDict = [];

    public string assetPath = "";
    public string assetName = "";

    public abstract object? resObjectRef { get; set; }

    public abstract Type resType { get; }

    /// <summary>Tries the path even when there is a direct reference.</summary>
    public IEnumerator<Wait> loadRes()
    {
        getLoadVars().Load(assetPath, resType);
        yield break;
    }

    public void freeRes()
    {
    }

    public void addLoadResRefCount()
    {
    }

    public bool isLoadResInProgress() => false;

    public bool isLoadResFinish() => getLoadVars().loadTried;

    public bool isLoadResSuccess() => getLoadVars().loadSuccess;

    public string? resourcesLoadPath() => StorePaths.Of(assetPath);

    public LoadVars getLoadVars()
    {
        if (!loadVarsDict.TryGetValue(this, out var vars)) vars = loadVarsDict[this] = new();
        return vars;
    }

    public sealed class LoadVars : StoreLoadVars;
}
