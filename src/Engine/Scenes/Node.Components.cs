namespace Tumbletrack.Engine;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    public ListView<Component> Components => new(components);

    /// <summary>
    /// Adds a component. <paramref name="setUp"/> runs before its creation hook, which on an active node runs inside this call.
    /// </summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = new T();
        Hold(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Looks on this node, then depth first below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Those of this node and of all below it, depth first.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return [.. found];
    }

    /// <summary>Appends those of this node and of all below it to a list of the caller's.</summary>
    public void Collect<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.ActiveSelf) child.Collect(found, includeInactive);
        }
    }

    /// <summary>Looks on this node, then upwards.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? parent?.GetInParent<T>();

    /// <summary>Calls every component of this node that has the interface, enabled or not. None is required.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        foreach (var component in Components)
        {
            if (component is T receiver && !component.IsDestroyed) message(receiver);
        }
    }

    /// <summary>Sends to this node and its ancestors.</summary>
    public void SendUp<T>(Action<T> message) where T : class
    {
        Send(message);
        parent?.SendUp(message);
    }

    /// <summary>Sends to this node and its active descendants.</summary>
    public void SendDown<T>(Action<T> message) where T : class
    {
        foreach (var receiver in GetAllInChildren<T>())
        {
            if (receiver.IsLive()) message(receiver);
        }
    }

    internal void Hold(Component component)
    {
        component.Node = this;
        component.IsDestroyed = IsDestroyed;
        components.Add(component);
    }

    internal void Release(Component component) => components.Remove(component);
}
