namespace Tumbletrack.Engine;

/// <summary>
/// Assets and templates by path. A path is a key in a table; each entry is made on first use and is the same object ever after.
/// </summary>
public static class Assets
{
    public static IEnumerable<string> Paths => Store.Makers.Keys;

    /// <summary>The paths that lie in any of these folders, each given with its closing slash.</summary>
    public static IEnumerable<string> PathsUnder(params string[] folders) =>
        Paths.Where(path => folders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal)));

    private static AssetStore Store => World.Current.Assets;

    public static void Register(string path, Func<object> make) => Store.Makers.Add(path, make);

    /// <summary>
    /// The root is named after the path's last part. It exists before <paramref name="build"/> runs, so templates may refer to each other.
    /// </summary>
    public static void RegisterTemplate(string path, Action<Node> build) =>
        Register(path, () => Node.Template(path[(path.LastIndexOf('/') + 1)..], root =>
        {
            Store.Made[path] = root;
            build(root);
        }));

    /// <summary>Null for an unknown path or another kind. Asked for a component, a template gives the one on its root.</summary>
    public static T? Load<T>(string? path) where T : class
    {
        if (path is null || !Store.Makers.TryGetValue(path, out var make)) return null;
        if (!Store.Made.TryGetValue(path, out var asset)) asset = Store.Made[path] = make();

        return asset as T ?? (asset as Node)?.Get<T>();
    }

    /// <summary>For content, whose links must hold.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Asks the host to free what it holds of assets that are no longer drawn, but for the looks rehearsed so far.</summary>
    public static Operation UnloadUnused()
    {
        World.Current.UnloadRequests++;
        World.Current.DrawList.RehearseAgain();
        return Operation.ByNextFrame();
    }
}

internal sealed class AssetStore
{
    public Dictionary<string, Func<object>> Makers { get; } = [];

    public Dictionary<string, object> Made { get; } = [];
}
