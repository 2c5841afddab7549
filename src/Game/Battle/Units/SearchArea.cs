namespace Tumbletrack.Game;

/// <summary>
/// What an attack covers: a box ahead of the searcher's centre and a sector around it, both widened by the searcher's body.
/// </summary>
/// <param name="Box">Half width, half height, length.</param>
/// <param name="Sector">Half-angle of elevation, half-angle of yaw, radius.</param>
internal readonly record struct SearchArea(Vector3 Box, Vector3 Sector, float BodyRadius, float BodyHeight)
{
    private const float AllAroundDegrees = 180f;
    private const float AnyElevationDegrees = 89f;

    /// <summary>How far a point lies outside an attack's box, axis by axis.</summary>
    public static Vector3 ExcessOverBox(Vector3 point, Vector3 box)
    {
        var halfLength = box.Z / 2f;
        return Vector3.Max(Vector3.Abs(point.WithZ(point.Z - halfLength)) - box.WithZ(halfLength), Vector3.Zero);
    }

    /// <param name="foot">The target's foot point, along the searcher's axes.</param>
    /// <param name="halfDepth">The target's extent towards the searcher.</param>
    /// <param name="halfWidth">Its extent across that direction.</param>
    public bool Touches(Vector3 foot, float halfDepth, float halfWidth, float height)
    {
        var between = foot.WithY(foot.Y + (height - BodyHeight) / 2f);
        var bothBodies = new Vector2(halfDepth + BodyRadius, (height + BodyHeight) / 2f);
        return TouchesBox(between, bothBodies) || TouchesSector(between, bothBodies, halfWidth);
    }

    private bool TouchesBox(Vector3 between, Vector2 bothBodies)
    {
        var excess = ExcessOverBox(between, Box);
        return (between.Z >= 0f || Vector3B.HMagnitude(between) <= bothBodies.X)
            && excess.Y <= bothBodies.Y
            && Vector3B.HSqrMagnitude(excess) <= bothBodies.X * bothBodies.X;
    }

    private bool TouchesSector(Vector3 between, Vector2 bothBodies, float halfWidth)
    {
        var (elevation, yaw, radius) = (Sector.X, Sector.Y, Sector.Z);
        var distance = Vector3B.HMagnitude(between);
        var spread = distance <= halfWidth ? 90f : MathF.Asin(halfWidth / distance) * Maths.RadToDeg;
        var gap = Vector2.Max(new Vector2(distance, MathF.Abs(between.Y)) - bothBodies, Vector2.Zero);
        return gap.LengthSquared() <= radius * radius
            && gap.Y <= radius
            && (yaw >= AllAroundDegrees || MathF.Abs(Vector3B.EulerY(between)) <= yaw + spread)
            && (elevation >= AnyElevationDegrees || gap.Y <= distance * MathF.Tan(elevation * Maths.DegToRad));
    }
}
