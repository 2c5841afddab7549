namespace Tumbletrack.Game;

/// <summary>A gauge of a boss. Given a target it follows that on the screen; without one it stays where it is mounted.</summary>
public abstract class BossBar : Script
{
    private const float Depth = 10f;

    public Node? _target;

    /// <summary>Seconds between moves.</summary>
    public float DefineUpdate = 0.1f;
    public float updateTime;

    // The offset from the target, in fractions of the screen.
    public float _x;
    public float _y;
    public float speed = 20f;

    protected override void OnLateFrame()
    {
        if (!_target.IsLive() || Camera.Main is not { } camera) return;

        updateTime += Clock.Delta;
        if (updateTime < DefineUpdate) return;

        updateTime = 0f;
        var seen = camera.WorldToViewport(_target.Position);
        Node.Position = Node.Position.LerpTo(new(MathF.Round(seen.X + _x, 2), MathF.Round(seen.Y + _y, 2), Depth), speed * Clock.Delta);
        Node.LocalEuler = Vector3.Zero;
    }
}
