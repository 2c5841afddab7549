/*
 * Steers a test character towards a point, and draws the node's three axes as debug lines. Each
 * frame applies the keys first, then turns the node to the point, and last moves the character by
 * a pull and a constant fall.
 */
namespace Tumbletrack.Game;

/// <summary>A test body that is drawn towards a point. A and D slide the target, and W runs ahead.</summary>
public sealed class ActorSphereScript : Script
{
    private const float Speed = 5f;
    private const float FallSpeed = 5f;
    private const float AxisLength = 5f;

    public Node target = null!;
    public Node point = null!;
    public CharacterBody character = null!;
    public Node? model;

    protected override void OnFrame()
    {
        DrawAxis(Node.Right, Color.Red);
        DrawAxis(Node.Forward, Color.Blue);
        DrawAxis(Node.Up, Color.Green);

        var stride = Speed * Clock.Delta;
        // One branch runs per frame: A wins over D, and W counts only while S is up.
        if (Input.IsHeld(Key.A)) target.Position += Vector3.UnitZ * stride;
        else if (Input.IsHeld(Key.D)) target.Position -= Vector3.UnitZ * stride;
        else if (!Input.IsHeld(Key.S) && Input.IsHeld(Key.W)) character.Move(Node.Forward * stride);

        Node.LookAt(point.Position);
        // The step is the whole offset times the frame time, so the pull weakens with distance: 3
        // units away gives 3 units a second.
        character.Move((point.Position - Node.Position) * Clock.Delta);
        character.Move(Vector3.Up * (-FallSpeed * Clock.Delta));
    }

    private void DrawAxis(Vector3 axis, Color color) => DebugLines.Draw(Node.Position, Node.Position + axis * AxisLength, color);
}
