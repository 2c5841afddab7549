namespace Tumbletrack.Game;

/// <summary>
/// A reference inside a record, loaded once and never freed. References to one path share its state; a direct one stands alone.
/// </summary>
public abstract class ResourcesLoadedInlineRes : IStoreAssetPath
{
    private static readonly Dictionary<string, LoadVars> loadVarsDict = [];

    public string assetPath = "";

    /// <summary>For references to a component: the name of its object.</summary>
    public string assetName = "";

    public abstract object? resObjectRef { get; set; }

    public abstract Type resType { get; }

    public IEnumerator<Wait> loadRes()
    {
        if (resObjectRef == null) getLoadVars().Load(assetPath, resType);
        yield break;
    }

    public void freeRes()
    {
    }

    public void addLoadResRefCount()
    {
    }

    public bool isLoadResInProgress() => false;

    public bool isLoadResFinish() => resObjectRef != null || getLoadVars().loadTried;

    public bool isLoadResSuccess() => resObjectRef != null || getLoadVars().loadSuccess;

    public LoadVars getLoadVars()
    {
        if (!loadVarsDict.TryGetValue(assetPath, out var vars)) vars = loadVarsDict[assetPath] = new();
        return vars;
    }

    public string? resourcesLoadPath() => StorePaths.Of(assetPath);

    /// <summary>Looks the path up, loading it on the spot if need be. It logs nothing.</summary>
    public object? getResLoaded(Type loadType) => assetPath.Length == 0 ? null : getLoadVars().Fetch(assetPath, loadType);

    /// <summary>The part of this reference's kind on the object named <see cref="assetName"/>: the given one or a direct child.</summary>
    public object? findNameComponent(Node? loadGameObj) => loadGameObj?.Children.Prepend(loadGameObj)
        .Where(node => node.Name == assetName)
        .Select(node => AssetKinds.As(node, resType))
        .FirstOrDefault(part => part != null);

    public sealed class LoadVars : StoreLoadVars;
}
