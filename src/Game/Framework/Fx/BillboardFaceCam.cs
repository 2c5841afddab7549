/*
 * While enabled, OnLateFrame picks the camera and adjustTransform sets the object's rotation from
 * it in the way that faceCameraMode selects; a mode without a case leaves the rotation alone.
 */
namespace Tumbletrack.Game;

/// <summary>Turns its object to the camera, for as long as it is in view.</summary>
public sealed class BillboardFaceCam : Script
{
    public const int FacePosition = 0;
    public const int CopyRotation = 2;
    public const int LieFlat = 4;
    public const int StandUpright = 5;

    private static readonly Quaternion rotY180Quat = new(0f, 1f, 0f, 0f);

    public int faceCameraMode = CopyRotation;

    /// <summary>Turns a further half turn about the vertical.</summary>
    public bool rotY180;

    /// <summary>The main camera unless set.</summary>
    public Node? cameraTransform;

    protected override void OnCreate() => Node.Get<Renderer>()?.VisibilityChanged += visible => Enabled = visible;

    protected override void OnLateFrame()
    {
        if ((cameraTransform.IsLive() ? cameraTransform : Camera.Main?.Node) is { } camera) adjustTransform(camera);
    }

    public void adjustTransform(Node cameraTransfrom)
    {
        var view = cameraTransfrom.Rotation;
        switch (faceCameraMode)
        {
            case FacePosition:
                // Points from the camera to the object, so in this mode, as in CopyRotation, the
                // forward axis runs away from the viewer unless rotY180 reverses it.
                var away = Node.Position - cameraTransfrom.Position;
                Node.Rotation = Quaternion.Facing(rotY180 ? -away : away, view.Rotate(Vector3.Up));
                break;
            case CopyRotation:
                Node.Rotation = rotY180 ? view * rotY180Quat : view;
                break;
            case LieFlat or StandUpright:
                // Only the camera's heading is kept: at pitch 30 and heading 50, StandUpright
                // gives (0, 50, 0) and LieFlat (90, 50, 0).
                Node.Euler = new(faceCameraMode == LieFlat ? 90f : 0f, view.Euler.Y + (rotY180 ? 180f : 0f), 0f);
                break;
        }
    }
}
