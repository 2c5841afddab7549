namespace Tumbletrack.Content;

/// <summary>
/// A figure at a size, with its clips. Mesh and clips are made on first use and shared; <see cref="BuildOn"/> makes the objects.
/// </summary>
public sealed record CharacterModel
{
    /// <summary>The name of the child that draws the figure.</summary>
    public const string Skin = "Skin";

    private readonly Lazy<Figure> figure;
    private readonly Lazy<Mesh>? weapon;

    internal CharacterModel(string name, Func<FigureBuilder> model, Lazy<AnimationClip[]> clips, Action<MeshBuilder>? drawWeapon = null)
    {
        (Name, ClipSet) = (name, clips);
        figure = new(() => model().Build(name));
        if (drawWeapon != null) weapon = new(() => new MeshBuilder().Place(default, default, drawWeapon).Brighten(FigureBuilder.Lustre)
            .Build($"{name} weapon"));
    }

    /// <summary>Glossy paint, for the figures and for what they hold.</summary>
    public static Material Enamel { get; } = new() { Name = "Enamel", Gloss = 0.25f };

    public string Name { get; }

    /// <summary>How many times its modelled size it stands.</summary>
    public float Size { get; init; } = 1f;

    /// <summary>Whether its first clip starts by itself.</summary>
    public bool AutoPlays { get; init; } = true;

    public Mesh Mesh => figure.Value.Mesh;

    public IReadOnlyList<AnimationClip> Clips => ClipSet.Value;

    internal Lazy<AnimationClip[]> ClipSet { get; init; }

    /// <summary>Makes the mesh and the clips now, unless they are made, rather than in the frame that first builds the model.</summary>
    public void Prepare() => _ = (figure.Value, ClipSet.Value);

    /// <summary>
    /// Makes <paramref name="root"/> this model: it gains the clip player, and as children the skeleton and the skin.
    /// The feet are at its origin and the face looks along +z. Find mounts by the names in <see cref="Bones"/>.
    /// </summary>
    public ClipPlayer BuildOn(Node root, int? layer = null)
    {
        var skeleton = BuildSkeleton(root);
        new Node(Skin, root) { Layer = layer ?? root.Layer }.Add<SkinnedRenderer>(skin =>
        {
            (skin.Mesh, skin.SharedMaterial) = (Mesh, Enamel);
            skin.Bind(skeleton);
        });
        return root.Add<ClipPlayer>(player =>
        {
            player.AddAll(Clips);
            player.PlayOnEnable = AutoPlays;
        });
    }

    /// <summary>Puts this figure's weapon under a node, to scale: the grip at its origin and the business end along +z.</summary>
    public Node BuildWeaponOn(Node grip)
    {
        var model = new Node("Model", grip) { Layer = grip.Layer, LocalScale = new(Size) };
        model.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (WeaponMesh, Enamel));
        return model;
    }

    /// <summary>How far the weapon reaches from the grip: where a trail ends or a shot starts.</summary>
    public float WeaponLength => WeaponMesh.Bounds.Max.Z * Size;

    private Mesh WeaponMesh => weapon?.Value ?? throw new InvalidOperationException($"{Name} carries no weapon.");

    private Node BuildSkeleton(Node root)
    {
        var bones = new Dictionary<string, (Node Node, Vector3 Pivot)>();
        foreach (var joint in figure.Value.Joints)
        {
            var (parent, parentPivot) = joint.Parent is null ? (root, default) : bones[joint.Parent];
            var bone = new Node(joint.Name, parent) { LocalPosition = joint.Pivot - parentPivot, LocalScale = new(ScaleOf(joint.Name)) };
            bones.Add(joint.Name, (bone, joint.Pivot));
        }

        return bones[Bones.Root].Node;
    }

    // Mounts undo the figure's size, so that whatever is hung on them keeps its own.
    private float ScaleOf(string bone) => bone switch
    {
        Bones.Root => Size,
        Bones.Weapon or Bones.WeaponPointRight or Bones.WeaponPointLeft or Bones.Muzzle => 1f / Size,
        _ => 1f,
    };
}
