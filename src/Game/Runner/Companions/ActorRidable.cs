namespace Tumbletrack.Game;

/// <summary>A vehicle that the hero can sit on.</summary>
public class ActorRidable : Script
{
    /// <summary>The seat.</summary>
    public Node? _actorMask;
    public ParticleEmitter[] particles = [];

    public void playEffect()
    {
        foreach (var emitter in particles) emitter.Play();
    }
}

/// <summary>The seat of a mount that is a creature rather than a machine.</summary>
public sealed class ActorDragonMount : ActorRidable;
