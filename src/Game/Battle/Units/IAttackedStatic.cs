namespace Tumbletrack.Game;

/// <summary>The registry of everything that can be attacked.</summary>
public static class IAttackedStatic
{
    public static readonly List<IAttacked> livingAttackTargets = [];

    /// <summary>Every layer on which a target has ever started.</summary>
    public static int allAttackedLayerMask;

    public static IAttacked? getIAttacked(Collider colld)
    {
        if (!Physics.InMask(colld.Node.Layer, allAttackedLayerMask)) return null;

        return (IAttacked?)colld.Get<Unit>() ?? (IAttacked?)colld.Get<Chest>()
            ?? (IAttacked?)colld.AttachedBody?.Get<Unit>() ?? (IAttacked?)colld.Node.Parent?.Get<Chest>();
    }

    /// <summary>The targets whose colliders touch a sphere, each looked up only when the caller gets to it.</summary>
    internal static IEnumerable<IAttacked> Around(Vector3 center, float radius)
    {
        foreach (var collider in Physics.OverlapSphere(center, radius, allAttackedLayerMask))
        {
            if (collider.Enabled && getIAttacked(collider) is { } target) yield return target;
        }
    }
}
