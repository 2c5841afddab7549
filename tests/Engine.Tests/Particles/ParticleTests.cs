/*
 * Checks a particle emitter by advancing a headless host through simulated time and reading live
 * counts, bounds, liveness and draw totals afterwards. xUnit builds a new instance per test, so
 * each one gets its own host, and the host field must come before the emitter, whose node is
 * created without naming a world. Tests set the emitter's properties first, then run the clock.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly ParticleEmitter emitter = new Node("effect").Add<ParticleEmitter>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cycle_waits_its_delay_emits_its_rate_and_bursts_and_can_be_paused_and_replayed()
    {
        (emitter.Loop, emitter.StartDelay, emitter.Rate, emitter.Bursts, emitter.Life) =
            (false, 0.5f, 10.5f, [new(0f, 5), new(0.9f, 2)], 10f);
        host.Run(0.45f);
        Assert.Equal(0, emitter.LiveCount);
        // One second has now passed, 0.5 of it after the delay: 5 particles at 10.5 a second plus
        // the burst of 5 make 10, while the burst at 0.9 is still to come.
        host.Run(0.55f);
        emitter.Pause();
        // This outlasts the 10 second life, so the count holds only if a pause also stops ageing.
        host.Run(20f);
        Assert.Equal(10, emitter.LiveCount);

        emitter.Play();
        // The cycle resumes where it stopped and ends with 10 from the rate and 7 from the bursts.
        // The replay below adds another 17 to those still alive.
        host.Run(2f);
        Assert.Equal((17, false), (emitter.LiveCount, emitter.IsPlaying));
        emitter.Play();
        emitter.Simulate(2f);
        Assert.Equal(34, emitter.LiveCount);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 50f)]
    public void Particles_stay_in_the_world_or_follow_their_object(bool inWorld, float x)
    {
        emitter.InWorldSpace = inWorld;
        emitter.Emit(1);
        emitter.Node.Position = new(50f, 0f, 0f);
        host.Frame();
        Assert.Equal(x, emitter.Bounds.Center.X);
    }

    [Fact]
    public void An_effect_that_removes_itself_waits_for_the_particles_of_its_children()
    {
        (emitter.RemoveWhenDone, emitter.Loop, emitter.Duration) = (true, false, 0.1f);
        new Node("smoke", emitter.Node).Add<ParticleEmitter>(smoke => (smoke.Loop, smoke.Bursts, smoke.Life) = (false, [new(0.5f, 1)], 1f));
        // The child's particle is born at 0.5 and dies at 1.5, so 1.4 and then 1.6 seconds fall on
        // either side of the removal.
        host.Run(1.4f);
        Assert.True(emitter.IsLive());
        host.Run(0.2f);
        Assert.False(emitter.IsLive());
    }

    [Fact]
    public void Steady_particles_and_clips_allocate_nothing_and_leave_the_games_dice_alone()
    {
        (emitter.Rate, emitter.Speed, emitter.Life) = (100f, (1f, 2f), (0.5f, 1f));
        var player = emitter.Node.Add<ClipPlayer>();
        player.Add(new("Spin", 0.3f, WrapMode.Loop)
        {
            Tracks = [new("", ClipChannel.Rotation, new([new(0f, Vector4.Zero), new(0.3f, new(90f))]))],
        });
        player.Play();
        new Node("camera") { Position = new(0f, 0f, -9f) }.Add<Camera>();
        host.World.DrawList.Enabled = true;
        // Lives end within a second, so three seconds bring the population to a steady state
        // before allocation is measured.
        host.Run(3f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Run(3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(emitter.LiveCount * 2, host.World.DrawList.Triangles);
        // The world's generator must still give the first number of its seed, which proves that
        // emission drew nothing from it.
        Assert.Equal(new Random(host.World.Options.Seed).Next(), host.World.Random.Next());
    }
}
