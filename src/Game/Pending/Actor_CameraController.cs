namespace Tumbletrack.Game;

public sealed class Actor_CameraController : Script
{
    public static Actor_CameraController? identity() => null;

    public void ShakeCameraOld(bool shake) { }

    public void OpenBottomCamera(bool show) { }

    public void OpenSideCamera() { }
}
