namespace Tumbletrack.Game;

/// <summary>
/// The run's camera rig: a pivot that trails the hero and carries the camera, whose local pose makes the special views.
/// A view lasts until another is set; there is no stack of them.
/// </summary>
public sealed partial class Actor_CameraController : Script
{
    private const float NotPending = -1f;
    private const float SettledDistance = 0.1f;
    private const float RecentreRate = 10f;
    private const float TopCameraRate = 2f;
    private const float DipHeight = 2f;
    private const float DipSeconds = 1.5f;

    private static readonly Vector3 TopCameraGoal = new(0f, 5f, -1f);

    private static Actor_CameraController? cameraController;

    /// <summary>The rig follows only while this is set.</summary>
    public bool start;

    /// <summary>The run camera, a child of the pivot.</summary>
    public Node selfCamera = null!;

    /// <summary>A child of the hero; the hero itself when not set.</summary>
    public Node? target;
    public float distance = 3f;
    public float height = 2f;
    public float heightDamping = 2f;
    public float rotationDamping = 3f;

    public Camera? TopCamera;
    public Camera? SideCamera;

    /// <summary>The slingshot's aiming view.</summary>
    public Camera? BottomCamera;

    /// <summary>The front view.</summary>
    public Node? FontCamera;
    public SkyBox? mainSkyBox;
    public ParticleEmitter? speedUpEffect;

    private Vector3 targetPoint;
    private Vector3 defTopCameraPoint;
    private float defHeight;
    private float closeTopCamerTime;
    private bool followsHeroItself;

    private Camera Lens => selfCamera.Get<Camera>()!;

    public static Actor_CameraController? identity() => cameraController.OrNull();

    protected override void OnCreate() => cameraController = this;

    protected override void OnStart()
    {
        followsHeroItself = target is null;
        target ??= Scenes.FindByName(TrackNames.Player);
        defHeight = height;
        defTopCameraPoint = TopCamera?.Node.LocalPosition ?? default;
        targetPoint = target?.LocalPosition ?? default;
    }

    protected override void OnLateFrame()
    {
        if (!start || !target.IsLive()) return;

        Trail(target);
        if (!followsHeroItself) Settle(target, targetPoint, RecentreRate);
        if (TopCamera is { Enabled: true }) Settle(TopCamera.Node, TopCameraGoal, TopCameraRate);
        if (closeTopCamerTime != NotPending && Clock.PhysicsTime >= closeTopCamerTime) CloseTopUpCamera();
    }

    /// <summary>Takes on the fog and background of a theme. Outer space keeps those of the piece before.</summary>
    public void SetCameraColor(Map.MapType mapType)
    {
        var brown = Color.Hex(0x1E130E, 35f / 255f);
        switch (mapType)
        {
            case Map.MapType.Outdoor: SetLook(Color.Hex(0x593F17, brown.A), fogStart: 10f, sight: 60f, brown, ClearMode.DepthOnly); break;
            case Map.MapType.Rail: SetLook(Color.Black.WithAlpha(brown.A), fogStart: 20f, sight: 40f, Color.Black, ClearMode.Color); break;
            case Map.MapType.School or Map.MapType.ChessBoard: SetLook(brown, fogStart: 20f, sight: 40f, brown, ClearMode.Color); break;
        }
    }

    public void ShowSkyBox(bool show) => mainSkyBox?.Enabled = show;

    /// <summary>Shows or hides the chaser.</summary>
    public void ShowBoss(bool show) => Lens.ShowLayer(Layers.Boss, show);

    public void PlaySpeedUpEffect() => speedUpEffect?.Emitting = true;

    public void StopSpeedUpEffect() => speedUpEffect?.Emitting = false;

    public bool IsPlaySpeedUpEffect() => speedUpEffect is { Emitting: true };

    /// <summary>Takes another height for a moment.</summary>
    public void SetDownCamera(float value = DipHeight)
    {
        height = value;
        Timers.After(DipSeconds, SetUpCamera);
    }

    public void SetUpCamera() => height = defHeight;

    public bool IsChangeHeight() => height != defHeight;

    private void Trail(Node followed)
    {
        var at = followed.Position;
        var yaw = Maths.LerpAngle(Node.Euler.Y, followed.Euler.Y, rotationDamping * Clock.Delta);
        var level = Maths.Lerp(Node.Position.Y, at.Y + height, heightDamping * Clock.Delta);
        Node.Position = (at - Vector3B.EulerYVector(yaw) * distance).WithY(level);
        Node.LookAt(at);
    }

    private static void Settle(Node node, Vector3 localGoal, float rate)
    {
        if (Vector3.Distance(node.LocalPosition, localGoal) > SettledDistance)
        {
            node.LocalPosition = node.LocalPosition.LerpTo(localGoal, rate * Clock.Delta);
        }
    }

    private void SetLook(Color fog, float fogStart, float sight, Color background, ClearMode clear)
    {
        var air = Atmosphere.Current;
        (air.Fog, air.FogColor, air.FogStart, air.FogEnd) = (true, fog, fogStart, sight);
        (Lens.Background, Lens.Far, Lens.Clear) = (background, sight, clear);
    }
}
