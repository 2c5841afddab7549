namespace Tumbletrack.Game;

/// <summary>Treats objects, components and plain assets alike, for references whose kind is known only at run time.</summary>
internal static class AssetKinds
{
    public static Node? NodeOf(object? thing) => thing as Node ?? (thing as Component)?.Node;

    public static string? NameOf(object? thing) => NodeOf(thing)?.Name ?? (thing as Asset)?.Name;

    /// <summary>The thing itself if it is of the kind, or else its object or that object's component of the kind.</summary>
    public static object? As(object? thing, Type kind)
    {
        if (kind.IsInstanceOfType(thing)) return thing;

        var node = NodeOf(thing);
        return kind == typeof(Node) ? node : node?.GetAll<Component>().FirstOrDefault(kind.IsInstanceOfType);
    }

    public static object? Load(string? path, Type kind) => As(Assets.Load<object>(path), kind);
}
