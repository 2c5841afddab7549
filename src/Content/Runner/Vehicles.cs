/*
 * Registers the rides and the robot's cork as templates, which are built when first loaded. Each
 * ride gets its model, a seat and, where needed, a fitting step: the flyer a jet flame, a pickup
 * trigger and a coin trail, the robot its muzzles, flashes and cork. The fitting steps find their
 * places by bone name, so the models must provide those bones.
 */
namespace Tumbletrack.Content;

/// <summary>The rides as the hero mounts them: each model with its seat, and whatever else makes it work.</summary>
public static class Vehicles
{
    private const string CorkPath = "Actor/Cork";

    public static void Register()
    {
        Register(VehicleModels.Motorbike);
        Register(VehicleModels.Flyer, FitFlyer);
        Register(VehicleModels.GunRobot, FitGuns);
        Register(VehicleModels.Cart);
        // The cork may be registered after the robot that uses it, because FitGuns asks for it
        // only when the robot is built.
        Assets.RegisterTemplate(CorkPath, BuildCork);
    }

    private static void Register(CharacterModel model, Action<ActorRidable>? fit = null) =>
        Assets.RegisterTemplate(ActorScript.ModelFolder + model.Name, root =>
        {
            root.Layer = Layers.Player;
            // The model comes first, because the seat and the bones that fit looks up exist only
            // once it is built. Rides without special parts pass no fit.
            model.BuildOn(root);
            var ride = root.Add<ActorRidable>(ridable => ridable._actorMask = root.FindDeep(Bones.Seat));
            fit?.Invoke(ride);
        });

    private static void FitFlyer(ActorRidable flyer)
    {
        var root = flyer.Node;
        flyer.particles = Fx.AttachGroup(Effects.JetFlame, root.FindDeep(Bones.Exhaust)!).particles;

        // The hero's own body stays on the road, below the model.
        var scoop = new Node("Scoop", root) { Layer = Layers.Player, LocalPosition = Vector3.Up * (VehicleModels.HoverHeight + 0.4f) };
        // The box is centred 0.4 above the hover height and is 1.6 tall, so it reaches from 0.4
        // below that height to 1.2 above it. As a trigger it detects pickups without pushing
        // anything.
        scoop.Add<BoxCollider>(box => (box.Size, box.IsTrigger) = (new(1.2f, 1.6f, 1.2f), true));
        scoop.Add<ActorFlyerPickup>();

        // The flight clip loops, so the one call that starts the coin trail has a clip of its own.
        new Node("TakeOff", root).Add<ClipPlayer>(player =>
        {
            // This clip does not loop and plays on enabling, so CreateCoin is called once each
            // time, 0.1 seconds in.
            player.Add(new ClipBuilder("TakeOff", 0.2f).Event<ActorScript>(0.1f, hero => hero.CreateCoin()).Build());
            player.PlayOnEnable = true;
        });
    }

    /// <summary>
    /// The flashes hang under the muzzle bones and so follow the hands. Both bones must exist,
    /// since MuzzleFlash uses them at once.
    /// </summary>
    private static void FitGuns(ActorRidable robot) => robot.Node.Add<Actor_GunRobot>(guns =>
    {
        guns.leftHand = robot.Node.FindDeep(Bones.MuzzleLeft)!;
        guns.rightHand = robot.Node.FindDeep(Bones.MuzzleRight)!;
        guns.leftFire = MuzzleFlash(guns.leftHand);
        guns.rightFire = MuzzleFlash(guns.rightHand);
        guns.effect = [Assets.Require<Node>(CorkPath)];
    });

    private static Node MuzzleFlash(Node muzzle)
    {
        // Scale 0 hides the flash until its clip plays, and the clip ends at 0 again, so nothing
        // has to switch it off.
        var flash = new Node("Flash", muzzle) { LocalScale = Vector3.Zero };
        flash.Add<MeshRenderer>(renderer =>
        {
            renderer.SharedMaterial = new Material(Shading.Unlit);
            renderer.Mesh = new MeshBuilder { Sides = 6 }
                .Sphere(0xFFF6C8, Vector3.Forward * 0.1f, 0.2f)
                .Around(6, mesh => mesh.Cone(Coat.Gradient(0xFFD84A, 0xFF7A20), Vector3.Zero, new(0f, 0.48f, 0.3f), 0.13f), Vector3.Forward)
                .Build("Muzzle flash");
        });
        flash.Add<ClipPlayer>(player => player.Add(
            new ClipBuilder("Flash", 0.2f).Scale("", 0f, 0.5f).Scale("", 0.05f, 1f, Ease.Out).Scale("", 0.2f, 0f, Ease.In).Build()));
        return flash;
    }

    /// <summary>Crosses the robot's field of fire in the moment that a shot obstacle waits before it flies off.</summary>
    private static void BuildCork(Node root)
    {
        // The cork reaches 0.3 ahead of the origin and its glowing tail 0.7 behind, so a copy must
        // have its forward axis along the flight.
        root.Add<MeshRenderer>(renderer =>
        {
            renderer.SharedMaterial = CharacterModel.Enamel;
            renderer.Mesh = new MeshBuilder()
                .Cylinder(Coat.Soft(0xE0A764), Vector3.Zero, Vector3.Forward * 0.3f, 0.15f, 0.11f, bevel: 0.03f)
                .Cone(Coat.Glowing(0xFFD84A), Vector3.Zero, Vector3.Back * 0.7f, 0.1f)
                .Build("Cork");
        });
        root.Add<ShotJumpScripts>(flight =>
            (flight.MAX_HEIGHT, flight.MAX_RUNTIME, flight.distance, flight.autoDestory) = (0f, 6, 5f, true));
    }
}
