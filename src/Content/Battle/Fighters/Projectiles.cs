/*
 * Builds and registers one bullet template for each kind of shot, and hands it out by the same
 * path. Body gives the trigger sphere and the Bullet, Flying adds a model, a streak and a forward
 * speed, and Spin turns the model. SkillBuilder reads a template's velocity and lifetime to draw
 * its warning, so those two must describe the real flight. Register has to run before Get can find
 * a shot.
 */
namespace Tumbletrack.Content;

public enum Shot
{
    Cork,
    Cog,
    Spark,
    Heart,

    /// <summary>Invisible, and carried by a fighter who charges.</summary>
    Ram,
}

/// <summary>What flies through the arena.</summary>
public static class Projectiles
{
    private const int MostParked = 16;

    /// <summary>
    /// The meshes are lazy: each is built when its template first asks for the value, and then
    /// shared.
    /// </summary>
    private static readonly Lazy<Mesh> Cork = new(() => new MeshBuilder()
        .Cylinder(Coat.Soft(0xE0B078), new(0f, 0f, -0.25f), new(0f, 0f, 0.2f), 0.17f, 0.24f, bevel: 0.03f, sides: 8)
        .Dome(Coat.Glowing(0xFF5A5A, 0.6f), default, new(0.2f), 8)
        .Sphere(Coat.Glowing(0xFF5A5A, 0.6f), new(0f, 0f, 0.2f), 0.22f, 8).Build("Cork"));

    private static readonly Lazy<Mesh> Cog = new(() => Flat(Coat.Glowing(0xFFB52E, 0.5f), Outlines.Gear(0.45f, 0.33f), "Cog"));
    private static readonly Lazy<Mesh> Spark = new(() => Flat(Coat.Glowing(0xFFF08A), Outlines.Star(0.5f, 0.22f), "Spark"));
    private static readonly Lazy<Mesh> Heart = new(() => Flat(Coat.Glowing(0xFF6FA8, 0.7f), Outlines.Heart(0.5f), "Heart"));

    private static readonly Material TrailLook = new(Shading.Transparent) { Name = "Shot trail", TwoSided = true };
    /// <summary>
    /// The clip finds its target by the name "Model", which Flying gives to the child with the
    /// mesh; rename one and the other must follow. It makes a full turn every 0.35 seconds.
    /// </summary>
    private static readonly AnimationClip Spinning = new ClipBuilder("Spin", 0.35f).Loop().Spin("Model", Vector3.Up * 360f).Build();

    public static Bullet Get(Shot shot) => Assets.Require<Bullet>(PathOf(shot));

    internal static void Register()
    {
        Register(Shot.Cork, root => Flying(root, Cork, Palette.Berry.Top, speed: 11f, range: 9f));
        Register(Shot.Cog, root => Spin(Flying(root, Cog, Palette.Sun.Bottom, speed: 9f, range: 11f)));
        Register(Shot.Spark, root => Spin(Flying(root, Spark, Palette.Sky.Top, speed: 12f, range: 12f)));
        // Of the flying shots, only this one is set to pass through units.
        Register(Shot.Heart, root => Spin(Flying(root, Heart, Palette.Candy.Top, speed: 13f, range: 9f)).penetrateUnit = true);
        // It has no model, trail or velocity of its own: SkillBuilder.Rams attaches it to a body
        // and detaches it again.
        Register(Shot.Ram, root =>
        {
            var ram = Body(root, radius: 1.7f);
            (ram.lifeTime, ram.penetrateUnit, ram.penetrateObstacle) = (2f, true, true);
        });
    }

    private static void Register(Shot shot, Action<Node> build) => Assets.RegisterTemplate(PathOf(shot), build);

    private static string PathOf(Shot shot) => $"Battle/Shots/{shot}";

    /// <summary>
    /// The quarter turn lays the outline flat, so that spinning about the up axis turns it in its
    /// own plane.
    /// </summary>
    private static Mesh Flat(Coat coat, Vector2[] outline, string name) =>
        new MeshBuilder().Place(default, new(90f, 0f, 0f), b => b.Extrude(coat, default, outline, 0.16f, 0.03f)).Build(name);

    private static Bullet Body(Node root, float radius)
    {
        root.Layer = Layers.Bullets;
        root.Add<SphereCollider>(ball => (ball.IsTrigger, ball.Radius) = (true, radius));
        root.Add<SimpleBody>(body => body.UseGravity = false);
        return root.Add<Bullet>();
    }

    private static Bullet Flying(Node root, Lazy<Mesh> mesh, Color streak, float speed, float range)
    {
        new Node("Model", root).Add<MeshRenderer>(model => (model.Mesh, model.SharedMaterial) = (mesh.Value, CharacterModel.Enamel));
        new Node("Trail", root).Add<TrailRenderer>(trail =>
        {
            (trail.SharedMaterial, trail.Time, trail.StartWidth, trail.EndWidth) = (TrailLook, 0.18f, 0.4f, 0f);
            (trail.StartColor, trail.EndColor) = (streak.WithAlpha(0.8f), streak.WithAlpha(0f));
        });

        // Lifetime is derived from range, so changing the speed keeps the distance: a cork at 11
        // metres a second with a range of 9 lives about 0.82 seconds.
        var bullet = Body(root, radius: 0.3f);
        (bullet.initLocalVelocity, bullet.lifeTime, bullet.cacheSize) = (Vector3.Forward * speed, range / speed, MostParked);
        bullet.explodeParticlePrefab = Fx.Template(Effects.ProjectileBurst);
        return bullet;
    }

    private static Bullet Spin(Bullet bullet)
    {
        bullet.Node.Add<ClipPlayer>(player =>
        {
            player.Add(Spinning);
            player.PlayOnEnable = true;
        });
        return bullet;
    }
}
