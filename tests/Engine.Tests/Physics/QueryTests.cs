/*
 * Checks ray casts, sphere sweeps and overlaps against colliders whose distances can be worked out
 * by hand. Scenes come from the base class builders and no physics step is run, so the queries
 * have to see colliders as they stand at the moment of the call. Most casts share one ray from the
 * origin along +z.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class QueryTests : PhysicsTestBase
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void Rays_see_triggers_in_order_but_not_disabled_masked_or_enclosing_colliders()
    {
        Box("Around", Vector3.Zero, Vector3.One);
        Box("Off", new(0f, 0f, 2f), Vector3.One).Enabled = false;
        Box("Far", new(0f, 0f, 400f), new(30f)).Node.Layer = 3;
        Box("Near", new(0f, 0f, 5f), Vector3.One, trigger: true);

        // Far is created before Near, so the result is ordered by distance and not by creation.
        // Around contains the ray's origin and is left out.
        Assert.Equal(["Near", "Far"], Physics.RaycastAll(Ahead).Select(hit => hit.Node.Name));
        Assert.True(Physics.Raycast(Ahead, out var nearest));
        Assert.Equal(4.5f, nearest.Distance, 0.001f);
        Assert.True(nearest.Normal.Near(Vector3.Back));
        // The mask admits layer 3 only, which skips Near. The far box is 30 deep, so its front
        // face is at 400 - 15 = 385.
        Assert.True(Physics.Raycast(Ahead, out var masked, 500f, 1 << 3));
        Assert.Equal(385f, masked.Point.Z, 0.001f);
        Assert.False(Physics.Raycast(Ahead, out _, 4f));
        Assert.False(Physics.Raycast(Ahead, out _, layerMask: 0));
    }

    [Fact]
    public void A_ray_over_an_edge_gets_the_normal_of_the_face_it_hits()
    {
        Floor(5f, 50f);

        // The ray is still 1/6 above the floor where it passes the front edge at z = 5, and comes
        // down on the top face at z = 6.
        Assert.True(Physics.Raycast(new(new(0f, 1f, 0f), new(0f, -1f, 6f)), out var hit));

        Assert.Equal(6f, hit.Point.Z, 0.002f);
        Assert.True(hit.Normal.Near(Vector3.Up), hit.Normal.ToString());
    }

    [Fact]
    public void Sweeps_and_overlaps_see_a_body_where_it_has_just_moved()
    {
        // Half of the 1.2 height lies below the node, which puts the middle of the body level with
        // the ray at y = 0.
        var body = Body(new(20f, -0.6f, 6f));
        Assert.Empty(Physics.OverlapSphere(new(0f, 0f, 6f), 1f));

        body.Move(Vector3.Left * 19.4f);

        // The body now stands at x = 0.6 with a radius of 0.3, so its side is 0.3 from the axis,
        // between the two sphere radii.
        Assert.Equal([body], Physics.OverlapSphere(new(0f, 0f, 6f), 0.31f));
        Assert.Empty(Physics.OverlapSphere(new(0f, 0f, 6f), 0.29f));
        Assert.False(Physics.Raycast(Ahead, out _));
        Assert.True(Physics.SweepSphere(Ahead, 0.7f, out var hit));
        // The sphere touches when the centres are 0.7 + 0.3 = 1 apart. With 0.6 sideways that
        // leaves 0.8 along z, and 6 - 0.8 = 5.2.
        Assert.Equal(5.2f, hit.Distance, 0.001f);
    }

    [Fact]
    public void A_template_collider_is_readable_but_inert()
    {
        var template = Node.Template("Crate", root => root.Add<BoxCollider>(box => (box.Center, box.Size) = (new(0f, 0f, 3f), new(2f))));
        var collider = template.Get<Collider>()!;

        // Bounds and closest points work on the template itself: the box spans z from 2 to 4.
        // Casts find it only once a copy has been made.
        Assert.Equal(4f, collider.Bounds.Max.Z);
        Assert.Equal(new(1f, 0f, 2f), collider.ClosestPoint(new(5f, 0f, 0f)));
        Assert.False(Physics.Raycast(Ahead, out _));

        template.Copy();
        Assert.True(Physics.Raycast(Ahead, out var hit));
        Assert.Equal(2f, hit.Distance, 0.001f);
    }
}
