/*
 * Builds what accompanies the hero and links each piece to the scripts that drive it. The shields
 * hang on the hero's node and move with it, while the shadow, the chaser and the coin layer have
 * no parent, so it is left to scripts to keep them near. The hero must already stand in its
 * starting place and have its child named ShaderScript.TargetName, because the chaser is placed
 * from the one and the shadow looks up the other.
 */
namespace Tumbletrack.Content;

/// <summary>What travels along with the hero: its shadow, its shields, the chaser, and the spark that lays the flyer's coins.</summary>
public static class RunCompanions
{
    private const int ShieldAnchors = 4;

    /// <summary>The shadow's script never shows it at more than half of this.</summary>
    private const float ShadowRadius = 1.1f;

    public static void AddToScene(ActorScript hero)
    {
        AddShadow(hero);
        hero.shieldController = AddShields(hero.Node);
        hero.actors = [AddChaser(hero.Node.Position)];
        hero.coinCreater = AddCoinLayer(hero);
    }

    private static void AddShadow(ActorScript hero)
    {
        // The last argument is below 0 out to half the radius and 1 at the rim, so the inner half
        // is evenly dark and the fade lies in the outer half.
        var shade = Coat.Pattern(point => Palette.Ink.WithAlpha(Maths.SmoothStep(0.5f, 0f, 2f * point.Length() / ShadowRadius - 1f)));
        var shadow = new Node("Shadow");
        shadow.Add<MeshRenderer>(renderer =>
        {
            renderer.SharedMaterial = new Material(Shading.Transparent) { TwoSided = true, Order = -1 };
            // Turn goes round the z axis and outwards runs from middle to rim, so the disc is
            // built upright, facing along z.
            renderer.Mesh = new MeshBuilder()
                .Surface(shade, 20, 6, (turn, outwards) =>
                    Quaternion.FromEuler(0f, 0f, 360f * turn).Rotate(Vector3.Up * outwards * ShadowRadius))
                .Build("Shadow");
        });
        shadow.Add<ShaderScript>(script =>
        {
            script.target = script.actor = hero.Node.Find(ShaderScript.TargetName);
            script.actorScript = hero;
        });
    }

    private static ActorShield AddShields(Node hero)
    {
        var ring = new Node("Shields", hero) { LocalPosition = Vector3.Up * 0.6f };
        return ring.Add<ActorShield>(shields =>
        {
            // Four anchors stand at 0, 90, 180 and 270 degrees round the hero.
            shields.points = [.. Enumerable.Range(0, ShieldAnchors).Select(i => ShieldAnchor(ring, 360f * i / ShieldAnchors))];

            // A shield is laid on its back when it is placed, so the button is modelled lying down.
            shields._shield = Node.Template("Shield", shield => shield.Add<MeshRenderer>(renderer =>
            {
                renderer.SharedMaterial = CharacterModel.Enamel;
                renderer.Mesh = new MeshBuilder()
                    .Ellipsoid(Palette.Sky.Top, Vector3.Zero, new(0.2f, 0.05f, 0.2f))
                    .Torus(Palette.Sun.Top, Vector3.Zero, 0.2f, 0.04f)
                    .Build("Shield");
            }));
        });
    }

    /// <summary>
    /// The yaw that places an anchor also turns it, so each one faces away from the middle of the
    /// ring.
    /// </summary>
    private static Node ShieldAnchor(Node ring, float yaw) =>
        new("Anchor", ring) { LocalPosition = Vector3B.EulerYVector(yaw) * 0.7f, LocalEuler = Vector3.Up * yaw };

    private static FollowActorScript AddChaser(Vector3 heroAt)
    {
        // The starting position, the current distance and the first entry of Dist all use this
        // value, so the script begins with the gap at which he really stands.
        const float Resting = 3f;
        const float Chasing = 0.7f;

        // Both this node and the model below are put on the boss layer, which the run's cameras
        // hide at first; a part left off it would show.
        var root = new Node("Chaser") { Layer = Layers.Boss, Position = heroAt + Vector3.Back * Resting };
        root.Add<CharacterBody>(body => body.Resize(0.3f, 1f));
        return root.Add<FollowActorScript>(chaser =>
        {
            // He runs at the hero's shoulder, since straight behind he would hide the hero from the camera.
            chaser._animation = RobotModels.Chaser.BuildOn(
                new Node("Model", root) { Layer = Layers.Boss, LocalPosition = Vector3.Left * 0.7f });
            chaser.Dist = [Resting, Chasing];
            chaser.distance = Resting;
            chaser.followAnimation = [Clips.JumpB, Clips.JumpM, Clips.JumpL, Clips.BackStap, Clips.Idle];
        });
    }

    private static ActorPointScript AddCoinLayer(ActorScript hero)
    {
        var root = new Node("CoinCreator") { Layer = Layers.Runner };
        return root.Add<ActorPointScript>(runner =>
        {
            runner.character = root.Add<CharacterBody>(body =>
            {
                body.Resize(0.3f, 1f);
                // The body is there for the script to use but starts switched off, so it takes no
                // part in collisions until something enables it.
                body.Enabled = false;
            });
            runner.actor = hero;
            runner.particleController = Fx.AttachGroup(Effects.CoinCreator, root);
            runner._coinObj = TrackItems.Coin;
            runner.movespeed = 1f;
            // The same height that RunHero gives the hero for flying, so the coins lie in the
            // flyer's path. Change both together.
            runner.COINT_HEIGHT = VehicleModels.HoverHeight;
        });
    }
}
