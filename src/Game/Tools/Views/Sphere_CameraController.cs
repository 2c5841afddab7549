/*
 * Turns its node to a target each frame, and then lets a held key carry it around that target
 * about the target's own axes.
 */
namespace Tumbletrack.Game;

/// <summary>Looks at a target, and circles it with W, A, S and D.</summary>
public sealed class Sphere_CameraController : Script
{
    private const float DegreesPerSecond = 20f;

    public Node target = null!;

    protected override void OnFrame()
    {
        Node.LookAt(target.Position);
        DebugLines.Draw(Node.Position, target.Position, Color.Red);

        // The first held key in this chain wins, so two keys give no diagonal.
        if (Input.IsHeld(Key.A)) Circle(target.Up, DegreesPerSecond);
        else if (Input.IsHeld(Key.D)) Circle(target.Up, -DegreesPerSecond);
        else if (Input.IsHeld(Key.S)) Circle(target.Right, -DegreesPerSecond);
        else if (Input.IsHeld(Key.W)) Circle(target.Right, DegreesPerSecond);
    }

    private void Circle(Vector3 axis, float rate) => Node.RotateAround(target.Position, axis, rate * Clock.Delta);
}
