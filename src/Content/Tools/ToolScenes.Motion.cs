/*
 * Builds two of the developers' scenes about movement: one with collider shapes and speed
 * readings, one with a hero's body, a target cone and an orbiting camera. Both take a panel and
 * the camera's node from AddBench, since components and signs are also attached to the camera.
 * Nodes are made before the components that refer to them, and the panel's commands then turn or
 * toggle what was built.
 */
using static System.FormattableString;

namespace Tumbletrack.Content;

public static partial class ToolScenes
{
    private static void BuildColliders()
    {
        var (panel, eye) = AddBench("Colliders", new(0f, 7f, -11f), new(0f, 0f, 0f));
        AddFloor(4f);
        var shapes = new Node("Shapes");
        // Must sit on the parent of the three shapes; the floor is made without a parent and so
        // stays outside this node.
        shapes.Add<DrawColliderWire>().extendLineLength = 1.5f;

        var box = Solid("Box", new(-1.6f, 0.75f, -1f), new MeshBuilder().Box(Palette.Sun.Bottom, default, new(1.5f), 0.1f), shapes);
        box.Add<BoxCollider>().Size = new(1.5f);
        // The collider matches the mesh: 1.2 between the two end centres plus a radius of 0.7 at
        // both ends makes 2.6. Half of that, 1.3, is the height at which it just stands on the
        // floor.
        Solid("Capsule", new(1.8f, 1.3f, -1f), new MeshBuilder { Sides = 20 }
            .Capsule(Palette.Berry.Bottom, new(0f, -0.6f, 0f), new(0f, 0.6f, 0f), 0.7f), shapes)
            .Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height) = (0.7f, 2.6f));

        var ball = Solid("Ball", new(0f, 0.7f, 2f), new MeshBuilder { Sides = 20 }.Sphere(Palette.Sky.Bottom, default, 0.7f), shapes);
        ball.Add<SphereCollider>().Radius = 0.7f;
        var meter = ball.Add<SpeedMeter>();
        // The first and last positions are equal and the turn is a full circle, so the loop closes
        // without a jump. The ball rises 2 units in the first second and sinks in the next.
        var bounce = new ClipBuilder("Bounce", 2f).Loop().Spin("", new(0f, 360f, 0f))
            .Move("", 0f, Vector3.Zero).Move("", 1f, new(0f, 2f, 0f)).Move("", 2f, Vector3.Zero).Build();
        ball.Add<ClipPlayer>(player => (player.DefaultClip, player.PlayOnEnable) = (bounce, true));

        var rate = Sign("", Vector3.Zero, 0.5f);
        // Parented to the camera without keeping its world pose, then placed 10 ahead in camera
        // space, so the counter stays in view wherever the camera goes.
        rate.Node.SetParent(eye, keepWorldPose: false);
        rate.Node.LocalPosition = new(0f, 3.8f, 10f);
        eye.Add<FPSTextMesh>(counter => counter.targetTextMesh = rate);

        panel.Offer(box.Add<MeshBoundScript>());
        panel.Offer("Turn the box", () => box.Rotate(new(0f, 30f, 0f)));
        panel.readout = () => Invariant($"The ball: {meter.speed2:F2} units and {meter.angularSpeed2:F0} degrees a second");
    }

    private static void BuildRigs()
    {
        var (panel, eye) = AddBench("Rigs", new(8f, 8f, -13f), Vector3.Zero);
        AddFloor(6f);
        var target = Solid("Target", new(0f, 0.2f, 2f), new MeshBuilder().Cone(Palette.Sun.Bottom, default, Vector3.Up, 0.4f));
        eye.Add<Sphere_CameraController>(orbit => orbit.target = target);

        var body = new Node("Body") { Position = new(-3f, 0.1f, -3f) };
        (HeroModels.All[0].Runner with { Size = 1.5f }).BuildOn(body);
        var capsule = body.Add<CharacterBody>(added => added.Center = Vector3.Up);
        // The cone serves as both target and point, and also as the centre of the camera's orbit,
        // so moving it affects all of them.
        body.Add<ActorSphereScript>(rig => (rig.target, rig.point, rig.character) = (target, target, capsule));
        body.Add<SendUp>();

        // These two log on every frame, so they start switched off.
        var input = body.Add<TestScript>(added => added.Enabled = false);
        var places = body.Add<BossTester>(added => (added.Enabled, added.boss, added.point) = (false, body, target));
        panel.Offer(new Node("Sender", body).Add<SendUp>());
        panel.Offer("Log the input", () => input.Enabled = !input.Enabled);
        panel.Offer("Log the places", () => places.Enabled = !places.Enabled);
        panel.readout = () => "A and D slide the cone, and W runs ahead.\nW, A, S and D also circle the camera.";
    }
}
