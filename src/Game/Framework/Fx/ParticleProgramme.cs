namespace Tumbletrack.Game;

/// <summary>An effect's timeline: actions at its start, at set times after it, and on request at its end.</summary>
public sealed partial class ParticleProgramme : Script
{
    private const float NoMoreEvents = float.MaxValue;

    public bool deactiveChildrenAtAwake;
    public ProgrammeAction[] startAction = [];
    public ProgrammeEvent[] timedEvents = [];
    public ProgrammeAction[] destroyAction = [];

    private float startTime;
    private float nextEventTime = -1f;

    /// <summary>Seconds since the start.</summary>
    public float CurEventTime => Clock.Time - startTime;

    protected override void OnCreate()
    {
        if (!deactiveChildrenAtAwake) return;

        foreach (var child in Node.Children) child.SetActiveDeep(false);
    }

    protected override void OnStart()
    {
        startTime = Clock.Time;
        Run(startAction);
        timerHandler();
    }

    /// <summary>Runs the closing actions, which decide what goes and when.</summary>
    public void Destroy() => Run(destroyAction);

    private void timerHandler()
    {
        nextEventTime = processTimedEvent(nextEventTime, CurEventTime);
        if (nextEventTime < NoMoreEvents) Timers.After(nextEventTime - CurEventTime, timerHandler);
    }

    /// <summary>Runs the events within two times, both included, and returns the time of the next one.</summary>
    private float processTimedEvent(float minEventTime, float maxEventTime)
    {
        var next = NoMoreEvents;
        foreach (var timed in timedEvents)
        {
            if (timed.eventTime < minEventTime) continue;

            if (timed.eventTime <= maxEventTime) Run(timed.actions);
            else next = MathF.Min(next, timed.eventTime);
        }

        return next;
    }

    private void Run(ProgrammeAction[] actions)
    {
        foreach (var action in actions) action.RunFor(Node);
    }

    /// <summary>Actions that run so many seconds after the start.</summary>
    public sealed class ProgrammeEvent
    {
        public float eventTime;
        public ProgrammeAction[] actions = [];
    }
}
