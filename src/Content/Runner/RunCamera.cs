/*
 * Builds the cameras that film the run and hands them, with their masks and effects, to the hero's
 * camera script. AddToScene hangs four cameras under one scaled pivot and enables only the usual
 * one. The clips play on the pivot and move the camera named by Lens in the pivot's own space, so
 * a distance in any pose counts 1.8 times as much in the scene. Atmosphere.Current is read while
 * the cameras are built, so it has to be set beforehand.
 */
using static Tumbletrack.Game.Actor_CameraController;

namespace Tumbletrack.Content;

/// <summary>The run's camera rig, with its clips, masks and sky.</summary>
public static class RunCamera
{
    /// <summary>
    /// The rig's poses are fixed in its script. Scaling the pivot spreads them out, so that the usual view can stand well
    /// back and the view that looks back at a boss still has the hero in it.
    /// </summary>
    private const float PivotScale = 1.8f;

    private const float Distance = 8.4f;
    private const float Height = 0.9f;
    private const float TargetHeight = 2.2f;
    private const float FieldOfView = 70f;
    /// <summary>
    /// Names both the main camera's node and the node that the clips move; if the two differed, the
    /// clips would not find the camera.
    /// </summary>
    private const string Lens = "Camera";

    /// <summary>Behind the display, which stays readable through the masks.</summary>
    private const float MaskDepth = -3f;

    /// <summary>
    /// Shared by the side camera and the glide to the side, so that the glide ends just where that
    /// camera stands.
    /// </summary>
    private static readonly CameraPose SidePose = new(new(1.5f, 0.1f, 2.6f), new(16f, -30f, 0f));

    /// <summary>Clear in the middle, and deeper in colour towards the corners.</summary>
    private static Texture Vignette => Pictures.Cached(128, 128, null, p =>
    {
        // Thin layers add up to the shading. Nothing within 40 of the middle is covered, while the
        // corners, about 90 away, lie under all 34 layers.
        for (var radius = 40f; radius < 90f; radius += 1.5f)
        {
            p.Fill(Shapes.Box(p.Area, 0f).Minus(Shapes.Circle(64f, 64f, radius)), Palette.Candy.Bottom.WithAlpha(0.04f));
        }
    });

    public static Camera AddToScene(ActorScript hero)
    {
        var slack = new Node("CameraSlack", hero.Node).Add<CameraSlack>(script => script.hero = hero);
        var target = new Node("CameraTarget", slack.Node) { LocalPosition = Vector3.Up * TargetHeight };
        // The pivot has no parent, so it is placed in the scene itself, by the same distance and
        // height that the rig's script receives below.
        var pivot = new Node("CameraRig") { Position = target.Position + new Vector3(0f, Height, -Distance), LocalScale = new(PivotScale) };
        pivot.Add<ClipPlayer>(player => player.AddAll(BuildClips()));

        var camera = AddCamera(Lens, pivot, StandardPose, enabled: true);
        camera.Node.Tag = Tags.MainCamera;
        hero.cameraController = pivot.Add<Actor_CameraController>(rig =>
        {
            (rig.start, rig.selfCamera, rig.target) = (true, camera.Node, target);
            (rig.distance, rig.height, rig.heightDamping) = (Distance, Height, 12f);
            // AddCamera adds each sky box switched off; the main camera's is handed over for the
            // script to control.
            rig.mainSkyBox = camera.Get<SkyBox>();
            rig.TopCamera = AddCamera("TopCamera", pivot, new(new(0f, 3f, 2f), new(50f, 0f, 0f)));
            rig.SideCamera = AddCamera("SideCamera", pivot, SidePose);
            rig.BottomCamera = AddCamera("BottomCamera", pivot, new(new(0f, -0.3f, 2f), new(6f, 0f, 0f)));
            rig.speedUpEffect = Fx.Attach(Effects.SpeedLines, camera.Node).Get<ParticleEmitter>();
            rig.Maskes = BuildMasks();
            rig.MaskObjes = [Fx.Template(Effects.BossWarning), Fx.Template(Effects.CoinRoadFlash), Fx.Template(Effects.BossTransition)];
        });
        return camera;
    }

    private static Camera AddCamera(string name, Node pivot, CameraPose pose, bool enabled = false)
    {
        // The inverse scale cancels the pivot's, so that what hangs on a camera, such as the speed
        // lines, keeps its size.
        var node = new Node(name, pivot) { LocalPosition = pose.Position, LocalEuler = pose.Angles, LocalScale = new(1f / PivotScale) };
        node.Add<SkyBox>(box => (box.Sky, box.Enabled) = (NightSky.Sky, false));
        // Sight ends where the fog does, against a background of the fog's colour, so things do
        // not visibly pop out at the far edge.
        var camera = node.Add<Camera>(lens =>
        {
            (lens.FieldOfView, lens.Far, lens.Background) = (FieldOfView, Atmosphere.Current.FogEnd, Atmosphere.Current.FogColor);
            (lens.Enabled, lens.DrawOrder) = (enabled, enabled ? 0f : 1f);
            // The chaser is on this layer too, so he is hidden from these cameras to begin with.
            lens.ShowLayer(Layers.Boss, false);
        });
        node.Add<adjustViewPort2>();
        return camera;
    }

    private static ScreenPicture[] BuildMasks()
    {
        var vignette = new Node("ReverseMask") { Position = new(0.5f, 0.5f, MaskDepth) }.Add<ScreenPicture>(picture =>
            picture.Texture = Vignette);
        var black = new Node("BlackMask") { Position = new(0.5f, 0.5f, MaskDepth + 1f) }.Add<ScreenPicture>(picture =>
            picture.Texture = Pictures.Flat(Color.Black));
        // Darkens to half strength over a second, so the scene stays visible beneath.
        black.Node.Add<ClipPlayer>(player =>
            player.Add(new ClipBuilder(Clips.BlackMask, 1f).Alpha("", 0f, 0f).Alpha("", 1f, 0.5f, Ease.In).Build()));

        ScreenPicture[] masks = [vignette, black];
        foreach (var mask in masks) mask.Node.SetActive(false);
        return masks;
    }

    private static AnimationClip[] BuildClips() =>
    [
        FlyIn(),
        Glide(Clips.CameraToSide, SidePose),
        Glide(Clips.CameraToSideBack, StandardPose),
        Glide(Clips.CameraTopUp, new(new(0f, 1f, 3.7f), new(62f, 0f, 0f))),
        Shake(Clips.CameraShake, StandardPose, seconds: 0.3f),
        Shake(Clips.CameraLookBackShake, ReversePose, seconds: 0.6f),
    ];

    /// <summary>Swings round from the hero's face to its back.</summary>
    private static AnimationClip FlyIn()
    {
        const float Seconds = 1.7f;
        // Keys are joined by straight lines, so it takes many to keep the swing round: one about
        // every 0.04 seconds.
        const int Keys = 40;
        // The point to swing about, taken as straight ahead of the pivot. The distance to the
        // target is √(8.4² + 0.9²), about 8.45, which is 4.69 in the pivot's scaled space.
        var centre = new Vector3(0f, 0f, MathF.Sqrt(Distance * Distance + Height * Height) / PivotScale);
        var clip = new ClipBuilder(Clips.CameraStart, Seconds);
        for (var key = 0; key <= Keys; key++)
        {
            // The share of the swing still to go, from 1 down to 0, already eased. At 1 the camera
            // is 165 degrees round, 30 per cent nearer, lower and tilted further down; at 0 it has
            // the usual pose's depth and tilt.
            var left = 1f - Ease.InOut.At((float)key / Keys);
            var yaw = -165f * left;
            var arm = Vector3B.EulerYVector(yaw) * (centre.Z - StandardPose.Position.Z) * (1f - 0.3f * left);
            var pose = new CameraPose(centre - arm + Vector3.Down * 0.45f * left, new(StandardPose.Angles.X + 6f * left, yaw, 0f));
            clip.Hold(Seconds * key / Keys, pose);
        }
        return clip.Build();
    }

    /// <summary>Eases over to a pose from wherever the camera is.</summary>
    private static AnimationClip Glide(string name, CameraPose pose) => new ClipBuilder(name, 0.8f).BlendIn(0.8f).Hold(0f, pose).Build();

    /// <summary>
    /// Jolts around a pose about every 0.04 seconds, 15 of them in 0.6 seconds. The strength falls
    /// to 0 at the last key, so the camera ends exactly on the pose. The time must allow at least
    /// one jolt, since the strength is divided by their number.
    /// </summary>
    private static AnimationClip Shake(string name, CameraPose pose, float seconds)
    {
        var jolts = Maths.RoundToInt(seconds / 0.04f);
        var clip = new ClipBuilder(name, seconds);
        for (var jolt = 0; jolt <= jolts; jolt++)
        {
            var strength = 1f - (float)jolt / jolts;
            var offset = Outlines.Direction(jolt * 157f) * 0.07f * strength;
            // The camera also rolls about its forward axis, 20 degrees for each unit of sideways
            // offset.
            clip.Hold(seconds * jolt / jolts, new(pose.Position + offset.WithZ(0f), pose.Angles + Vector3.Forward * offset.X * 20f));
        }
        return clip.Build();
    }

    /// <summary>
    /// Sets position and angles together, so each camera clip drives both and none keeps a leftover
    /// from the clip before. Linear, because the easing is done by the blend or already in the
    /// keys.
    /// </summary>
    private static ClipBuilder Hold(this ClipBuilder clip, float time, CameraPose pose) =>
        clip.Move(Lens, time, pose.Position, Ease.Linear).Turn(Lens, time, pose.Angles, Ease.Linear);
}
