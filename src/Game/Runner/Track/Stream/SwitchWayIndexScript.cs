namespace Tumbletrack.Game;

/// <summary>A trigger on one branch of a fork that chooses the exit.</summary>
public sealed class SwitchWayIndexScript : Script
{
    public int _wayIndex;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Name == TrackNames.Player) Node.GetInParent<CollisionerScript>()?.CallSwitchWayIndex(_wayIndex);
    }
}
