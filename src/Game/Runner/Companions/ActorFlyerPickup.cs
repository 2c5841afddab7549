namespace Tumbletrack.Game;

/// <summary>Hands the coins and notes that the hovering flyer touches down to the hero.</summary>
public sealed class ActorFlyerPickup : Script
{
    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag is Tags.Coin or Tags.MusicNote) ActorScript.identity()?.CallTriggerEnter(other.Node);
    }
}
