namespace Tumbletrack.Engine;

/// <summary>How far a node takes part in the world.</summary>
internal enum Presence
{
    /// <summary>Readable and copyable, but never runs.</summary>
    Template,

    /// <summary>Still being put together; wakes when its scene or copy is whole.</summary>
    Dormant,
    Live,
}

/// <summary>An object of the world: a name, a pose, children and components.</summary>
public sealed partial class Node : WorldObject
{
    public const string Untagged = "Untagged";

    private readonly List<Node> children = [];
    private Node? parent;

    public Node(string name, Node? parent = null)
        : this(name, parent, parent is { IsTemplate: true } ? Presence.Template : World.Current.Scenes.PresenceUnder(parent))
    {
        World.Scenes.NoteCreated(this);
    }

    internal Node(string name, Node? parent, Presence presence)
    {
        Name = name;
        Presence = presence;
        Attach(parent);
        RefreshActivity();
    }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>From 0 to 31.</summary>
    public int Layer { get; set; }

    public bool IsTemplate => Presence == Presence.Template;

    /// <summary>Setting it keeps the world pose.</summary>
    public Node? Parent
    {
        get => parent;
        set => SetParent(value, keepWorldPose: true);
    }

    public Node Root => parent?.Root ?? this;

    /// <summary>In the order of their arrival. A child that waits for its destruction is still listed.</summary>
    public ListView<Node> Children => new(children);

    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    internal Presence Presence { get; private set; }

    public bool HasTag(string tag) => Tag == tag;

    public void SetParent(Node? newParent, bool keepWorldPose)
    {
        if (newParent == parent || IsDestroyed) return;
        if (newParent is not null)
        {
            if (newParent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot become its own descendant.");
            if (newParent.IsTemplate != IsTemplate)
                throw new InvalidOperationException($"Of {Path} and {newParent.Path} only one is a template.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(newParent);
        slide = Vector3.Zero;
        InvalidatePose();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        if (newParent is { IsDestroyed: true }) DestroyNow();
        else ApplyActivity();
    }

    /// <summary>True for the node itself and for all its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child, or the descendant at a path such as "Body/Head"; active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found) return found;
        }

        return null;
    }

    /// <summary>The first descendant of that name, depth first; active or not.</summary>
    public Node? FindDeep(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found) return found;
        }

        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> SelfAndDescendants() => children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public void SetLayerDeep(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerDeep(layer);
    }

    public override string ToString() => Path;

    private void Attach(Node? newParent)
    {
        parent = newParent;
        if (parent is not null) parent.children.Add(this);
        else if (!IsTemplate) World.Scenes.Roots.Add(this);
    }

    private void Detach()
    {
        (parent?.children ?? World.Scenes.Roots).Remove(this);
    }
}
