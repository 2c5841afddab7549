namespace Tumbletrack.Engine;

/// <summary>
/// A collider's form in the world: an oriented box grown by a radius. A box has no radius, a capsule's box is
/// flattened to a line along its y axis and a sphere's to a point, so one set of routines serves all three.
/// </summary>
internal readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 Half, float Radius)
{
    private const float Tiny = 1e-6f;
    private const float SweepTolerance = 1e-4f;
    private const int MaxSweepSteps = 32;

    /// <summary>A sphere or a capsule.</summary>
    public bool IsRound => Half.X == 0f && Half.Z == 0f;

    public Bounds Bounds => new Bounds(Vector3.Zero, Half * 2f).Transformed(Matrix4x4.CreateFromQuaternion(Rotation))
        .Grown(Radius) with
    { Center = Center };

    /// <summary>This shape if it is round, else the largest sphere inside it. Only round shapes can be swept.</summary>
    public Shape Rounded => IsRound ? this : Sphere(Center, MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)));

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public static Shape Capsule(Vector3 center, Quaternion rotation, float radius, float height) =>
        new(center, rotation, new(0f, MathF.Max(height / 2f - radius, 0f), 0f), radius);

    public Vector3 ClosestPoint(Vector3 point)
    {
        var core = Center + Rotation.Rotate(Clamped(Rotation.Inverted.Rotate(point - Center)));
        return core.MoveTowards(point, Radius);
    }

    /// <summary>Whether the two shapes come within a margin of each other.</summary>
    public bool Touches(in Shape other, float margin) =>
        IsRound ? other.GapTo(this, Vector3.Zero, out _) <= margin
        : other.IsRound ? GapTo(other, Vector3.Zero, out _) <= margin
        : BoxesTouch(other, margin);

    /// <summary>
    /// The clearance to a round shape shifted by an offset, negative when they overlap. The normal leads away from this shape.
    /// </summary>
    public float GapTo(in Shape round, Vector3 offset, out Vector3 normal)
    {
        var toLocal = Rotation.Inverted;
        var middle = toLocal.Rotate(round.Center - Center + offset);
        var arm = round.Half.Y == 0f ? Vector3.Zero : toLocal.Rotate(round.Rotation.Rotate(round.Half));
        var nearest = NearestOnLine(middle - arm, arm * 2f);
        var away = nearest - Clamped(nearest);
        var distance = away.Length();
        normal = Rotation.Rotate(distance > Tiny ? away / distance : WayOut(middle, arm, out distance));
        return distance - Radius - round.Radius;
    }

    /// <summary>Finds how far a round shape travels along a direction before it comes within a margin of this one.</summary>
    public bool Stops(in Shape round, Vector3 direction, float length, float margin, out float distance, out Vector3 normal)
    {
        // Between convex shapes the gap is a convex function of the distance travelled, so Newton's steps never overshoot.
        distance = 0f;
        var gap = GapTo(round, Vector3.Zero, out normal) - margin;
        for (var step = 0; step < MaxSweepSteps; step++)
        {
            var closing = -Vector3.Dot(normal, direction);
            if (closing <= SweepTolerance) return false;
            if (gap <= SweepTolerance) return true;

            distance += gap / closing;
            if (distance > length) return false;

            gap = GapTo(round, direction * distance, out var nextNormal) - margin;
            if (gap <= SweepTolerance) return true;
            normal = nextNormal;
        }

        return true;
    }

    private Vector3 Clamped(Vector3 local) => Vector3.Min(Vector3.Max(local, -Half), Half);

    /// <summary>The point of a local line segment that is nearest to the box.</summary>
    private Vector3 NearestOnLine(Vector3 start, Vector3 span)
    {
        // The slope of the squared distance rises along the line and bends only where the line crosses a face's plane.
        var (low, lowSlope) = (0f, Slope(start, span, 0f));
        if (lowSlope >= 0f) return start;

        var (high, highSlope) = (1f, Slope(start, span, 1f));
        if (highSlope <= 0f) return start + span;

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? Half[axis] : -Half[axis]) - start[axis]) / span[axis];
            if (!(crossing > low && crossing < high)) continue;

            var slope = Slope(start, span, crossing);
            if (slope < 0f) (low, lowSlope) = (crossing, slope);
            else (high, highSlope) = (crossing, slope);
        }

        return start + span * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private float Slope(Vector3 start, Vector3 span, float t)
    {
        var point = start + span * t;
        return Vector3.Dot(point - Clamped(point), span);
    }

    /// <summary>The local face by which a line that pierces the box leaves it soonest; its distance is negative.</summary>
    private Vector3 WayOut(Vector3 middle, Vector3 arm, out float distance)
    {
        var depth = Half + Vector3.Abs(arm) - Vector3.Abs(middle);
        var axis = depth.Y < depth.X && depth.Y <= depth.Z ? 1 : depth.X <= depth.Z ? 0 : 2;
        distance = -depth[axis];
        return Vector3.Zero.WithElement(axis, Maths.Sign(middle[axis]));
    }

    private bool BoxesTouch(in Shape other, float margin)
    {
        ReadOnlySpan<Vector3> mine = [Rotation.Rotate(Vector3.Right), Rotation.Rotate(Vector3.Up), Rotation.Rotate(Vector3.Forward)];
        ReadOnlySpan<Vector3> theirs =
            [other.Rotation.Rotate(Vector3.Right), other.Rotation.Rotate(Vector3.Up), other.Rotation.Rotate(Vector3.Forward)];
        var between = other.Center - Center;

        // Two boxes are apart exactly when a face normal, or the cross of two edges, separates them.
        for (var i = 0; i < 15; i++)
        {
            var axis = i < 3 ? mine[i] : i < 6 ? theirs[i - 3] : Vector3.Cross(mine[i / 3 - 2], theirs[i % 3]).Normalized;
            if (MathF.Abs(Vector3.Dot(between, axis)) > Reach(mine, Half, axis) + Reach(theirs, other.Half, axis) + margin) return false;
        }

        return true;
    }

    private static float Reach(ReadOnlySpan<Vector3> axes, Vector3 half, Vector3 along) =>
        Vector3.Dot(half, Vector3.Abs(new(Vector3.Dot(axes[0], along), Vector3.Dot(axes[1], along), Vector3.Dot(axes[2], along))));
}
