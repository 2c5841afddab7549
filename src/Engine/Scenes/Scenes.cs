namespace Tumbletrack.Engine;

/// <summary>Loads scenes and finds things in them. Loads happen at the end of the frame and outlive whoever asked.</summary>
public static class Scenes
{
    /// <summary>The scene that was last loaded whole.</summary>
    public static string CurrentName => Graph.CurrentName;

    public static bool IsLoading => Graph.IsLoading;

    /// <summary>How many scenes have been loaded, whole or on top.</summary>
    public static int LoadCount => Graph.LoadCount;

    public static IEnumerable<string> Names => Graph.Names;

    public static ListView<Node> Roots => new(Graph.Roots);

    private static SceneGraph Graph => World.Current.Scenes;

    /// <summary>The nodes that <paramref name="build"/> makes stay dormant until it returns.</summary>
    public static void Register(string name, Action build) => Graph.Register(name, build);

    public static Operation Load(string name) => Graph.RequestLoad(name, onTop: false);

    /// <summary>Adds a scene to the present one. The result may be awaited or polled.</summary>
    public static Operation LoadOnTop(string name) => Graph.RequestLoad(name, onTop: true);

    /// <summary>An active node by name or path; a leading "/" means a root.</summary>
    public static Node? FindByName(string path)
    {
        var rootsOnly = path.StartsWith('/');
        foreach (var root in Graph.Roots)
        {
            if (Find(root, path.AsSpan(rootsOnly ? 1 : 0), deep: !rootsOnly) is { } found) return found;
        }

        return null;
    }

    public static Node? FindByTag(string tag) => FindByTag(Roots, tag);

    /// <summary>The first component of a class or interface on an active node.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if (root.ActiveInHierarchy && root.GetInChildren<T>() is { } found) return found;
        }

        return null;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Graph.Roots.Where(root => includeInactive || root.ActiveInHierarchy)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))];

    private static Node? Find(Node node, ReadOnlySpan<char> path, bool deep)
    {
        if (!node.ActiveInHierarchy) return null;
        if (path.SequenceEqual(node.Name)) return node;

        var leadsHere = path.StartsWith(node.Name) && path[node.Name.Length] == '/';
        if (leadsHere && node.Find(path[(node.Name.Length + 1)..]) is { ActiveInHierarchy: true } below) return below;
        if (!deep) return null;

        foreach (var child in node.Children)
        {
            if (Find(child, path, deep) is { } found) return found;
        }

        return null;
    }

    private static Node? FindByTag(ListView<Node> nodes, string tag)
    {
        foreach (var node in nodes)
        {
            if (node.ActiveInHierarchy && (node.HasTag(tag) ? node : FindByTag(node.Children, tag)) is { } found) return found;
        }

        return null;
    }
}
