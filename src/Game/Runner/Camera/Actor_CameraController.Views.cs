namespace Tumbletrack.Game;

// The special views: fixed poses of the run camera, clips that move it, and the auxiliary cameras.
public sealed partial class Actor_CameraController
{
    private const float StartFlightSeconds = 1.5f;

    public static readonly CameraPose StandardPose = new(new(0f, 0f, 2.5f), new(10f, 0f, 0f));

    /// <summary>In front of the hero, looking back.</summary>
    public static readonly CameraPose ReversePose = new(new(0f, 2f, 7.5f), new(35f, 180f, 0f));

    public bool showedSideCamera;
    public bool showedFontCamera;

    /// <summary>Goes back to the standard pose.</summary>
    public void AnimationCallBack() => Take(StandardPose);

    public void ReverseCamera() => Take(ReversePose);

    public void HitFlyCamera() => Take(StandardPose with { Angles = new(-3.5f, 0f, 0f) });

    public void OpenSkyCamera() => Take(new(new(0f, 3f, 1f), Vector3.Zero));

    public void SuperJumpCamera() => selfCamera.LocalPosition = new(0f, -1f, -0.3f);

    public void PlayStartAnimation()
    {
        Get<ClipPlayer>()?[Clips.CameraStart]?.Speed = 1f;
        Play(Clips.CameraStart);
    }

    public void CloseStartAnimation() => Timers.After(StartFlightSeconds, CloseStartAnimation_Delay);

    public void CloseStartAnimation_Delay()
    {
        Get<ClipPlayer>()?.Stop();
        AnimationCallBack();
    }

    /// <summary>Moves to the side view or back, unless it is there already.</summary>
    public void OpenSideCamera(bool show)
    {
        if (SideCamera is null || show == showedSideCamera) return;

        showedSideCamera = show;
        Play(show ? Clips.CameraToSide : Clips.CameraToSideBack);
    }

    /// <summary>Moves to the side view, wherever the camera has been put meanwhile.</summary>
    public void OpenSideCamera()
    {
        showedSideCamera = false;
        OpenSideCamera(true);
    }

    public void OpenBottomCamera(bool show)
    {
        if (BottomCamera is null) return;

        (BottomCamera.Enabled, BottomCamera.Background, BottomCamera.Far) = (show, Lens.Background, Lens.Far);
        BottomCamera.Get<SkyBox>()?.Enabled = mainSkyBox is { Enabled: true };
    }

    public void SetCamera(Camera camera)
    {
        BottomCamera = camera;
        camera.Enabled = true;
    }

    public void OpenFontCamera(bool show)
    {
        if (FontCamera is null || !show) return;

        showedFontCamera = true;
        Play(Clips.CameraDragon);
    }

    public void HideFontCamera()
    {
        if (!showedFontCamera) return;

        showedFontCamera = false;
        AnimationCallBack();
    }

    public void OpenFlyerCamera(bool show) => Play(show ? Clips.CameraToFly : Clips.CameraToFlyBack);

    public void ShakeCamera(bool shake = true)
    {
        if (shake) Play(Clips.CameraShake);
    }

    /// <summary>The shake of the view that looks back.</summary>
    public void ShakeCameraOld(bool shake)
    {
        if (shake) Play(Clips.CameraLookBackShake);
    }

    public void ShakeCamera2() => ShakeCameraOld(true);

    /// <summary>Rises to look down at a fall.</summary>
    public void OpenTopUpCamera()
    {
        closeTopCamerTime = NotPending;
        TopCamera?.Node.LocalPosition = defTopCameraPoint;
        Play(Clips.CameraTopUp);
    }

    /// <summary>Cuts to the top camera for some seconds.</summary>
    public void OpenTopUpCamera(float endTime)
    {
        closeTopCamerTime = Clock.PhysicsTime + endTime;
        TopCamera?.Node.LocalPosition = defTopCameraPoint;
        TopCamera?.Enabled = true;
    }

    public void CloseTopUpCamera()
    {
        closeTopCamerTime = NotPending;
        TopCamera?.Enabled = false;
    }

    private void Take(CameraPose pose) => (selfCamera.LocalPosition, selfCamera.LocalEuler) = pose;

    private void Play(string clip) => Get<ClipPlayer>()?.Play(clip);
}

/// <summary>A place and angles of the run camera on its pivot.</summary>
public readonly record struct CameraPose(Vector3 Position, Vector3 Angles);
