/*
 * Checks the flight that ShotJumpScripts gives a node: its height and reach, stopping and
 * restarting it, and removal after a knock. Each test starts one mover at z = 50 and lets the rig
 * run frames until it lands, stops or is gone.
 */
namespace Tumbletrack.Game.Tests;

public sealed class ArcFlightTests : IDisposable
{
    private readonly GameRig rig = new();
    /// <summary>
    /// Turned by 180 degrees, the mover flies towards smaller z, so a reach of 20 ends at z = 30.
    /// </summary>
    private readonly ShotJumpScripts mover = new Node("Mover")
    {
        Position = new(0f, 0f, 50f),
        Euler = new(0f, 180f, 0f)
    }.Add<ShotJumpScripts>();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(15f, 20f)]
    [InlineData(24f, 32f)]
    public void A_flight_peaks_at_a_quarter_of_its_height_and_carries_further_in_a_faster_run(float speed, float reach)
    {
        // Reach grows in proportion to speed: 20 / 15 equals 32 / 24.
        GameData.GameSpeed = speed;
        var peak = 0f;

        mover.Play();
        // Records the highest point on each frame; demanding a peak above 0 keeps the wait from
        // ending before take-off.
        rig.RunUntil(() => (peak = MathF.Max(peak, mover.Node.Position.Y)) > 0f && !mover.move);

        Assert.Equal(5f, peak, 0.01f);
        Assert.True(Vector3.Distance(new(0f, 0f, 50f - reach), mover.Node.Position) < 0.01f, mover.Node.Position.ToString());
    }

    [Fact]
    public void A_stopped_flight_restarts_from_its_start_and_an_unplanned_one_stays_put()
    {
        mover.Reset();
        rig.Run(0.2f);
        Assert.Equal(new(0f, 0f, 50f), mover.Node.Position);

        mover.loop = true;
        mover.Play();
        rig.Run(0.5f);
        mover.Stop();
        var stoppedAt = mover.Node.Position;
        rig.Run(0.5f);
        Assert.Equal(stoppedAt, mover.Node.Position);

        mover.Reset();
        Assert.Equal(49.6f, mover.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void An_obstacle_knocked_away_in_mid_flight_is_removed_at_the_end()
    {
        mover.Play();
        rig.Run(0.5f);

        mover.Play(Vector3.Forward * 150f, true, 0.2f, 10);

        rig.RunUntil(() => !mover.IsLive(), within: 1.5f);
        Assert.True(mover.Node.Position.Z > 190f);
    }
}
