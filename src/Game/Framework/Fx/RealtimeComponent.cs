namespace Tumbletrack.Game;

/// <summary>The base of scripts that keep a sibling moving at real speed while game time is slowed or stopped.</summary>
public class RealtimeComponent : Script
{
    private const float maxDeltaRealtime = 1f;

    private static int lastFrameCount;
    private static float lastRealtime;
    private static float curDeltaRealtime = 0.033f;

    /// <summary>Switches the script off on the first frame with nothing to advance.</summary>
    public bool autoDisable;

    public float testTimeScale = -1f;

    /// <summary>
    /// The real length of this frame. After a frame in which nobody asked, the old value stands rather than span the gap.
    /// </summary>
    public static float deltaRealtime
    {
        get
        {
            if (Clock.Frame == lastFrameCount) return curDeltaRealtime;

            if (Clock.Frame == lastFrameCount + 1) curDeltaRealtime = MathF.Min(Clock.RealTime - lastRealtime, maxDeltaRealtime);
            (lastFrameCount, lastRealtime) = (Clock.Frame, Clock.RealTime);
            return curDeltaRealtime;
        }
    }

    /// <summary>The real time by which game time falls short this frame.</summary>
    protected static float MissingSeconds => deltaRealtime - Clock.Delta;

    protected override void OnFrame()
    {
        if (!updateComponentTime() && autoDisable) Enabled = false;
    }

    public virtual void WakeOnPlay() => Enabled = true;

    /// <summary>Returns whether there was anything to advance.</summary>
    public virtual bool updateComponentTime() => false;

    public void pauseTimeScale() => Clock.Scale = 0f;

    public void unpauseTimeScale() => Clock.Scale = 1f;
}
