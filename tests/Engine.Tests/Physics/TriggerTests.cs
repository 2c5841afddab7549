/*
 * Checks when trigger callbacks fire: on entering, staying, leaving, jumping, reactivation and
 * destruction, and for shapes too thin or fast to overlap at the end of a step. Listeners record
 * the callbacks while Steps advances the world, and tests compare the exact sequence. The last
 * test measures how the work grows with the number of triggers, using a road of spinning coins and
 * a body that paces along it.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Tumbletrack.Engine.Tests;

public sealed class TriggerTests(ITestOutputHelper output) : PhysicsTestBase
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(7f)]
    public void No_thin_trigger_is_tunnelled_through_and_both_sides_hear_once(float stride)
    {
        var gates = Enumerable.Range(0, 10)
            .Select(i => Box("Gate", new(0f, 1f, 3f + i * 2.37f), new(2f, 2f, 0.01f), trigger: true).Node.Add<Listener>()).ToList();
        var body = Body();
        var listener = body.Node.Add<Listener>(added => added.Enabled = false);

        // Both strides travel 42 units, past the last gate at 24.33. A stride of 7 crosses up to
        // three gates in one step, and each must still give one entry and one exit.
        Steps((int)(42f / stride), () => body.Move(Vector3.Forward * stride));

        Assert.All(gates, gate => Assert.Equal(["enter Body", "exit Body"], gate.Heard));
        // Ten gates give ten entries and ten exits, which reach the listener although it is
        // disabled.
        Assert.Equal(20, listener.Heard.Count);
        Assert.Empty(listener.Hit);
    }

    [Fact]
    public void A_jump_in_position_touches_nothing_on_the_way()
    {
        var gate = Box("Gate", new(0f, 0f, 5f), Vector3.One, trigger: true).Node.Add<Listener>();
        var body = Body();

        body.Move(Vector3.Forward);
        // Setting the position is a jump and not a sweep, so the gate at z = 5, between 1 and 10,
        // must stay silent.
        body.Node.Position = new(0f, 0f, 10f);
        body.Move(Vector3.Forward);
        Steps(2);

        Assert.Empty(gate.Heard);
    }

    [Fact]
    public void Entry_fires_over_a_still_body_and_afresh_after_reactivation_only()
    {
        var listener = Body().Node.Add<Listener>();
        var zone = Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        zone.Node.Add<SphereCollider>(second => second.IsTrigger = true);
        Steps(3);
        // One stay for each of three steps, the entry step included. The zone's two colliders
        // count as one, or there would be six.
        Assert.Equal(3, listener.Stays);

        // Changing the parent without moving the zone must not count as a new entry.
        zone.Node.Parent = new Node("Holder");
        Steps(2);
        Assert.Equal(["enter Zone"], listener.Heard);

        zone.Node.SetActive(false);
        zone.Node.SetActive(true);
        Steps(2);
        zone.Node.Parent.Position = new(9f, 0f, 0f);
        Steps(2);
        zone.Node.Parent.Position = Vector3.Zero;
        Steps(2);
        zone.Node.Destroy();
        Steps(3);
        // The entries come from the start, the reactivation and the return from x = 9. Only moving
        // away gives an exit; deactivating and destroying give none.
        Assert.Equal(["enter Zone", "enter Zone", "exit Zone", "enter Zone"], listener.Heard);
    }

    [Fact]
    public void Trigger_meets_trigger_by_its_turned_and_scaled_shape()
    {
        var listener = Box("Probe", new(2f, 0f, 2f), new(0.5f), trigger: true).Node.Add<Listener>();
        var beam = Box("Beam", Vector3.Zero, new(0.2f, 1f, 1f), trigger: true);
        beam.Node.Parent = new Node("Holder");
        // The parent's scale stretches the beam to 8 units, so it reaches the probe only when it
        // points that way. Its axis-aligned bounds are the same at both angles and would cover the
        // probe either way, so the true shape has to decide.
        beam.Node.Parent.LocalScale = new(1f, 1f, 8f);
        beam.Node.Parent.Euler = new(0f, -45f, 0f);
        Steps();
        Assert.Empty(listener.Heard);

        beam.Node.Parent.Euler = new(0f, 45f, 0f);
        Steps();
        Assert.Equal(["enter Beam"], listener.Heard);
    }

    [Fact]
    public void A_collider_switched_off_by_an_earlier_handler_reports_nothing()
    {
        var first = Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        var second = Box("Zone", Vector3.Zero, Vector3.One, trigger: true);
        // Either zone may be met first, so the handler switches both off and they share a name.
        // The second entry, already due in the same step, has to be dropped.
        var listener = Body().Node.Add<Listener>(added => added.Entered = _ => first.Enabled = second.Enabled = false);

        Steps(2);

        Assert.Equal(["enter Zone"], listener.Heard);
    }

    [Fact]
    public void A_fast_bullet_meets_a_thin_wall()
    {
        Box("Wall", new(0f, 0f, 5.1f), new(4f, 4f, 0.01f));
        var bullet = new Node("Bullet");
        bullet.Add<SphereCollider>(sphere => (sphere.Radius, sphere.IsTrigger) = (0.05f, true));
        // At 100 units a second the bullet moves 2 units a step, from 4 to 6, and does not touch
        // the wall at 5.1 at the end of any step.
        bullet.Add<SimpleBody>(body => (body.Velocity, body.UseGravity) = (new(0f, 0f, 100f), false));
        var listener = bullet.Add<Listener>();

        Steps(5);

        Assert.Equal(["enter Wall", "exit Wall"], listener.Heard);
    }

    [Fact]
    public void A_thousand_spinning_triggers_allocate_nothing_and_cost_in_proportion()
    {
        var (fewWork, _) = MeasureCoinRoad(250);
        Host.Restart();
        var (work, bytes) = MeasureCoinRoad(1000);
        Host.Restart();
        var (manyWork, _) = MeasureCoinRoad(4000);

        Assert.Equal(0, bytes);
        // Four times the coins may cost up to five times the work. Comparing every pair would cost
        // about sixteen times.
        Assert.InRange(work, fewWork, fewWork * 5);
        Assert.InRange(manyWork, work, work * 5);
    }

    /// <summary>
    /// Builds three lanes of coins, runs 600 frames to warm up, then returns the colliders examined
    /// and the bytes allocated over the next 300. Both are differences between two readings of a
    /// running counter. The time is only printed, since it varies with the machine.
    /// </summary>
    private (long Examined, long Bytes) MeasureCoinRoad(int coins)
    {
        const int Frames = 300;
        Floor(-5f, coins);
        for (var i = 0; i < coins; i++) Box("Coin", new((i % 3 - 1) * 1.6f, 1f, i / 3 * 2f), new(0.8f), trigger: true).Node.Add<Spinner>();
        Body().Node.Add<Pacer>();
        Host.Frames(Frames * 2);

        var examined = Host.World.Physics.CollidersExamined;
        var started = Stopwatch.GetTimestamp();
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        Host.Frames(Frames);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        examined = Host.World.Physics.CollidersExamined - examined;

        var frameMs = Stopwatch.GetElapsedTime(started).TotalMilliseconds / Frames;
        output.WriteLine($"{coins} triggers: {frameMs:F3} ms, {examined / Frames} examined a frame");
        return (examined, bytes);
    }

    private sealed class Spinner : Script
    {
        protected override void OnStep() => Node.Rotate(new(0f, 3.6f, 0f));

        // Listening makes every coin search its surroundings, which is the costly case.
        protected override void OnTriggerEntered(Collider other)
        {
        }
    }

    private sealed class Pacer : Script
    {
        /// <summary>
        /// Two seconds forward and two back keep the body on the same stretch whatever the length
        /// of the road, so the runs compare alike. The small downward part holds it to the floor.
        /// </summary>
        protected override void OnStep() => Get<CharacterBody>()!.Move(new(0f, -0.1f, Clock.Time % 4f < 2f ? 0.5f : -0.5f));
    }
}
