namespace Tumbletrack.Game;

/// <summary>The state of an asset that is tried once and never freed. A path that failed stays failed.</summary>
public abstract class StoreLoadVars
{
    public bool loadTried;
    public bool loadSuccess;
    public string? resourcesLoadPath;

    /// <summary>Makes the one try, and logs a failure.</summary>
    internal void Load(string assetPath, Type kind)
    {
        if (loadTried || Fetch(assetPath, kind) != null) return;

        Log.Error(resourcesLoadPath == null
            ? $"Resoures.Load {assetPath} failed, bad resourcesLoadPath"
            : $"Resoures.Load {resourcesLoadPath} failed, resource not found");
    }

    /// <summary>Gives the asset, quietly making the one try if nobody has yet.</summary>
    internal object? Fetch(string assetPath, Type kind)
    {
        if (loadTried) return loadSuccess ? AssetKinds.Load(resourcesLoadPath, kind) : null;

        loadTried = true;
        resourcesLoadPath = StorePaths.Of(assetPath);
        var asset = AssetKinds.Load(resourcesLoadPath, kind);
        loadSuccess = asset != null;
        return asset;
    }
}
