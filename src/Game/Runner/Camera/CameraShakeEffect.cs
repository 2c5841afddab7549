/*
 * Runs a repeating timer whose ticks alternate between a random offset and a return to the
 * position saved just before it.
 */
namespace Tumbletrack.Game;

/// <summary>Shakes an object at random for a number of cycles, each a jolt and a return.</summary>
public sealed class CameraShakeEffect : Script
{
    private const float FirstJoltSeconds = 0.1f;
    private const float HalfCycleSeconds = 0.025f;

    public Node selfTransorm = null!;

    /// <summary>Cycles left.</summary>
    public int time;

    private bool first = true;
    private Vector3 betaVector;

    public void PlayEffect(bool _play, int _time)
    {
        Timers.Cancel(UpDownShake);
        time = _time;
        // A false `first` means a jolt is still outstanding; without this return, the next jolt
        // would save the displaced position as its base.
        if (!_play || !first) selfTransorm.LocalPosition = betaVector;

        first = true;
        if (_play) Timers.Every(FirstJoltSeconds, HalfCycleSeconds, UpDownShake);
    }

    private void UpDownShake()
    {
        if (first)
        {
            betaVector = selfTransorm.LocalPosition;
            selfTransorm.Translate(new(Rng.Range(-1f, 1f), Rng.Range(-0.5f, 1.1f), 0f));
        }
        else
        {
            selfTransorm.LocalPosition = betaVector;
            // Counted on returns alone: 2 takes four ticks, and zero or less still gives one
            // cycle.
            if (--time <= 0) Timers.Cancel(UpDownShake);
        }
        first = !first;
    }
}
