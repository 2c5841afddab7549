namespace Tumbletrack.Engine;

/// <summary>A world's trees of nodes: builds them, wakes them, destroys them and swaps them for other scenes.</summary>
internal sealed class SceneGraph(World world)
{
    private readonly Dictionary<string, Action> scenes = [];
    private readonly Queue<(string Name, bool OnTop, Operation Done)> loads = [];
    private readonly List<(WorldObject Thing, double Due)> doomed = [];
    private readonly Stack<List<Component>> spareLists = [];

    // What new nodes become, and, while they are dormant, the trees that wake when the build ends.
    private Presence building = Presence.Live;
    private List<Node> unwoken = [];

    /// <summary>The old scene is gone and the new one is about to be built.</summary>
    public event Action? Cleared;

    public List<Node> Roots { get; } = [];

    public IEnumerable<string> Names => scenes.Keys;

    public string CurrentName { get; private set; } = "";

    public bool IsLoading => loads.Count > 0;

    public bool IsTearingDown { get; private set; }

    public int LoadCount { get; private set; }

    public void Register(string name, Action build) => scenes.Add(name, build);

    public Operation RequestLoad(string name, bool onTop)
    {
        var operation = new Operation();
        if (!scenes.ContainsKey(name)) Log.Error($"There is no scene named \"{name}\".");
        if (scenes.ContainsKey(name) && !IsTearingDown) loads.Enqueue((name, onTop, operation));
        else operation.Complete();
        return operation;
    }

    public Presence PresenceUnder(Node? parent) =>
        building != Presence.Live ? building : IsTearingDown ? Presence.Dormant : parent?.Presence ?? Presence.Live;

    public void NoteCreated(Node node)
    {
        if (node.IsTemplate) return;

        if (IsTearingDown) DestroyLater(node, 0f);
        else if (building == Presence.Dormant && node.Parent?.Presence != Presence.Dormant) unwoken.Add(node);
    }

    /// <summary>Wakes a fresh copy, unless it belongs to something that is still being built.</summary>
    public Node Admit(Node copy)
    {
        NoteCreated(copy);
        if (!copy.IsTemplate && PresenceUnder(copy.Parent) == Presence.Live) Wake([copy]);
        return copy;
    }

    public void BuildTemplate(Node root, Action<Node> build)
    {
        var outer = building;
        building = Presence.Template;
        try
        {
            build(root);
        }
        finally
        {
            building = outer;
        }
    }

    /// <summary>Runs a builder and then the creation hooks of all that it made.</summary>
    public void Build(Action build)
    {
        if (building != Presence.Live)
        {
            build();
            return;
        }

        var made = unwoken = [];
        building = Presence.Dormant;
        try
        {
            build();
        }
        finally
        {
            building = Presence.Live;
        }

        Wake(made);
    }

    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    /// <summary>Runs the life hooks that a change of activity calls for, in hook order.</summary>
    public void RefreshAndReturn(List<Component> components)
    {
        components.Sort(ScriptRunner.InOrder);
        foreach (var component in components) component.Refresh();
        components.Clear();
        spareLists.Push(components);
    }

    public void DestroyLater(WorldObject thing, float delay) =>
        doomed.Add((thing, delay > 0f ? world.Time.Game + delay : double.NegativeInfinity));

    public void EndFrame()
    {
        DestroyDue();

        // A load asked for by a creation hook of the new scene waits for the next frame.
        for (var due = loads.Count; due > 0; due--)
        {
            var (name, onTop, operation) = loads.Dequeue();
            Load(name, onTop);
            operation.Complete();
            DestroyDue();
        }
    }

    public void TearDown(bool keepPersistent)
    {
        IsTearingDown = true;
        foreach (var root in Roots.Where(root => !(keepPersistent && root.IsPersistent)).ToArray()) root.DestroyNow();
        DestroyDue();
        IsTearingDown = false;
    }

    private void Wake(List<Node> trees)
    {
        var components = RentList();
        foreach (var tree in trees.Where(tree => tree.Presence == Presence.Dormant && !tree.IsDestroyed))
        {
            tree.GoLive();
            tree.Collect(components);
        }

        RefreshAndReturn(components);
    }

    private void Load(string name, bool onTop)
    {
        LoadCount++;
        if (!onTop)
        {
            TearDown(keepPersistent: true);
            CurrentName = name;
            world.Time.NoteSceneLoaded();
            Cleared?.Invoke();
            Garbage.Compact();
        }

        try
        {
            Build(scenes[name]);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Scene \"{name}\"");
        }

        world.Scripts.Tidy();
        if (!onTop) world.Scripts.Announce(FrameHooks.SceneLoaded);
    }

    private void DestroyDue()
    {
        // Destruction hooks may doom more, which then goes in this same pass.
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i].Due <= world.Time.Game) doomed[i].Thing.DestroyNow();
            else if (!doomed[i].Thing.IsDestroyed) doomed[kept++] = doomed[i];
        }

        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}
