namespace Tumbletrack.Engine;

/// <summary>Sweeps a body through the solids of the world, sliding along what it meets.</summary>
internal sealed class BodyMover(PhysicsWorld world)
{
    /// <summary>The clearance at which a body rests. It stops only at half of it, so a level neighbouring floor never snags.</summary>
    private const float Skin = 0.01f;

    /// <summary>How far below a body a floor still carries it.</summary>
    private const float FloorReach = 0.03f;

    /// <summary>The cosine of the steepest slope that counts as floor, 50 degrees.</summary>
    private const float FloorNormalY = 0.64f;

    private const int MaxSlides = 5;
    private const float Negligible = 1e-6f;

    private readonly List<ColliderEntry> solids = [];
    private Shape shape;
    private Vector3 offset;

    /// <summary>Moves a collider's node, appends the solids it touched to a list and tells whether it ended on a floor.</summary>
    public bool Move(ColliderEntry body, Vector3 motion, List<Hit> hits)
    {
        shape = body.Collider.MakeShape().Rounded;
        offset = Vector3.Zero;
        var firstHit = hits.Count;
        FindSolids(body, motion);
        LeaveOverlaps();

        var remaining = motion;
        var previousNormal = Vector3.Zero;
        for (var slide = 0; slide < MaxSlides && remaining.Length() > Negligible; slide++)
        {
            var start = offset;
            var blocked = Sweep(remaining, out var hit);
            offset += blocked ? remaining.Normalized * hit.Distance : remaining;
            body.Travel(shape.Center + start, offset - start);
            if (!blocked) break;

            remaining = Deflect(remaining - (offset - start), hit, previousNormal);
            previousNormal = hit.Normal;
            BackOff(hit, Skin / 2f);
            Record(hit, hits, firstHit);
        }

        var grounded = motion.Y <= 0f ? Settle(hits, firstHit) : HasFloor(hits, firstHit);
        body.Node.SlideTo(body.Node.Position + offset);
        return grounded;
    }

    private static bool IsFloor(in Hit hit) => hit.Normal.Y >= FloorNormalY && hit.Collider is not CharacterBody;

    private static bool HasFloor(List<Hit> hits, int first)
    {
        for (var i = first; i < hits.Count; i++)
        {
            if (IsFloor(hits[i])) return true;
        }

        return false;
    }

    private static void Record(in Hit hit, List<Hit> hits, int first)
    {
        for (var i = first; i < hits.Count; i++)
        {
            if (hits[i].Collider == hit.Collider) return;
        }

        hits.Add(hit);
    }

    /// <summary>What is left of a motion once it follows a surface.</summary>
    private static Vector3 Deflect(Vector3 motion, in Hit hit, Vector3 previousNormal)
    {
        var normal = hit.Normal;

        // On a floor the body keeps its pace and heading, and does not creep downhill.
        if (IsFloor(hit)) return motion.WithY(-(normal.X * motion.X + normal.Z * motion.Z) / normal.Y);

        // Dead centre on another body's head there is no downhill; any side will do.
        if (normal.Y > 0f && normal.WithY(0f).Normalized == Vector3.Zero) return motion.WithY(0f) + Vector3.Right * MathF.Abs(motion.Y);

        var slid = motion - motion.ProjectOn(normal);
        if (normal.Y > 0f && slid.Y > MathF.Max(motion.Y, 0f)) slid = motion - motion.ProjectOn(normal.WithY(0f));
        return Vector3.Dot(slid, previousNormal) < -Negligible ? motion.ProjectOn(Vector3.Cross(normal, previousNormal)) : slid;
    }

    private void FindSolids(ColliderEntry body, Vector3 motion)
    {
        // Climbing the steepest floor adds about as much height as the move is long, and leaving an overlap up to a radius.
        var reach = shape.Bounds.Grown(2f * motion.Length() + shape.Radius + FloorReach);
        world.Grid.Find(reach, world.Layers.MeetingMask(body.Node.Layer), solids);
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            if (solids[i].Collider.IsTrigger || solids[i].Node == body.Node) solids.RemoveAt(i);
        }
    }

    private void LeaveOverlaps()
    {
        for (var i = solids.Count - 1; i >= 0; i--)
        {
            var solid = solids[i];
            var gap = solid.Shape.GapTo(shape, offset, out var normal);
            if (gap >= Skin / 2f) continue;

            // A loose object that has appeared inside the body must neither shove nor hold it.
            if (solid.Collider is not CharacterBody && solid.Node.HasSimpleBody) solids.RemoveAt(i);
            else BackOff(new(solid.Collider, default, normal, 0f), Skin - gap);
        }
    }

    private void BackOff(in Hit hit, float distance) =>
        offset += IsFloor(hit) ? Vector3.Up * distance / hit.Normal.Y : hit.Normal * distance;

    private bool Sweep(Vector3 motion, out Hit nearest)
    {
        nearest = default;
        var moved = shape with { Center = shape.Center + offset };
        var length = motion.Length();
        var direction = motion / length;
        foreach (var solid in solids)
        {
            if (!solid.Shape.Stops(moved, direction, length, Skin / 2f, out var distance, out var normal)) continue;
            if (nearest.Collider is not null && distance >= nearest.Distance) continue;

            nearest = new(solid.Collider, solid.Shape.ClosestPoint(moved.Center + direction * distance - normal * moved.Radius), normal,
                distance);
        }

        return nearest.Collider is not null;
    }

    /// <summary>Rests the body on a floor just below it, if there is one.</summary>
    private bool Settle(List<Hit> hits, int firstHit)
    {
        if (!Sweep(Vector3.Down * FloorReach, out var below) || !IsFloor(below))
        {
            return HasFloor(hits, firstHit) && below.Collider is not null;
        }

        offset += Vector3.Down * below.Distance;
        BackOff(below, Skin / 2f);
        Record(below, hits, firstHit);
        return true;
    }
}
