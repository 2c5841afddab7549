namespace Tumbletrack.Engine;

/// <summary>
/// A piece of behaviour or looks on a node. A copy of the node takes the component's public fields, its publicly settable
/// auto-properties and whatever is marked <see cref="CopiedAttribute"/>; all else starts afresh.
/// </summary>
public abstract class Component : WorldObject
{
    private bool enabled = true;
    private bool created;
    private bool withdrawn;

    private enum LifeHook { Create, Enabled, Disabled, Destroyed }

    public Node Node { get; internal set; } = null!;

    /// <summary>The hooks run inside the setter, on a real change only.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;

            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an active node: between the enabled and the disabled hook.</summary>
    public bool IsRunning { get; private set; }

    public string Name => Node.Name;

    public string Tag => Node.Tag;

    /// <summary>Lower comes first. The engine's own components are ready before any script is created.</summary>
    internal virtual int Order => int.MinValue;

    public bool HasTag(string tag) => Node.HasTag(tag);

    public T? Get<T>() where T : class => Node.Get<T>();

    /// <summary>Destroys the component and leaves its node.</summary>
    public sealed override void Destroy(float delay = 0f)
    {
        if (Node.IsTemplate || IsDestroyed) return;

        World.Scenes.DestroyLater(this, delay);
        if (delay <= 0f && World.Creating == this) Withdraw();
    }

    public sealed override void DestroyNow()
    {
        if (Node.IsTemplate || IsDestroyed) return;

        withdrawn = true;
        Refresh();
        TellDestroyed();
        Node.Release(this);
        IsDestroyed = true;
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Runs whichever hooks the present switches call for.</summary>
    internal void Refresh()
    {
        if (!created && !withdrawn && Node.ActiveInHierarchy) Create();

        var shouldRun = enabled && !withdrawn && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) JoinFrame();
        Call(shouldRun ? LifeHook.Enabled : LifeHook.Disabled);
    }

    /// <summary>A component that gives up in its creation hook gets no further hook.</summary>
    internal void Withdraw() => (withdrawn, created) = (true, false);

    internal void TellDestroyed()
    {
        var wasCreated = created;
        Withdraw();
        if (wasCreated) Call(LifeHook.Destroyed);
    }

    internal void TakeSwitchFrom(Component original) => enabled = original.enabled;

    /// <summary>Runs scripts' handlers as hooks are run: a fault is logged, and the frame goes on.</summary>
    private protected void Raise(Action? handlers)
    {
        try
        {
            handlers?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected virtual void JoinFrame()
    {
    }

    /// <summary>Runs once, when the node is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Also runs when the node is deactivated or destroyed.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only if <see cref="OnCreate"/> did.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void Create()
    {
        created = true;
        var outer = World.Creating;
        World.Creating = this;
        Call(LifeHook.Create);
        World.Creating = outer;
    }

    private void Call(LifeHook hook)
    {
        try
        {
            switch (hook)
            {
                case LifeHook.Create: OnCreate(); break;
                case LifeHook.Enabled: OnEnabled(); break;
                case LifeHook.Disabled: OnDisabled(); break;
                case LifeHook.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}

public static class ComponentCopies
{
    /// <summary>Copies the component's whole node and gives the component's counterpart.</summary>
    public static T Copy<T>(this T component) where T : Component => Counterpart(component, component.Node.Copy());

    public static T Copy<T>(this T component, Vector3 position, Quaternion rotation) where T : Component =>
        Counterpart(component, component.Node.Copy(position, rotation));

    public static T CopyUnder<T>(this T component, Node parent) where T : Component =>
        Counterpart(component, component.Node.CopyUnder(parent));

    private static T Counterpart<T>(T component, Node copy) where T : Component =>
        copy.GetAll<T>()[Array.IndexOf(component.Node.GetAll<T>(), component)];
}
