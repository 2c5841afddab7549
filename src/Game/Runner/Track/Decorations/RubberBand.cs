namespace Tumbletrack.Game;

/// <summary>Keeps a band of length 1 stretched from its own place to a moving point.</summary>
public sealed class RubberBand : Script
{
    public Node end = null!;

    protected override void OnLateFrame()
    {
        Node.LookAt(end.Position);
        Node.LocalScale = new(1f, 1f, Vector3.Distance(Node.Position, end.Position));
    }
}
