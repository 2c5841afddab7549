using System.Diagnostics.CodeAnalysis;

namespace Tumbletrack.Engine;

/// <summary>Something with a life in the world: a node or a component. Its plain fields stay readable after its destruction.</summary>
public abstract class WorldObject
{
    private protected WorldObject()
    {
        World = World.Current;
        Id = World.NextId();
    }

    /// <summary>Unique, rising with age, and never 0.</summary>
    public int Id { get; private set; }

    public World World { get; }

    internal bool IsDestroyed { get; set; }

    /// <summary>For something made ahead of its time, so that it counts as made now.</summary>
    internal void TakeNextId() => Id = World.NextId();

    /// <summary>Destroys this at the end of the frame in which the delay (game time) runs out. May be asked for twice.</summary>
    public abstract void Destroy(float delay = 0f);

    /// <summary>Destroys this inside the call.</summary>
    public abstract void DestroyNow();
}

/// <summary>Data outside the scene that can be destroyed while others still refer to it.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>False for null and for a destroyed node or component, also behind an interface.</summary>
    public static bool IsLive([NotNullWhen(true)] this object? thing) =>
        thing is WorldObject known
            ? !known.IsDestroyed && !known.World.IsClosed
            : thing is not (null or IDestructible { IsDestroyed: true });

    /// <summary>Null in place of something destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : class => thing.IsLive() ? thing : null;
}
