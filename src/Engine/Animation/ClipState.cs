namespace Tumbletrack.Engine;

/// <summary>A clip as one player knows it: under a name, with a time, speed and wrap mode of its own.</summary>
public sealed class ClipState
{
    // A stall must not be paid back with a flood of events from a short loop.
    private const int MaxLapsPerFrame = 64;

    private readonly ClipPlayer player;
    [NotCopied] private float time;
    [NotCopied] private float eventsFiredTo;
    [NotCopied] private bool hasAdvanced;

    internal ClipState(ClipPlayer player, AnimationClip clip, string name) =>
        (this.player, Clip, Name, Wrap) = (player, clip, name, clip.Wrap);

    public AnimationClip Clip { get; }

    public string Name { get; internal set; }

    public float Length => Clip.Length;

    /// <summary>Seconds into the clip; it keeps rising through loops. Setting it skips the events in between.</summary>
    public float Time
    {
        get => time;
        set => (time, eventsFiredTo, hasAdvanced) = (value, value, false);
    }

    public float NormalizedTime
    {
        get => Length > 0f ? time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>Negative plays backwards, from the end unless a time was set.</summary>
    public float Speed { get; set; } = 1f;

    public WrapMode Wrap
    {
        get;
        set => field = value == WrapMode.Default ? Clip.Wrap : value;
    }

    /// <summary>A label for the scripts' use: one clip plays at a time, whatever its layer.</summary>
    public int Layer { get; set; }

    public bool IsPlaying => player.Current == this;

    internal Bone?[]? Bones { get; set; }

    private bool Repeats => Wrap is WrapMode.Loop or WrapMode.PingPong && Length > 0f;

    internal bool HasEnded => !Repeats && Wrap != WrapMode.Hold && (Speed < 0f ? time <= 0f : time >= Length);

    internal float PoseTime => !Repeats ? time : Wrap == WrapMode.Loop ? Maths.Repeat(time, Length) : Maths.PingPong(time, Length);

    /// <summary>Moves on by hand, as when game time stands still. The events passed fire with the next frame's clips.</summary>
    public void Advance(float seconds)
    {
        if (!hasAdvanced && Speed < 0f && time == 0f) Time = Length;
        time += seconds * Speed;
    }

    /// <summary>Puts the object in this clip's pose at its present time, whether it is playing or not.</summary>
    public void Sample() => player.Sample(this);

    internal void CollectDueEvents(List<ClipEvent> due)
    {
        var (from, withStart) = (eventsFiredTo, !hasAdvanced);
        (eventsFiredTo, hasAdvanced) = (time, true);
        if (Clip.Events.Count == 0) return;

        var direction = time < from ? -1 : 1;
        var lastLap = LapOf(time);
        var firstLap = Maths.Clamp(LapOf(from), lastLap - MaxLapsPerFrame, lastLap + MaxLapsPerFrame);

        // Going backwards, the border between two laps belongs to the earlier one.
        if (Repeats && direction < 0 && from == firstLap * Length) firstLap--;
        if (Repeats && direction < 0) lastLap--;
        for (var lap = firstLap; lap != lastLap + direction; lap += direction) CollectLap(due, lap, from, withStart, direction);
    }

    private int LapOf(float at) => Repeats ? Maths.FloorToInt(at / Length) : 0;

    private void CollectLap(List<ClipEvent> due, int lap, float from, bool withStart, int direction)
    {
        var events = Clip.Events;
        var mirrored = Wrap == WrapMode.PingPong && lap % 2 != 0;
        for (var i = 0; i < events.Count; i++)
        {
            var next = events[mirrored == direction < 0 ? i : events.Count - 1 - i];
            var atTurn = next.Time <= 0f || next.Time >= Length;
            if (mirrored && atTurn) continue;

            var at = lap * Length + (mirrored ? Length - next.Time : next.Time);
            var passed = (at - from) * direction > 0f && (time - at) * direction >= 0f;
            if (passed || (withStart && at == from)) due.Add(next);
        }
    }
}
