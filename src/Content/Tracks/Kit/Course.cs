namespace Tumbletrack.Content;

/// <summary>A stretch along a piece, from one z to another.</summary>
internal readonly record struct Stretch(float From, float To)
{
    public float Length => To - From;

    public float Middle => (From + To) / 2f;

    public bool Contains(float z, float margin = 0f) => z > From - margin && z < To + margin;
}

/// <summary>The shape of a piece: where its lanes run, rise, take off and break off.</summary>
internal sealed class Course(float length)
{
    public const float RampLength = 12f;

    /// <summary>How far the outer branches of a fork run from the middle one.</summary>
    public const float BranchOffset = 8f;

    private const float GroundSpacing = 4f;
    private const float SkySpacing = 5f;

    /// <summary>The first waypoint in the sky lies beyond the rise of a jump, so that a jumping hero cannot overshoot it.</summary>
    private const float FirstSkyPoint = 7f;
    private const float Runway = 3f;

    public float Length => length;

    /// <summary>Where the floor begins; behind the origin on a start piece.</summary>
    public float From { get; set; }

    public List<Stretch> Gaps { get; } = [];
    public List<(Stretch Span, float Height)> Hills { get; } = [];
    public (Stretch Span, float Height)? Flight { get; set; }

    /// <summary>Where the lanes of a fork part company.</summary>
    public Stretch? Spread { get; set; }

    public float GroundAt(float z) =>
        Hills.Sum(hill => hill.Height * Maths.Clamp01(MathF.Min(z - hill.Span.From, hill.Span.To - z) / RampLength));

    public Vector3 FloorAt(float z) => new(0f, GroundAt(z), z);

    public bool IsAirborne(float z) => Flight?.Span.Contains(z) ?? false;

    /// <summary>Where the feet of a hero who follows a lane are.</summary>
    public Vector3 PointAt(int lane, float z)
    {
        var spread = Spread is { } fork ? Maths.InverseLerp(fork.From, fork.To, z) : 0f;
        var x = Maths.Lerp(LaneSets.X(lane), (lane - 1) * BranchOffset, spread);
        if (Flight is not var (span, height) || !span.Contains(z)) return new(x, GroundAt(z), z);

        var flown = (z - span.From) / span.Length;
        return new(x, 4f * height * flown * (1f - flown), z);
    }

    /// <summary>The z of every waypoint. The last lies inside the next piece's start trigger.</summary>
    public IEnumerable<float> Waypoints()
    {
        var ground = Steps(Runway, length - 2f, GroundSpacing).Append(length + 1f);
        if (Flight is not var (span, _)) return ground;

        return ground.Where(z => !span.Contains(z, Runway)).Concat(Steps(span.From + FirstSkyPoint, span.To - 2f, SkySpacing)).Order();
    }

    /// <summary>The floor, cut into stretches of even slope.</summary>
    public IEnumerable<Stretch> Slabs()
    {
        var bends = Hills.SelectMany(hill =>
            new[] { hill.Span.From, hill.Span.From + RampLength, hill.Span.To - RampLength, hill.Span.To });
        float[] cuts = [.. bends.Concat(Gaps.SelectMany(gap => new[] { gap.From, gap.To })).Append(From).Append(length).Distinct().Order()];
        return cuts.Zip(cuts.Skip(1), (from, to) => new Stretch(from, to)).Where(slab => !Gaps.Exists(gap => gap.Contains(slab.Middle)));
    }

    /// <summary>Both ends included.</summary>
    public static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, Math.Max(Maths.FloorToInt((to - from) / step + 0.001f) + 1, 0)).Select(i => from + i * step);
}
