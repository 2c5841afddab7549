/*
 * Calls a script's delegates back at a later point in game time, once or repeatedly. Timers adds
 * to the world's Schedule and cancels through the script's own TimedCalls list. A pending
 * TimedCall sits in both lists: End takes it out of the script's list at once, and the schedule
 * drops it at the start of a later FireDue. World.Frame runs FireDue once a frame, just before it
 * resumes the routines.
 */
namespace Tumbletrack.Engine;

/// <summary>
/// A script's timed calls, in game time. Duplicates stack. They fire on disabled scripts and inactive nodes, and die with the script.
/// </summary>
public readonly struct Timers(Script owner)
{
    public void After(float seconds, Action call) => owner.World.Schedule.Add(owner, call, seconds, period: null);

    /// <summary>Repeats until cancelled, at most once a frame.</summary>
    public void Every(float firstAfter, float period, Action call) => owner.World.Schedule.Add(owner, call, firstAfter, period);

    public bool IsPending(Action call)
    {
        for (var i = 0; i < owner.TimedCalls?.Count; i++)
        {
            if (owner.TimedCalls[i].Call == call) return true;
        }

        return false;
    }

    /// <summary>Cancels every pending call of one method.</summary>
    public void Cancel(Action call) => CancelWhere(call);

    public void CancelAll() => CancelWhere(null);

    private void CancelWhere(Action? call)
    {
        if (owner.TimedCalls is not { } calls) return;

        for (var i = calls.Count - 1; i >= 0; i--)
        {
            // Walks backwards because End removes the entry from this same list.
            if (call is null || calls[i].Call == call) calls[i].End();
        }
    }
}

internal sealed class TimedCall(Script owner, Action call, float? period, long number)
{
    private bool ended;

    public Script Owner => owner;
    public Action Call => call;
    public float? Period => period;
    public long Number => number;
    public double Due { get; set; }
    public int FirstFrame { get; init; }
    public bool IsOver => ended || owner.IsDestroyed;

    public void End()
    {
        ended = true;
        owner.TimedCalls!.Remove(this);
    }
}

/// <summary>All timed calls of a world.</summary>
internal sealed class Schedule(World world)
{
    private readonly List<TimedCall> calls = [];
    private readonly List<TimedCall> due = [];
    private long count;

    public void Add(Script owner, Action call, float delay, float? period)
    {
        if (owner.IsDestroyed || owner.Node.IsTemplate || world.Scenes.IsTearingDown) return;

        // The first frame is the next one, so even a delay of zero does not fire in the frame that
        // added it.
        var timed = new TimedCall(owner, call, period, count++) { Due = world.Time.Game + delay, FirstFrame = world.Time.Frame + 1 };
        calls.Add(timed);
        (owner.TimedCalls ??= []).Add(timed);
    }

    public void FireDue()
    {
        if (world.Time.Delta == 0f) return;

        calls.RemoveAll(static call => call.IsOver);
        foreach (var call in calls)
        {
            if (call.Due <= world.Time.Game && call.FirstFrame <= world.Time.Frame) due.Add(call);
        }

        // List.Sort is not stable, so the number keeps calls with equal due times in the order
        // they were added.
        due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Number.CompareTo(b.Number));
        foreach (var call in due)
        {
            // An earlier call in this pass may have cancelled this one or destroyed its script.
            if (!call.IsOver) Fire(call);
        }

        due.Clear();
    }

    private void Fire(TimedCall call)
    {
        // A single call ends before it runs, so it no longer counts as pending and can add itself
        // again. A repeat does not catch up on missed turns: due at 1.0 with a period of 0.1, at
        // time 1.35 it becomes due at 1.35, not 1.1.
        if (call.Period is { } period and > 0f) call.Due = Math.Max(call.Due + period, world.Time.Game);
        else call.End();

        try
        {
            call.Call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, call.Owner);
        }
    }
}
