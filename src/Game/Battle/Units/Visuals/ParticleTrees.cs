namespace Tumbletrack.Game;

internal static class ParticleTrees
{
    /// <summary>Stops every emitter of an effect and gives the seconds until its last particle is gone.</summary>
    public static float StopParticles(this Node effect)
    {
        var longestLife = 0f;
        foreach (var emitter in effect.GetAllInChildren<ParticleEmitter>())
        {
            emitter.Stop();
            longestLife = MathF.Max(longestLife, emitter.Life.Max);
        }

        return longestLife;
    }
}
