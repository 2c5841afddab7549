/*
 * Checks timers, routines, delayed destruction and the clock against simulated time. A test
 * schedules work on one owner script, runs the host for a set time and compares the count kept by
 * Tick. Default frames last 1/60 s, so the spans are chosen to end clearly before or after a due
 * time.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Must stay below host: initializers run in order, and a node needs the world that the host
    /// makes.
    /// </summary>
    private readonly Idle owner = new Node("owner").Add<Idle>();
    private int ticks;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Timed_calls_stack_fire_on_inactive_objects_and_die_with_their_owner()
    {
        owner.Timers.After(0.5f, Tick);
        owner.Timers.After(0.5f, Tick);
        owner.Timers.After(2f, Tick);
        owner.Node.SetActive(false);
        host.Run(0.45f);
        Assert.Equal(0, ticks);
        host.Run(0.1f);
        Assert.Equal(2, ticks);

        // Destroyed after about 0.55 s, so the call due at 2 s is dropped although the run goes on
        // past it.
        owner.Node.Destroy();
        host.Run(2f);
        Assert.Equal(2, ticks);
    }

    /// <summary>
    /// The 0.03 s interval is no multiple of a frame. Counting each interval from the frame that
    /// fired would give one call in two frames, about 90, where 3 s must give 100.
    /// </summary>
    [Fact]
    public void A_repeating_call_keeps_its_rate_until_its_own_kind_is_cancelled()
    {
        var other = false;
        owner.Timers.Every(0.03f, 0.03f, Tick);
        owner.Timers.After(4f, () => other = true);
        host.Run(3.01f);
        Assert.Equal(100, ticks);

        // Each use of Tick makes a new delegate, so cancelling works by equal target and method.
        // The lambda due at 4 s stays.
        owner.Timers.Cancel(Tick);
        Assert.False(owner.Timers.IsPending(Tick));
        host.Run(1.5f);
        Assert.Equal((100, true), (ticks, other));
    }

    [Fact]
    public void A_call_scheduled_from_another_waits_for_the_next_frame()
    {
        void Again()
        {
            Tick();
            // Running this in the same frame would never end.
            owner.Timers.After(0f, Again);
        }

        owner.Timers.After(0f, Again);
        host.Frames(3);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void Stopped_time_holds_timers_waits_and_destruction_but_not_frames()
    {
        IEnumerator<Wait> EveryFrameThenASecond()
        {
            for (var i = 0; i < 3; i++) yield return Wait.NextFrame;
            Tick();
            yield return Wait.Seconds(0.1f);
            Tick();
        }

        var doomed = new Node("doomed");
        Clock.Scale = 0f;
        doomed.Destroy(0.1f);
        owner.Timers.After(0f, Tick);
        owner.Routines.Start(EveryFrameThenASecond());
        host.Run(1f);
        // The one tick comes from the routine after its three frame waits. Even the timer with
        // zero delay is held.
        Assert.Equal((1, true, 0f, 60), (ticks, doomed.IsLive(), Clock.PhysicsTime, Clock.Frame));

        Clock.Scale = 1f;
        host.Run(0.2f);
        Assert.Equal((3, false), (ticks, doomed.IsLive()));
    }

    [Fact]
    public void A_routine_runs_at_once_outlives_disabling_and_can_await_others()
    {
        IEnumerator<Wait> Inner()
        {
            Tick();
            yield return Wait.Seconds(0.5f);
        }

        IEnumerator<Wait> Outer()
        {
            yield return owner.Routines.Start(Inner());
            yield return Assets.UnloadUnused();
            Tick();
        }

        // Start runs the body up to its first wait before it returns, here through Outer into
        // Inner, hence the tick before any frame.
        var routine = owner.Routines.Start(Outer());
        owner.Enabled = false;
        Assert.Equal(1, ticks);
        host.Run(0.45f);
        Assert.False(routine.IsDone);
        host.Run(0.1f);
        Assert.Equal((2, true), (ticks, routine.IsDone));
    }

    /// <summary>
    /// Physics takes in only a small part of a 5 s frame and drops the rest, while RealTime counts
    /// it all.
    /// </summary>
    [Fact]
    public void A_stall_is_not_made_up_for()
    {
        host.Frame(5f);

        Assert.InRange(Clock.PhysicsTime, 0.07f, 0.11f);
        Assert.Equal(5f, Clock.RealTime);
    }

    private void Tick() => ticks++;

    private sealed class Idle : Script;
}
