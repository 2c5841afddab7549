namespace Tumbletrack.Game;

/// <summary>Turns the project paths that references carry into keys of the asset store.</summary>
public static class StorePaths
{
    public const string ProjectRoot = "Assets/";
    public const string StoreRoot = "Assets/Resources/";

    /// <summary>"Assets/Resources/Actor/Frog.model" gives "Actor/Frog"; a path outside the store gives null.</summary>
    public static string? Of(string assetPath) => Below(StoreRoot, assetPath) is { } inner ? WithoutExtension(inner) : null;

    /// <summary>The key for a path that may carry the store's folder name.</summary>
    public static string WithoutStoreFolder(string path) => path.Replace("Resources/", "", StringComparison.Ordinal);

    internal static string? Below(string root, string path) =>
        path.StartsWith(root, StringComparison.OrdinalIgnoreCase) ? path[root.Length..] : null;

    internal static string WithoutExtension(string path) => path.LastIndexOf('.') is var dot and >= 0 ? path[..dot] : path;
}
