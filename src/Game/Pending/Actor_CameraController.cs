/*
 * Accepts requests for cameras, masks and shakes without acting on them. The effect methods are
 * empty, so they may be called in any order and leave no state behind. showedSideCamera is a plain
 * field that OpenSideCamera does not set; it holds whatever other code last wrote.
 */
namespace Tumbletrack.Game;

public sealed class Actor_CameraController : Script
{
    public bool showedSideCamera;
    /// <summary>
    /// The result is null, so callers need a null check.
    /// </summary>
    public static Actor_CameraController? identity() => null;
    /// <summary>
    /// Stays false even after ShowBlackMesk or ShowBossWarningMesk, as neither records that a mask
    /// is up.
    /// </summary>
    public bool isShowMask() => false;
    public void PlayStartAnimation() { }
    public void CloseStartAnimation() { }
    public void SetCameraColor(Map.MapType mapType) { }
    public void OpenSideCamera(bool show) { }
    public void OpenSideCamera() { }
    public void OpenBottomCamera(bool show) { }
    public void ShakeCameraOld(bool shake) { }
    public void ShowSkyBox(bool show) { }
    public void AnimationCallBack() { }
    public void ReverseCamera() { }
    public void ShowBlackMesk(bool tailEffect) { }
    public void ShowBlackMesk(bool show, float time, bool tailEffect, float delayTime) { }
    public void ShowBossWarningMesk() { }
    public void HoldBlackMesk(bool tailEffect, float delay) { }
    public void SuperJumpCamera() { }
    public void ShowReverseMesk(bool show) { }
    public void SetReverseMeskColor(float color) { }
    public void PlaySpeedUpEffect() { }
    public void StopSpeedUpEffect() { }
    public void ShowFitCoinMesk() { }
    public void HideFontCamera() { }
    public void DisplayFlashingMask() { }
    public void ShowBoss(bool show) { }
    public void ShakeCamera(bool shake) { }
    public void HitFlyCamera() { }
    public void OpenTopUpCamera() { }
}
