namespace Tumbletrack.Game;

/// <summary>
/// Sits between the hero and the camera's target, and lags behind lane changes and jumps.
/// Without it the hero would be pinned to one spot of the screen while the road jerked about.
/// </summary>
[HookOrder(HookOrders.CameraSlack)]
public sealed class CameraSlack : Script
{
    /// <summary>How fast a sideways lag is made up, per second.</summary>
    public float catchUpRate = 9f;
    public float widestLag = 1f;

    /// <summary>The share of a jump's height that the camera does not follow.</summary>
    public float jumpShare = 0.42f;
    public float deepestLag = 1.5f;

    public ActorScript hero = null!;

    private Vector3 previous;
    private float groundHeight;
    private float sideLag;

    protected override void OnStart() => previous = hero.Node.Position;

    protected override void OnLateFrame()
    {
        var at = hero.Node.Position;
        sideLag = Maths.Clamp(sideLag - Vector3.Dot(at - previous, hero.Node.Right), -widestLag, widestLag);
        sideLag *= MathF.Exp(-catchUpRate * Clock.Delta);
        previous = at;

        // Off a jump the ground is made up gradually too, so that landing on something higher does not jolt.
        var jumping = (hero.jumped || !hero.jumpDownToGround) && !hero.isSuperJump;
        if (!jumping) groundHeight = Maths.Lerp(groundHeight, at.Y, catchUpRate * Clock.Delta);
        Node.LocalPosition = new(sideLag, -Maths.Clamp((at.Y - groundHeight) * jumpShare, 0f, deepestLag), 0f);
    }
}
