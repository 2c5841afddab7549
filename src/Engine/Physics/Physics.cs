/*
 * Answers ray, sweep and overlap queries against the current world. Each query asks the grid for
 * entries whose bounds overlap a box, then tests their exact shapes. A ray is a sphere of radius
 * zero, so rays and sweeps share one path. Candidates sit in one list per world, which the next
 * query overwrites, so each query finishes with it before returning.
 */
namespace Tumbletrack.Engine;

/// <summary>
/// Queries over the running colliders, triggers included. Rays and sweeps skip colliders that they start in.
/// The forms that take a list clear it first and allocate nothing.
/// </summary>
public static class Physics
{
    public const int AllLayers = ~0;

    private const float Farthest = 1e5f;

    /// <summary>A query that starts this close to a collider starts in it.</summary>
    private const float Inside = 1e-4f;

    public static Vector3 Gravity => new(0f, -9.81f, 0f);

    public static LayerTable Layers => Current.Layers;

    private static PhysicsWorld Current => World.Current.Physics;

    /// <summary>
    /// Compared with zero rather than tested as positive, because the bit of layer 31 is the sign
    /// bit.
    /// </summary>
    public static bool InMask(int layer, int layerMask) => (layerMask & (1 << layer)) != 0;

    public static bool Raycast(Ray ray, out Hit hit, float length = Farthest, int layerMask = AllLayers) =>
        SweepSphere(ray, 0f, out hit, length, layerMask);

    /// <summary>Every hit, nearest first.</summary>
    public static List<Hit> RaycastAll(Ray ray, float length = Farthest, int layerMask = AllLayers, List<Hit>? hits = null) =>
        SweepSphereAll(ray, 0f, length, layerMask, hits);

    public static bool SweepSphere(Ray ray, float radius, out Hit hit, float length = Farthest, int layerMask = AllLayers)
    {
        hit = default;
        foreach (var entry in CandidatesAlong(ray, radius, length, layerMask))
        {
            if (!Meets(entry, ray, radius, length, out var nearer)) continue;

            hit = nearer;
            // Later candidates must be reached within the best distance so far, so the last hit
            // accepted is the nearest. The candidates were gathered once, with the full length.
            length = nearer.Distance;
        }

        // A default hit has no collider, which means nothing was met.
        return hit.Collider is not null;
    }

    /// <summary>Every hit, nearest first.</summary>
    public static List<Hit> SweepSphereAll(
        Ray ray, float radius, float length = Farthest, int layerMask = AllLayers, List<Hit>? hits = null)
    {
        (hits ??= []).Clear();
        foreach (var entry in CandidatesAlong(ray, radius, length, layerMask))
        {
            if (Meets(entry, ray, radius, length, out var hit)) hits.Add(hit);
        }

        // The grid returns candidates in no order of distance. Hits at equal distances may come
        // out in either order.
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static List<Collider> OverlapSphere(Vector3 center, float radius, int layerMask = AllLayers, List<Collider>? found = null)
    {
        (found ??= []).Clear();
        var sphere = Shape.Sphere(center, radius);
        foreach (var entry in CandidatesIn(sphere.Bounds, layerMask))
        {
            // Unlike a sweep, this also finds colliders that contain the centre.
            if (sphere.Touches(entry.Shape, 0f)) found.Add(entry.Collider);
        }

        return found;
    }

    /// <summary>
    /// Capping the length keeps the box finite even for an infinite ray; colliders wholly beyond
    /// the cap are not gathered. The growth covers the sphere's width.
    /// </summary>
    private static List<ColliderEntry> CandidatesAlong(Ray ray, float radius, float length, int layerMask) =>
        CandidatesIn(new Bounds(ray.Origin, Vector3.Zero).Including(ray.PointAt(MathF.Min(length, Farthest)))
            .Grown(radius + Inside), layerMask);

    private static List<ColliderEntry> CandidatesIn(Bounds box, int layerMask)
    {
        Current.Grid.Find(box, layerMask, Current.Candidates);
        return Current.Candidates;
    }

    private static bool Meets(ColliderEntry entry, Ray ray, float radius, float length, out Hit hit)
    {
        hit = default;
        var sphere = Shape.Sphere(ray.Origin, radius);
        // The gap is negative in an overlap, so this skips colliders the sphere starts in or
        // touches.
        if (entry.Shape.GapTo(sphere, Vector3.Zero, out _) <= Inside) return false;
        if (!entry.Shape.Stops(sphere, ray.Direction, length, 0f, out var distance, out var normal)) return false;

        // At the stop the ray point is the sphere's centre, and going back along the normal by the
        // radius reaches the surface. A sphere of radius 0.5 moving along x from 0 to a face at 3
        // stops at 2.5 with normal -1, giving 2.5 + 0.5 = 3.
        hit = new(entry.Collider, ray.PointAt(distance) - normal * radius, normal, distance);
        return true;
    }
}
