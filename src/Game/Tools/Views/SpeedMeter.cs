/*
 * Samples its node's local pose over time, and works out velocity, speed and turning rate from the
 * samples. OnFrame keeps the newest few in order of time, and MotionSince compares the last with
 * an earlier one.
 */
namespace Tumbletrack.Game;

/// <summary>Measures its object's local motion: results ending in 1 over the last frame, those ending in 2 over the last three.</summary>
public sealed class SpeedMeter : Script
{
    /// <summary>
    /// Four samples span three frames.
    /// </summary>
    private const int SAMPLE_MAX_COUNT = 4;

    public Vector3 velocity1;
    public Vector3 velocity2;
    public float speed1;
    public float speed2;

    // Degrees a second.
    public float angularSpeed1;
    public float angularSpeed2;

    private readonly List<PosHist> posHists = [];

    protected override void OnFrame()
    {
        // Skipping a frame in which the clock stood still keeps the times rising, so MotionSince
        // never divides by zero.
        if (posHists.Count > 0 && Clock.Time <= posHists[^1].t) return;

        if (posHists.Count == SAMPLE_MAX_COUNT) posHists.RemoveAt(0);
        posHists.Add(new(Clock.Time, Node.LocalPosition, Node.LocalRotation));
        if (posHists.Count < 2) return;

        (velocity1, speed1, angularSpeed1) = MotionSince(posHists[^2]);
        (velocity2, speed2, angularSpeed2) = MotionSince(posHists[0]);
    }

    private (Vector3 Velocity, float Speed, float AngularSpeed) MotionSince(PosHist then)
    {
        var now = posHists[^1];
        var seconds = now.t - then.t;
        var velocity = (now.pos - then.pos) / seconds;
        // Speed comes from the net way: out and back within the span counts as none.
        return (velocity, velocity.Length(), then.rot.AngleTo(now.rot) / seconds);
    }

    private readonly record struct PosHist(float t, Vector3 pos, Quaternion rot);
}
