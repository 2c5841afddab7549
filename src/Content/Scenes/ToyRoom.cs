namespace Tumbletrack.Content;

/// <summary>The main page's stage: a corner of the playroom at night, under a round window and a string of lights.</summary>
public static partial class ToyRoom
{
    /// <summary>The heroes stand at height 0, on drums that stand on the floor.</summary>
    public const float FloorY = -0.36f;

    /// <summary>Where the camera looks in the helpers' room.</summary>
    public const float RoomX = -0.72f;

    /// <summary>Without a highlight, and so much cheaper on what fills the screen.</summary>
    internal static readonly Material Matt = new() { Name = "Toy room backdrop" };

    private const float WallZ = 5f;
    private const float CameraDistance = 6.3f;

    private static readonly Dictionary<string, Mesh> Meshes = [];
    private static readonly Material Paint = new() { Name = "Toy room", Gloss = 0.25f };
    private static readonly Material Shade = new(Shading.Transparent) { Name = "Toy room shadow" };
    private static readonly Material Light = new(Shading.Additive) { Name = "Toy room light" };

    private static readonly AnimationClip Twinkling = new ClipBuilder("Twinkling", 3f).Loop()
        .Alpha("EvenGlow", 0f, 1f).Alpha("EvenGlow", 1.5f, 0.35f, Ease.InOut)
        .Alpha("OddGlow", 0f, 0.35f).Alpha("OddGlow", 1.5f, 1f, Ease.InOut).Build();

    /// <summary>Builds the room, and gives the camera that looks at it.</summary>
    public static Camera Build(Node stage)
    {
        Atmosphere.Current = new()
        {
            Fog = true,
            FogColor = Color.Hex(0x35206B),
            FogStart = CameraDistance + 1f,
            FogEnd = 22f,
            KeyColor = new(0.62f, 0.53f, 0.38f),
        };

        var room = new Node("Room", stage);
        Prop("Shell", room, b =>
        {
            // From near to far, so that what is hidden is never shaded.
            Garlands(b);
            RoundWindow(b);
            Rug(b);
            Floor(b);
            Wall(b);
        }, Matt);
        Prop("Toys", room, Toys, Matt);
        Prop("ToyShadows", room, ToyShadows, Shade);
        Prop("Glow", room, Glows, Light);
        Prop("EvenGlow", room, b => BulbGlows(b, 0), Light);
        Prop("OddGlow", room, b => BulbGlows(b, 1), Light);
        room.Add<ClipPlayer>(player => (player.DefaultClip, player.PlayOnEnable) = (Twinkling, true));
        return AddCamera(stage);
    }

    /// <summary>An object with a mesh that is made once under its name.</summary>
    public static Node Prop(string name, Node parent, Action<MeshBuilder> draw, Material? material = null)
    {
        if (!Meshes.TryGetValue(name, out var mesh)) Meshes[name] = mesh = new MeshBuilder().Place(default, default, draw).Build(name);

        var node = new Node(name, parent);
        node.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (mesh, material ?? Paint));
        return node;
    }

    /// <summary>A soft round shadow on a level surface.</summary>
    public static void Shadow(Node parent, Vector3 centre, float radius, float strength)
    {
        var blob = Prop("Shadow", parent, b => Blob(b, Vector3.Zero, 1f, Palette.Ink), Shade);
        (blob.LocalPosition, blob.LocalScale) = (centre + Vector3.Up * 0.012f, new Vector3(radius, 1f, radius));
        blob.Get<MeshRenderer>()!.Tint = Color.White.WithAlpha(strength);
    }

    private static Camera AddCamera(Node stage)
    {
        // The scripts set the camera's own angles; its mount tips it further down and takes out their slight roll.
        var mount = new Node("CameraMount", stage)
        {
            LocalPosition = new(-0.228f, 1.62f, -CameraDistance),
            LocalEuler = new(5.9f, 0f, 360f - HelperBox.PageView.Z),
        };
        return new Node("Camera", mount) { Tag = Tags.MainCamera, LocalEuler = HelperBox.PageView }
            .Add<Camera>(camera => (camera.FieldOfView, camera.Background) = (45f, Palette.Dusk));
    }

    /// <summary>A level disc that fades out towards its rim.</summary>
    internal static void Blob(MeshBuilder b, Vector3 centre, float radius, Color color) => b.Surface(
        Coat.Pattern(point => color.WithAlpha(color.A * Maths.SmoothStep(1f, 0f, Vector3.Distance(point, centre) / radius))),
        16, 3, (u, v) => centre + new Vector3(MathF.Cos(u * MathF.Tau), 0f, MathF.Sin(u * MathF.Tau)) * radius * (1f - v));

    /// <summary>The same, upright and facing the camera.</summary>
    private static void Halo(MeshBuilder b, Vector3 centre, float radius, Color color) =>
        b.Place(centre, new(-90f, 0f, 0f), upright => Blob(upright, Vector3.Zero, radius, color));
}
