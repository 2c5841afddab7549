/*
 * Drives character bodies and simple bodies over floors, ramps, walls and each other, and checks
 * where they end up, whether they are grounded and which contacts a listener records. The scenery
 * comes from the base class helpers. Character bodies act at once inside Move, so many tests call
 * it in a loop without running the host, while Walk and simple bodies need Steps to advance the
 * physics.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class CharacterBodyTests : PhysicsTestBase
{
    /// <summary>One step at 25 units a second.</summary>
    private static readonly Vector3 Stride = new(0f, 0f, 0.5f);

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(6000f, 0f)]
    [InlineData(0f, 0.03f)]
    public void Crosses_seams_at_full_pace_and_stays_grounded(float start, float lip)
    {
        // Twenty pieces of 3.1 units lie end to end, each higher than the last by the lip.
        for (var i = 0; i < 20; i++) Floor(start + i * 3.1f, start + (i + 1) * 3.1f, i * lip);
        var body = Body(new(0f, 0f, start + 1f));

        for (var i = 0; i < 100; i++)
        {
            body.Move(Stride);
            // On steps the body may leave the ground for a moment, so a downward move settles it
            // and grounding is asserted on the flat floor only.
            if (lip == 0f) Assert.True(body.IsGrounded, $"step {i}");
            else body.Move(Vector3.Down * 0.2f);
        }

        // A hundred strides of 0.5 cover 50 units from an offset of 1. Position 51 lies on piece
        // 16 (51 / 3.1 = 16.45), hence the height of 16 lips.
        Assert.Equal(start + 51f, body.Node.Position.Z, 0.05f);
        Assert.Equal(16 * lip, body.Node.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(15f, true)]
    [InlineData(40f, true)]
    [InlineData(70f, false)]
    public void Climbs_ramps_at_full_pace_but_not_cliffs(float degrees, bool climbs)
    {
        Floor(-5f, 50f);
        var ramp = Box("Ramp", new(0f, 0f, 5f), new(8f, 1f, 60f));
        // The offset puts the pivot on the top edge of the near end, so turning the box raises a
        // slope that starts at z = 5 and y = 0.
        ramp.Center = new(0f, -0.5f, 30f);
        ramp.Node.Euler = new(-degrees, 0f, 0f);
        var body = Body();

        for (var i = 0; i < 30; i++) body.Move(Stride);
        var reached = body.Node.Position;
        // Pressing down after the climb must not make the body creep down the slope, which the
        // last assertion checks through z.
        for (var i = 0; i < 30; i++) body.Move(Vector3.Down * 0.2f);

        Assert.True(body.IsGrounded);
        // Thirty strides reach z = 15, 10 units past the foot of the ramp, so the height is 10
        // times the tangent. The 70 degree face stops the rounded body just short of the foot, at
        // about 5 - 0.3 * tan 35° = 4.79.
        Assert.Equal(climbs ? 15f : 4.8f, reached.Z, 0.05f);
        Assert.Equal(climbs ? 10f * MathF.Tan(degrees * Maths.DegToRad) : 0f, reached.Y, 0.15f);
        Assert.Equal(reached.Z, body.Node.Position.Z, 0.01f);
    }

    [Fact]
    public void Grounded_follows_the_latest_move()
    {
        Floor(-5f, 5f);
        var body = Body();
        var listener = body.Node.Add<Listener>();

        for (var i = 0; i < 20; i++)
        {
            body.Move(Vector3.Down * 0.004f);
            Assert.True(body.IsGrounded);
        }

        Assert.Equal(["Floor"], listener.Hit);
        body.Enabled = false;
        // A disabled body ignores the move, so it keeps the grounded state of the last one that
        // counted.
        body.Move(Vector3.Up);
        Assert.True(body.IsGrounded);

        body.Enabled = true;
        body.Move(Vector3.Up * 0.01f);
        Assert.False(body.IsGrounded);
        // The drop is far longer than the floor is thick, so landing shows that the move is swept.
        body.Move(Vector3.Down * 50f);
        Assert.True(body.IsGrounded);
        // Six units forward passes the end of the floor at z = 5.
        body.Move(Vector3.Forward * 6f);
        Assert.False(body.IsGrounded);
    }

    [Fact]
    public void Slides_along_walls_and_stops_in_a_corner()
    {
        Floor(-5f, 50f);
        Box("Side", new(2f, 1f, 0f), new(0.02f, 2f, 40f));
        Box("Ahead", new(0f, 1f, 10f), new(40f, 2f, 0.02f));
        var body = Body();
        var listener = body.Node.Add<Listener>();

        body.Move(new(5f, -0.1f, 5f));
        // The side wall takes away the x part of the move, yet the full 5 units along z remain.
        Assert.Equal(5f, body.Node.Position.Z, 0.01f);
        for (var i = 0; i < 20; i++) body.Move(new(1f, -0.1f, 1f));

        // The wall faces are at 1.99 and 9.99. Taking off the radius of 0.3 and a gap of about
        // 0.01 gives 1.68 and 9.68.
        Assert.True(Vector3.Distance(new(1.68f, 0.01f, 9.68f), body.Node.Position) < 0.02f, body.Node.Position.ToString());
        Assert.Equal(["Ahead", "Floor", "Side"], listener.Hit.Order());
    }

    [Fact]
    public void Slides_round_other_bodies_and_off_their_heads_unless_their_layer_is_ignored()
    {
        Floor(-5f, 50f);
        var other = Body(new(0f, 0f, 2f), "Other");
        // The shift of 0.1 makes the contact slightly sideways, which lets the body slip round
        // instead of meeting the other one head on.
        var body = Body(new(0.1f, 0f, 0f));
        for (var i = 0; i < 40; i++)
        {
            body.Move(Vector3.Forward * 0.12f);
            // Two radii of 0.3 make 0.6 the least distance without overlap.
            Assert.True(Vector3.Distance(body.Node.Position, other.Node.Position) >= 0.6f);
        }

        Assert.True(body.Node.Position.Z > 3f);

        body.Node.Position = new(0f, 3f, 2f);
        // Walking with no velocity leaves only the fall, so the body has to slide off the other's
        // head to reach the floor.
        Steps(100, () => body.Walk(Vector3.Zero));
        Assert.Equal(0f, body.Node.Position.Y, 0.02f);

        other.Node.Layer = 5;
        Physics.Layers.Ignore(0, 5);
        body.Node.Position = Vector3.Zero;
        body.Move(Vector3.Forward * 4f);
        Assert.Equal(4f, body.Node.Position.Z, 0.001f);
    }

    [Fact]
    public void A_simple_body_falls_lands_and_reports_the_floor_once()
    {
        Floor(-5f, 50f);
        var crate = Box("Crate", new(0f, 3f, 0f), Vector3.One).Node;
        var body = crate.Add<SimpleBody>(added => added.Velocity = new(0f, 0f, 4f));
        var listener = crate.Add<Listener>();
        var bomb = Box("Bomb", new(2f, 3f, 0f), Vector3.One).Node;
        bomb.Add<SimpleBody>(added => added.IsKinematic = true);
        var bombListener = bomb.Add<Listener>();

        // The kinematic bomb sinks 15 units, right through the floor, while the crate falls and
        // comes to rest. Each reports a single contact, however many steps it touches for.
        Steps(150, () => bomb.Translate(Vector3.Down * 0.1f));

        Assert.Equal(0.5f, crate.Position.Y, 0.02f);
        Assert.Equal(0f, body.Velocity.Length(), 0.01f);
        Assert.Equal(["contact Floor"], listener.Heard);
        Assert.Equal(["contact Floor"], bombListener.Heard);
    }
}
