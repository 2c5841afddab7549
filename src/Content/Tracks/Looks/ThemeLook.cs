using System.Collections.Concurrent;
using static Tumbletrack.Content.Paints;

namespace Tumbletrack.Content;

/// <summary>How one theme paints its road, its sides and its obstacles. Each mesh is made once and shared by every piece.</summary>
internal abstract class ThemeLook
{
    public const float SideLength = 30f;
    public const float HalfRoad = 3f;

    /// <summary>Long roads are laid from shared spans. Every paving pattern repeats within one.</summary>
    public const float SpanLength = 24f;

    /// <summary>The sides lie a little below the road.</summary>
    protected const float Verge = -0.12f;
    protected const float SideWidth = 26f;

    /// <summary>Paint floats this far above what it is painted on.</summary>
    protected const float Film = 0.004f;

    /// <summary>Where the bar of an overhead obstacle begins.</summary>
    protected const float BarFoot = 1.1f;
    protected const float PostTop = 3.3f;

    private const int SideVariants = 3;
    private const float RowLength = 2f;

    private static readonly int[] Bright = [Berry, Paints.Sky, Mint, Amber, Plum, Sun];

    private readonly ConcurrentDictionary<string, Mesh> meshes = [];

    /// <summary>The colour of the road's body, seen in gaps and at the flanks of hills.</summary>
    protected abstract int Bed { get; }

    /// <summary>The colour of the ground beside the road; null where there is none.</summary>
    protected abstract int? Ground { get; }

    /// <summary>The colour of a puddle.</summary>
    public abstract int Spill { get; }

    /// <summary>A stretch of road from z 0 on, with warning stripes where it breaks off.</summary>
    public Mesh Road(float length, bool brokenStart, bool brokenEnd) => Cached($"Road {length} {brokenStart} {brokenEnd}", b =>
    {
        b.Box(Coat.Gradient(Color.Hex(Bed).Shaded(0.15f), Color.Hex(Bed)), new(0f, -1.51f, length / 2f), new(2f * HalfRoad, 3f, length));
        var rows = Math.Max(1, Maths.RoundToInt(length / RowLength));
        for (var row = 0; row < rows; row++)
        {
            using (b.At(new(0f, 0f, (row + 0.5f) * length / rows), Vector3.Zero, new Vector3(1f, 1f, length / rows / RowLength))) Pave(b,
                row);
        }

        if (brokenStart) WarningStripe(b, 0.3f);
        if (brokenEnd) WarningStripe(b, length - 0.3f);
    });

    /// <summary>The scenery to the right of the road; x is measured from the road's edge.</summary>
    public Mesh Side(int variant) => Cached($"Side {variant % SideVariants}", b =>
    {
        b.Sides = 8;
        Furnish(b, new(variant % SideVariants), variant % SideVariants);
        if (Ground is not { } ground) return;

        b.DarkenNearGround(1.6f, 0.62f, Verge);
        b.Box(Coat.Gradient(Color.Hex(ground).Shaded(0.15f), Color.Hex(ground)), new(SideWidth / 2f, Verge - 1.5f, SideLength / 2f),
            new(SideWidth, 3f, SideLength));
    });

    /// <summary>A piece of scenery that fits between two branches of a fork.</summary>
    public Mesh Ornament(int variant) => Cached($"Ornament {variant % SideVariants}", b =>
    {
        b.Sides = 8;
        b.Place(Vector3.Up * Verge, default, _ => Adorn(b, new(variant % SideVariants), variant % SideVariants));
    });

    /// <summary>Level ground of size 1, to be stretched: the floor between the branches of a fork, or the bottom of a gap.</summary>
    public Mesh? Patch(bool deep) =>
        Ground is { } ground
            ? Cached($"Patch {deep}", b => b.Tile(deep ? 0x0C0710 : ground, Vector3.Up * (deep ? -2.9f : Verge), 1f, 1f))
            : null;

    /// <summary>Stands on its origin, except a roller, whose origin is its axle.</summary>
    public Mesh Obstacle(Hazard hazard, int variant) => Cached($"{hazard} {variant % 2}", b =>
    {
        var other = variant % 2 == 1;
        switch (hazard)
        {
            case Hazard.Trip: Trip(b, other); break;
            case Hazard.Hurdle: Hurdle(b, other); break;
            case Hazard.Overhead: Overhead(b, other); break;
            case Hazard.Roller: Roller(b, other); break;
            case Hazard.Glue: Glue(b); break;
            case Hazard.Hopper: Hopper(b, other); break;
            default: Wall(b, other); break;
        }

        if (hazard != Hazard.Roller) b.DarkenNearGround(0.4f, 0.75f);
    });

    /// <summary>Builds the scenery, the whole spans of road and the obstacles ahead of need. Safe on any thread.</summary>
    public void Prepare()
    {
        for (var variant = 0; variant < SideVariants; variant++)
        {
            Side(variant);
            Ornament(variant);
        }

        Road(SpanLength, brokenStart: false, brokenEnd: false);
        Road(SpanLength, brokenStart: true, brokenEnd: false);
        foreach (var hazard in Enum.GetValues<Hazard>())
        {
            Obstacle(hazard, 0);
            Obstacle(hazard, 1);
        }
    }

    /// <summary>One row of the road's surface, 2 long and centred on the origin.</summary>
    protected abstract void Pave(MeshBuilder b, int row);

    protected abstract void Furnish(MeshBuilder b, Dice dice, int variant);

    /// <summary>Only the themes that have a fork need ornaments of their own.</summary>
    protected virtual void Adorn(MeshBuilder b, Dice dice, int variant) => Wall(b, variant == 1);

    protected abstract void Trip(MeshBuilder b, bool other);

    protected abstract void Hurdle(MeshBuilder b, bool other);

    protected abstract void Overhead(MeshBuilder b, bool other);

    protected abstract void Wall(MeshBuilder b, bool other);

    protected abstract void Roller(MeshBuilder b, bool other);

    protected virtual void Hopper(MeshBuilder b, bool other) => Wall(b, other);

    protected static int AnyBright(Dice dice) => dice.Pick(Bright);

    /// <summary>One upright of an overhead obstacle, on the origin and about <see cref="PostTop"/> high.</summary>
    protected abstract void Post(MeshBuilder b);

    /// <summary>Both posts. Each theme joins them at the top in its own way, to show that the obstacle cannot be jumped.</summary>
    protected void Uprights(MeshBuilder b) => b.Mirrored(_ => b.Place(Vector3.Right * 0.7f, default, Post));

    protected static void LaneDashes(MeshBuilder b, Coat coat) =>
        b.Mirrored(_ => b.Tile(coat, new(LaneSets.Spacing / 2f, 2f * Film, 0f), 0.07f, 1.1f));

    /// <summary>A bottle of glue, stuck in its own spill.</summary>
    private static void Glue(MeshBuilder b)
    {
        var goo = Coat.Glowing(Coat.Soft(0xA5F0E0), 0.3f);
        b.Dome(goo, Vector3.Zero, new(0.58f, 0.14f, 0.52f)).Around(6, _ => b.Dome(goo, new(0.5f, 0f, 0.1f), new(0.2f, 0.11f, 0.2f), 8));
        using var bottle = b.At(new(-0.08f, 0.02f, 0f), Vector3.Back * 20f);
        b.Block(Coat.Soft(White), Vector3.Zero, new(0.54f, 0.54f, 0.32f), 0.1f);
        b.Block(Paints.Sky, Vector3.Up * 0.15f, new(0.56f, 0.27f, 0.34f), 0.02f);
        b.Decal(White, new(0f, 0.285f, -0.176f), Vector3.Back, Outlines.Circle(0.08f, 10));
        b.Cylinder(Amber, Vector3.Up * 0.52f, Vector3.Up * 0.64f, 0.14f).Cone(Amber, Vector3.Up * 0.64f, Vector3.Up * 0.88f, 0.09f);
    }

    private static void WarningStripe(MeshBuilder b, float z)
    {
        for (var i = 0; i < 10; i++)
        {
            b.Box(Coat.Glowing(i % 2 == 0 ? Sun : Ink, 0.5f), new(-2.7f + 0.6f * i, -0.1f, z), new(0.6f, 0.3f, 0.64f));
        }
    }

    private Mesh Cached(string name, Action<MeshBuilder> draw)
    {
        if (meshes.TryGetValue(name, out var known)) return known;

        var builder = new MeshBuilder();
        draw(builder);
        return meshes.GetOrAdd(name, builder.Build(name));
    }
}

/// <summary>Scatters scenery the same way every time, without touching the game's own draws.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public float Between(float low, float high) => Maths.Lerp(low, high, random.NextSingle());

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
