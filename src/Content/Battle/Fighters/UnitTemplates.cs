/*
 * Registers the three unit templates and assembles them from shared parts. BuildBody makes what
 * all of them have, with the type of numbers and controller as parameters; BuildHero and
 * BuildRobot add what sets the sides apart, and enemies get a name plate, a radar mark and an
 * arrival effect on top. The stats are not here: a body is generic until a record is applied.
 * Register also registers the jolts, projectiles and common skills that fighters draw on.
 */
namespace Tumbletrack.Content;

/// <summary>The bodies that records are poured into: one for heroes, one for enemies and one for summons.</summary>
public static class UnitTemplates
{
    private const string HeroPath = "Battle/Units/Hero";
    private const string EnemyPath = "Battle/Units/Enemy";
    private const string SummonPath = "Battle/Units/Summon";
    private const float BarWidth = 2.2f;
    private const float BarHeight = 0.2f;

    private static readonly Material ShadowLook = new(Shading.Transparent) { Name = "Unit shadow", Order = -1, TwoSided = true };
    /// <summary>
    /// The disc has a radius of 1.4. Its darkness falls from an alpha of 0.4 at radius 0.7, through
    /// 0.2 at 1.05, to nothing at the rim, which gives the shadow a soft edge.
    /// </summary>
    private static readonly Lazy<Mesh> ShadowDisc = new(() => new MeshBuilder()
        .Surface(Coat.Pattern(point => Palette.Ink.WithAlpha(Maths.SmoothStep(0.4f, 0f, (point.Length() - 0.7f) / 0.7f))), 16, 2,
            (around, outwards) => (Outlines.Direction(around * 360f) * (outwards * 1.4f)).WithZ(0f))
        .Build("Unit shadow"));

    /// <summary>
    /// One unit square around the origin serves all bar parts; BarPart gives it its size by scaling
    /// the node.
    /// </summary>
    private static readonly Lazy<Mesh> BarQuad = new(() => new MeshBuilder()
        .Decal(Coat.Gradient(Color.White.Shaded(0.78f), Color.White), default, Vector3.Back,
            [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)])
        .Build("Bar"));

    /// <summary>
    /// The tracks find their target by the name "Number", which DamageNumber gives to its child.
    /// The number pops up within 0.14 seconds, rises throughout and fades from 0.45 on.
    /// </summary>
    private static readonly AnimationClip NumberPop = new ClipBuilder("DamageText", 0.7f)
        .Scale("Number", 0f, 0.3f).Scale("Number", 0.14f, 1f, Ease.Overshoot)
        .Move("Number", 0f, Vector3.Zero).Move("Number", 0.7f, Vector3.Up * 0.9f, Ease.Out)
        .Alpha("Number", 0.45f, 1f).Alpha("Number", 0.7f, 0f).Build();

    public static Unit Hero => Assets.Require<Unit>(HeroPath);

    public static Unit Enemy => Assets.Require<Unit>(EnemyPath);

    public static Unit Summon => Assets.Require<Unit>(SummonPath);

    public static void Register()
    {
        Jolts.Register();
        Projectiles.Register();
        CommonSkills.Register();
        Assets.RegisterTemplate(HeroPath, BuildHero);
        // A summon is the plain robot, without the plate, radar mark and effect that an enemy gets
        // below.
        Assets.RegisterTemplate(SummonPath, root => BuildRobot(root));
        Assets.RegisterTemplate(EnemyPath, root =>
        {
            AddNamePlate(BuildRobot(root));
            root.Add<UnitSpawned>();
            Radar.AddTo(root, Radar.Robot);
            Fx.Attach(Effects.ChangeBack, root);
        });
    }

    private static void BuildHero(Node root)
    {
        root.Tag = Tags.Player;
        BuildBody<CharAttribCPN, UnitPlayer>(root, Unit.PLAYER_SIDEID, Palette.Berry.Top);
        root.Add<UnitFootDust>(dust => dust.floorLayerMask = Layers.Mask(Layers.Ground));
    }

    /// <summary>
    /// Replaces nothing from BuildBody, but adds the stance skill and a larger number for critical
    /// hits, which heroes do not get here.
    /// </summary>
    private static Unit BuildRobot(Node root)
    {
        var unit = BuildBody<NPCAttribCPN, UnitAI>(root, Unit.HOSTILE_SIDEID, Color.White);
        unit.readySkillInfo = CommonSkills.Stance;
        unit.damageCriticalTextPrefab = DamageNumber(Palette.Sun.Top, size: 1.05f);
        return unit;
    }

    /// <summary>
    /// The order matters in one place: the numbers component is added while the unit is being set
    /// up, so the returned unit already refers to it, and AddNamePlate can pass it on to the health
    /// bar.
    /// </summary>
    private static Unit BuildBody<TNumbers, TController>(Node root, int side, Color numberColor)
        where TNumbers : UnitAttribCPN, new()
        where TController : UnitControllerBase, new()
    {
        root.Layer = Layers.Units;
        root.Add<CharacterBody>(body => body.Resize(0.5f, Unit.PREFAB_BODY_HEIGHT));
        // Kinematic, so physics forces do not move the unit.
        root.Add<SimpleBody>(body => body.IsKinematic = true);
        root.Add<SoundSource>();
        root.Add<TController>().stepSkillInfo = CommonSkills.Dash;
        return root.Add<Unit>(unit =>
        {
            unit.sideId = side;
            unit.unitAttribComponent = root.Add<TNumbers>();
            unit.hitGroundEffectPrefab = Fx.Template(Effects.LandingDust);
            unit.damageTextPrefab = DamageNumber(numberColor, size: 0.6f);
            unit.groundShadow = AddShadow(root);
        });
    }

    /// <summary>
    /// Two nodes, because BlobShadow sits on the outer one and handles the disc below it. The unit
    /// is given the disc, not the outer node.
    /// </summary>
    private static Node AddShadow(Node root)
    {
        var onFloor = new Node("Shadow", root);
        var disc = new Node("Disc", onFloor)
            .Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.SharedMaterial) = (ShadowDisc.Value, ShadowLook));
        onFloor.Add<BlobShadow>(shadow =>
            (shadow.shadowRenderer, shadow.floorLayerMask, shadow.minDistance, shadow.maxDistance) =
                (disc, Layers.Mask(Layers.Ground), 1.1f, 6f));
        return disc.Node;
    }

    /// <summary>
    /// The root keeps the place and faces the camera, while the child carries the text, so the clip
    /// can move and scale the number without disturbing either. Playing on enable restarts the pop
    /// whenever a copy is switched on.
    /// </summary>
    private static Node DamageNumber(Color color, float size) => Node.Template("Damage", root =>
    {
        root.LocalPosition = Vector3.Up * Unit.PREFAB_BODY_HEIGHT;
        root.Add<BillboardFaceCam>();
        Lettering(new Node("Number", root), color, size);
        root.Add<ClipPlayer>(player =>
        {
            player.Add(NumberPop);
            player.PlayOnEnable = true;
        });
    });

    /// <summary>A name and a health bar, which only chiefs keep, and only while they stand.</summary>
    private static void AddNamePlate(Unit unit)
    {
        var name = OverHead("Name", unit.Node, 1.25f);
        // The text starts disabled, and nothing in this class turns it on.
        Lettering(name, Palette.Cream, size: 0.42f).Enabled = false;

        var holder = OverHead("Health", unit.Node, 0.75f);
        // The groove is 0.1 larger each way, which leaves a dark rim of 0.05 around the bar.
        BarPart("Groove", holder, new(BarWidth + 0.1f, BarHeight + 0.1f), Palette.Ink, order: 1);
        // The empty position is half the width to one side, -1.1, which is the end of the full
        // bar, so it can drain towards its edge instead of its middle.
        BarPart("Bar", holder, new(BarWidth, BarHeight), Palette.Berry.Bottom, order: 2)
            .Add<UnitHeadHpBar>(bar => (bar.unitAttribComponent, bar.emptyPosX) = (unit.unitAttribComponent, -BarWidth / 2f));
        unit.Node.Add<ShownWhile>(plate =>
            (plate.dressing, plate.condition) = ([name, holder], static owner => !owner.Get<Unit>()!.unitAttribComponent.IsDead));
    }

    /// <summary>
    /// The height counts from the top of the standard body, not from the floor.
    /// </summary>
    private static Node OverHead(string name, Node unit, float height)
    {
        var label = new Node(name, unit) { LocalPosition = Vector3.Up * (Unit.PREFAB_BODY_HEIGHT + height) };
        label.Add<BillboardFaceCam>();
        return label;
    }

    /// <summary>
    /// These parts ignore depth, so only the order decides what covers what: groove 1, bar 2,
    /// lettering 3.
    /// </summary>
    private static Node BarPart(string name, Node holder, Vector2 size, Color color, int order) =>
        new Node(name, holder) { LocalScale = size.WithZ(1f) }.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = BarQuad.Value;
            renderer.SharedMaterial = new(Shading.Transparent) { Color = color, AlwaysOnTop = true, Fog = false, Order = order };
        }).Node;

    private static WorldText Lettering(Node node, Color color, float size) => node.Add<WorldText>(text =>
    {
        (text.Color, text.Size, text.OutlineColor) = (color, size, Palette.Ink);
        text.SharedMaterial = new(Shading.Transparent) { AlwaysOnTop = true, Fog = false, TwoSided = true, Order = 3 };
    });
}
