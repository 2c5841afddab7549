namespace Tumbletrack.Game;

/// <summary>The gun robot's field of fire: obstacles that enter it are shot.</summary>
public sealed class Skill_ShotObject : Script
{
    public ActorScript actorScript = null!;

    // Not on entry alone, or whatever came into range while the robot was still arriving would never be shot.
    protected override void OnTriggerStayed(Collider other)
    {
        if (other.Enabled && other.Tag is Tags.CollidBody or Tags.CollidHead) actorScript.BombObject(other.Node);
    }
}
