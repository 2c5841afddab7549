namespace Tumbletrack.Game;

/// <summary>The gun robot's two guns.</summary>
public sealed class Actor_GunRobot : Script
{
    public Node? leftHand;
    public Node? rightHand;

    // Each of these has its muzzle flash as its default clip.
    public Node? leftFire;
    public Node? rightFire;

    /// <summary>The first is the projectile.</summary>
    public Node[] effect = [];

    /// <summary>What was last shot at.</summary>
    public Node? target;

    /// <summary>Fires both guns.</summary>
    public void BuildEffect(Node? target)
    {
        this.target = target;
        Fire(leftHand, leftFire);
        Fire(rightHand, rightFire);
    }

    public void TestShot() => BuildEffect(target);

    private void Fire(Node? hand, Node? flash)
    {
        if (hand is null || effect is not [var projectile, ..]) return;

        projectile.PlaceUnder(hand).Get<ShotJumpScripts>()?.Play();
        flash?.Get<ClipPlayer>()?.Play();
    }
}
