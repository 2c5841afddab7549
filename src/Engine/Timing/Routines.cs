namespace Tumbletrack.Engine;

/// <summary>What a routine waits for. A <see cref="Routine"/> or any other <see cref="Operation"/> can be yielded as it is.</summary>
public readonly record struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { UntilFrameEnd = true };

    internal float? Duration { get; private init; }

    internal bool UntilFrameEnd { get; private init; }

    internal Operation? Awaited { get; private init; }

    public static implicit operator Wait(Operation? operation) => new() { Awaited = operation };

    /// <summary>Game time.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };
}

/// <summary>A script's routines. One outlives its script's disabling and dies with the script.</summary>
public readonly struct Routines(Script owner)
{
    /// <summary>Runs the routine at once, up to its first wait.</summary>
    public Routine Start(IEnumerator<Wait> steps) => owner.World.Routines.Start(owner, steps);

    public void StopAll() => owner.World.Routines.StopAll(owner);
}

/// <summary>A running routine.</summary>
public sealed class Routine : Operation
{
    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private double waitBegan;
    private int waitFrame;

    internal Routine(Script owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    internal Script Owner { get; }

    private TimeKeeper Time => Owner.World.Time;

    public void Stop() => Complete();

    internal void ResumeIfDue(bool atFrameEnd)
    {
        if (Owner.IsDestroyed) Stop();
        if (!IsDone && wait.UntilFrameEnd == atFrameEnd && (atFrameEnd || WaitIsOver())) Resume();
    }

    internal void Resume()
    {
        try
        {
            if (steps.MoveNext()) (wait, waitBegan, waitFrame) = (steps.Current, Time.Game, Time.Frame);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, Owner);
        }
    }

    private bool WaitIsOver()
    {
        if (wait.Awaited is { } operation) return operation.IsDone;

        return Time.Frame > waitFrame && (wait.Duration is not { } seconds || (Time.Delta > 0f && Time.Game >= waitBegan + seconds));
    }
}

/// <summary>All routines of a world.</summary>
internal sealed class RoutineRunner(World world)
{
    private readonly List<Routine> routines = [];
    private readonly List<Operation> endingWithFrame = [];

    public Routine Start(Script owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || world.Scenes.IsTearingDown) routine.Stop();
        else routine.Resume();

        // Listed after those it started itself, so that it goes on in the frame in which they end.
        if (!routine.IsDone) routines.Add(routine);
        return routine;
    }

    public void StopAll(Script owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner) routine.Stop();
        }
    }

    public void CompleteAtFrameEnd(Operation operation) => endingWithFrame.Add(operation);

    public void ResumeDue(bool atFrameEnd = false)
    {
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].ResumeIfDue(atFrameEnd);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void EndFrame()
    {
        ResumeDue(atFrameEnd: true);
        foreach (var operation in endingWithFrame) operation.Complete();
        endingWithFrame.Clear();
    }
}
