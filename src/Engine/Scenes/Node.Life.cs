namespace Tumbletrack.Engine;

public sealed partial class Node
{
    // Set on a node that was destroyed from its own creation hook, such as a duplicate singleton.
    private bool withdrawn;

    private Queue<Node>? copiesAhead;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active itself and through all its ancestors. Never true of a template.</summary>
    public bool ActiveInHierarchy { get; private set; }

    internal bool IsPersistent { get; private set; }

    /// <summary>How many copies of this template have been made ahead and wait to be handed out.</summary>
    public int CopiesAhead => copiesAhead?.Count ?? 0;

    /// <summary>
    /// Builds an inert tree that is only there to be copied. For one with an asset path see <see cref="Assets.RegisterTemplate"/>.
    /// </summary>
    public static Node Template(string name, Action<Node> build)
    {
        var root = new Node(name, null, Presence.Template);
        root.World.Scenes.BuildTemplate(root, build);
        return root;
    }

    /// <summary>Builds a tree in the running world; its creation hooks wait until it is whole.</summary>
    public static Node Build(string name, Action<Node> build, Node? parent = null)
    {
        Node root = null!;
        World.Current.Scenes.Build(() => build(root = new Node(name, parent)));
        return root;
    }

    /// <summary>Switches this node alone; its descendants keep their own flags.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        ActiveSelf = active;
        ApplyActivity();
    }

    /// <summary>Overwrites the flag of this node and of every descendant.</summary>
    public void SetActiveDeep(bool active)
    {
        if (OverwriteActiveFlags(active)) ApplyActivity();
    }

    /// <summary>Lets this node's whole tree survive scene loads.</summary>
    public void KeepAcrossScenes() => Root.IsPersistent = true;

    /// <summary>A deep copy without a parent, at this node's world pose. Its creation hooks run inside the call.</summary>
    public Node Copy() => Copy(Position, Rotation);

    public Node Copy(Vector3 position, Quaternion rotation)
    {
        var copy = TakeCopyAhead() ?? NodeCopier.Copy(this, null);
        copy.LocalPosition = position;
        if (copy.LocalRotation != rotation) copy.LocalRotation = rotation;
        return World.Scenes.Admit(copy);
    }

    /// <summary>
    /// Makes a copy of this template now, for a later <see cref="Copy(Vector3, Quaternion)"/> to hand out, so that the cost of
    /// a copy falls ahead of its need. Only for a template that stays as it is in the meantime.
    /// </summary>
    public void CopyAhead()
    {
        if (!IsTemplate) throw new InvalidOperationException($"{Path} is no template.");

        QueueCopyAhead(NodeCopier.CopyAside(this));
    }

    /// <summary>As <see cref="CopyAhead"/>, but made a few nodes at a time by the result, in the frames that follow.</summary>
    public CopyInSlices CopyAheadInSlices() =>
        IsTemplate ? new CopyInSlices(this) : throw new InvalidOperationException($"{Path} is no template.");

    /// <summary>A deep copy under a parent, with this node's local pose.</summary>
    public Node CopyUnder(Node newParent) => World.Scenes.Admit(NodeCopier.Copy(this, newParent));

    public override void Destroy(float delay = 0f)
    {
        if (IsTemplate || IsDestroyed) return;

        World.Scenes.DestroyLater(this, delay);
        if (delay <= 0f && World.Creating?.Node == this)
        {
            World.Creating.Withdraw();
            withdrawn = true;
            ApplyActivity();
        }
    }

    public override void DestroyNow()
    {
        if (IsTemplate || IsDestroyed) return;

        withdrawn = true;
        ApplyActivity();
        foreach (var component in GetAllInChildren<Component>(includeInactive: true)) component.TellDestroyed();
        Detach();
        MarkDestroyed();
    }

    /// <summary>Leaves the world's trees, as a copy made ahead of need does until it is taken.</summary>
    internal void SetAside() => Detach();

    internal void QueueCopyAhead(Node copy) => (copiesAhead ??= []).Enqueue(copy);

    internal Node CopyAlone(Node? newParent, Presence presence)
    {
        var copy = new Node(Name, newParent, presence) { Tag = Tag, Layer = Layer, ActiveSelf = ActiveSelf };
        copy.CopyPoseFrom(this);
        return copy;
    }

    /// <summary>Makes a dormant tree part of the world, without running a hook yet.</summary>
    internal void GoLive()
    {
        if (Presence == Presence.Dormant) Presence = Presence.Live;
        ActiveInHierarchy = ShouldBeActive();
        foreach (var child in children) child.GoLive();
    }

    private bool ShouldBeActive() => ActiveSelf && Presence == Presence.Live && !withdrawn && (parent?.ActiveInHierarchy ?? true);

    private bool OverwriteActiveFlags(bool active)
    {
        var changed = ActiveSelf != active;
        ActiveSelf = active;
        foreach (var child in children) changed |= child.OverwriteActiveFlags(active);
        return changed;
    }

    private void ApplyActivity()
    {
        var affected = World.Scenes.RentList();
        RefreshActivity(affected);
        World.Scenes.RefreshAndReturn(affected);
    }

    private void RefreshActivity(List<Component>? affected = null)
    {
        var active = ShouldBeActive();
        if (active != ActiveInHierarchy) affected?.AddRange(components);
        ActiveInHierarchy = active;
        foreach (var child in children) child.RefreshActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components) component.IsDestroyed = true;
        foreach (var child in children) child.MarkDestroyed();
    }

    /// <summary>
    /// A copy made ahead, numbered anew and put among the roots, so that it is as if it had been made now. None while a
    /// template is being built, since a copy made then is a template itself.
    /// </summary>
    private Node? TakeCopyAhead()
    {
        if (copiesAhead is not { Count: > 0 } || World.Scenes.PresenceUnder(null) == Presence.Template) return null;

        var copy = copiesAhead.Dequeue();
        copy.NumberAnew();
        copy.Attach(null);
        return copy;
    }

    /// <summary>In the order in which a copy numbers what it makes: a node, its components, then its children.</summary>
    private void NumberAnew()
    {
        TakeNextId();
        foreach (var component in components) component.TakeNextId();
        foreach (var child in children) child.NumberAnew();
    }
}
