/*
 * Records the starting local offset and rotation, then rebuilds the world pose from them each
 * physics step, using the parent's heading but not its pitch or roll.
 */
namespace Tumbletrack.Game;

/// <summary>Follows its parent as if the parent only ever turned about the vertical.</summary>
public sealed class ProjectorFaceDown : Script
{
    private Vector3 relativeWorldPos;
    private Quaternion fixedRotation;

    protected override void OnCreate()
    {
        if (Node.Parent != null) relativeWorldPos = Node.LocalPosition;
        fixedRotation = Node.LocalRotation;
    }

    protected override void OnStep()
    {
        if (Node.Parent is not { } parent) return;

        var heading = Vector3B.EulerYQuaternion(parent.Euler.Y);
        Node.Rotation = heading * fixedRotation;
        // The offset is scaled before it is turned, since both it and the scale are in the
        // parent's axes.
        Node.Position = parent.Position + heading.Rotate(relativeWorldPos * parent.LocalScale);
    }
}
