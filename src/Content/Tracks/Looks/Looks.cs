namespace Tumbletrack.Content;

/// <summary>Dresses the objects of the track. Nothing here has a collider.</summary>
public static partial class Looks
{
    private static readonly Material Matt = new() { Name = "Matt" };
    private static readonly Dictionary<string, Mesh> Meshes = [];

    /// <summary>In the order of <see cref="Map.MapType"/>.</summary>
    private static readonly ThemeLook[] Themes = [new SpaceLook(), new SchoolLook(), new ChessLook(), new MineLook(), new GardenLook()];

    private static Task? preparing;

    /// <summary>Starts building every theme's big meshes in the background, so that no frame of a run has to.</summary>
    public static void Prepare() => preparing ??= Task.Run(() => Array.ForEach(Themes, look => look.Prepare()));

    /// <summary>Fills a piece's tile slots with its road and scenery.</summary>
    internal static void Ground(MapBuilder tiles, Map.MapType theme, Course course, string pieceName)
    {
        var look = Themes[(int)theme];
        foreach (var slab in course.Slabs())
        {
            var (from, to) = (course.FloorAt(slab.From), course.FloorAt(slab.To));
            Road(tiles, look, from, to, course.Gaps.Exists(gap => gap.To == slab.From), course.Gaps.Exists(gap => gap.From == slab.To));
        }

        foreach (var gap in course.Gaps) Patch(tiles, look.Patch(deep: true), gap, ThemeLook.HalfRoad);
        if (course.Spread is { } spread) Branches(tiles, look, course, spread);

        var variant = pieceName[^1];
        foreach (var z in Course.Steps(course.From, course.Length - 1f, ThemeLook.SideLength))
        {
            var stretch = new Stretch(z, z + ThemeLook.SideLength);
            var widened = course.Spread?.From < stretch.To;
            var edge = ThemeLook.HalfRoad + (widened ? Course.BranchOffset : 0f);
            if (widened) Patch(tiles, look.Patch(deep: false), stretch, edge);
            Tile(tiles, look.Side(variant++), new(edge, 0f, stretch.From));
            Tile(tiles, look.Side(variant), new(-edge, 0f, stretch.To)).LocalEuler = new(0f, 180f, 0f);
        }

        tiles.InitMap();
    }

    /// <summary>Gives the part that spins when the obstacle rolls or is knocked away.</summary>
    public static Node Obstacle(Node body, Map.MapType theme, Hazard hazard, int variant) =>
        Show(body.Child("Model", Vector3.Up * (hazard == Hazard.Roller ? 0.5f : 0f)), Themes[(int)theme].Obstacle(hazard, variant));

    public static void Puddle(Node node, Map.MapType theme) => Show(node, $"Puddle {theme}", b =>
    {
        var coat = Coat.Soft(Themes[(int)theme].Spill);
        b.Dome(coat, Vector3.Zero, new(0.62f, 0.1f, 0.8f));
        b.Around(5, _ => b.Dome(coat, new(0.52f, 0f, 0.25f), new(0.24f, 0.08f, 0.24f), 8));

        // Ripples and a drop, without which a dark puddle reads as a hole.
        var sheen = Coat.Glowing(Color.Hex(Themes[(int)theme].Spill).LerpTo(Color.White, 0.5f), 0.5f);
        b.Torus(sheen, Vector3.Up * 0.085f, 0.4f, 0.025f, sides: 10).Torus(sheen, Vector3.Up * 0.105f, 0.18f, 0.025f, sides: 8);
        b.Ellipsoid(sheen, Vector3.Up * 0.3f, new(0.07f, 0.11f, 0.07f), 6);
    });

    private static void Branches(MapBuilder tiles, ThemeLook look, Course course, Stretch spread)
    {
        // Each stretch lies a hair below the one that it overlaps.
        var sunk = Vector3.Down * 0.03f;
        foreach (var lane in (Lane.Left | Lane.Right).Indices())
        {
            var (parting, bend) = (course.PointAt(lane, spread.From), course.PointAt(lane, spread.To));
            Road(tiles, look, parting + 2f * sunk, bend + 2f * sunk);
            Road(tiles, look, bend + sunk + Vector3.Back, course.PointAt(lane, course.Length) + sunk);
            Divider(tiles, look, bend.X / 2f, new(spread.To - 2f, course.Length - 2f));
        }
    }

    /// <summary>A row of the theme's scenery between two branches.</summary>
    private static void Divider(MapBuilder tiles, ThemeLook look, float x, Stretch stretch)
    {
        foreach (var (index, z) in Course.Steps(stretch.From, stretch.To, 7f).Index())
        {
            Tile(tiles, look.Ornament(x < 0f ? index : index + 1), new(x, 0f, z));
        }
    }

    private static void Road(MapBuilder tiles, ThemeLook look, Vector3 from, Vector3 to, bool brokenStart = false, bool brokenEnd = false)
    {
        var length = Vector3.Distance(from, to);

        // The last span takes what is left over, and is never a sliver.
        var last = Math.Max(0, (int)((length - 2f) / ThemeLook.SpanLength));
        for (var span = 0; span <= last; span++)
        {
            var start = span * ThemeLook.SpanLength;
            var mesh = look.Road(span == last ? length - start : ThemeLook.SpanLength, brokenStart && span == 0, brokenEnd && span == last);
            var road = Tile(tiles, mesh, from.MoveTowards(to, start));
            (road.Forward, road.Layer) = (to - from, Layers.Floor);
        }
    }

    private static void Patch(MapBuilder tiles, Mesh? patch, Stretch stretch, float halfWidth)
    {
        if (patch is not null) Tile(tiles, patch, new(0f, 0f, stretch.Middle)).LocalScale = new(2f * halfWidth, 1f, stretch.Length);
    }

    private static Node Tile(MapBuilder tiles, Mesh mesh, Vector3 at) =>
        Show(tiles.Node.Child(TrackNames.TileSlot, at).Child("Tile"), mesh, Matt);

    private static Node Show(Node node, Mesh mesh, Material? material = null)
    {
        node.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (mesh, material ?? CharacterModel.Enamel));
        return node;
    }

    /// <summary>Draws a mesh the first time that its name is asked for.</summary>
    private static Node Show(Node node, string name, Action<MeshBuilder> draw, Material? material = null)
    {
        if (!Meshes.TryGetValue(name, out var mesh))
        {
            var builder = new MeshBuilder();
            draw(builder);
            mesh = Meshes[name] = builder.Build(name);
        }

        return Show(node, mesh, material);
    }

    private static ClipPlayer Animate(Node node, ClipBuilder clip, bool always) => node.Add<ClipPlayer>(player =>
    {
        player.Add(clip.Build());
        player.PlayOnEnable = always;
    });

    private static WorldText Write(Node node, string text, float size) =>
        node.Add<WorldText>(label => (label.Text, label.Size, label.OutlineColor) = (text, size, Palette.Ink));
}
