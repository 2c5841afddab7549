/*
 * Checks helpers that turn nodes towards a camera or the ground and those that animate a surface's
 * texture. Each test sets up nodes, lets the rig run the scripts, then compares directions,
 * positions or materials with values worked out by hand. Rotations come out with rounding errors,
 * so vectors are compared through AssertNear.
 */
namespace Tumbletrack.Game.Tests;

public sealed class RenderingHelperTests : IDisposable
{
    private readonly GameRig game = new();
    private readonly Node node = new("subject") { Position = new(5f, 0f, 0f) };

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The camera is at the origin and the node at x = 5, so facing by position gives +X, away from
    /// the camera, and the half turn reverses it. The camera looks along (0, -0.5, -0.866); copying
    /// that with a half turn gives the third row.
    /// </summary>
    [Theory]
    [InlineData(BillboardFaceCam.FacePosition, false, 1f, 0f, 0f)]
    [InlineData(BillboardFaceCam.FacePosition, true, -1f, 0f, 0f)]
    [InlineData(BillboardFaceCam.CopyRotation, true, 0f, 0.5f, 0.866f)]
    [InlineData(BillboardFaceCam.LieFlat, false, 0f, -1f, 0f)]
    [InlineData(BillboardFaceCam.StandUpright, false, 0f, 0f, -1f)]
    public void A_billboard_turns_as_its_mode_says(int mode, bool halfTurn, float x, float y, float z)
    {
        var camera = new Node("camera") { Euler = new(30f, 180f, 0f) };
        node.Add<BillboardFaceCam>(script => (script.faceCameraMode, script.rotY180, script.cameraTransform) = (mode, halfTurn, camera));
        game.Frame();
        AssertNear(new(x, y, z), node.Forward);
    }

    [Fact]
    public void A_projector_takes_its_parents_heading_but_not_its_tilt()
    {
        var projector = new Node("projector", node) { LocalPosition = new(0f, 2f, 1f), LocalEuler = new(45f, 0f, 0f) };
        projector.Add<ProjectorFaceDown>();
        // Only the heading of 90 degrees may count: it turns the local offset (0, 2, 1) into (1,
        // 2, 0), which added to x = 5 gives (6, 2, 0). The projector keeps its own 45 degree
        // pitch.
        node.Euler = new(30f, 90f, 20f);
        game.Run(0.1f);
        AssertNear(new(6f, 2f, 0f), projector.Position);
        AssertNear(new Vector3(1f, -1f, 0f).Normalized, projector.Forward);
    }

    [Fact]
    public void Flip_books_and_scrollers_leave_the_material_that_others_share_alone()
    {
        var shared = new Material();
        Texture[] frames = [new(1, 1), new(1, 1), new(1, 1)];
        var (byClock, bySteps, scrolled) = (Surface(), Surface(), Surface());
        byClock.Node.Add<TexSequence>(script => (script.frames, script.framesPerSecond) = (frames, 4));
        bySteps.Node.Add<PlayTextureAnimation>(script => (script.meshRenderer, script.textures) = (bySteps, frames));
        scrolled.Node.Add<UVScroller>(script => script.uscrollSpeed = -1f).Play();

        game.Run(1.4f);

        // At 4 frames a second, 1.4 seconds reach step 5, and 5 modulo 3 frames is 2.
        Assert.Same(frames[2], byClock.Material.Texture);
        Assert.Same(frames[1], bySteps.Material.Texture);
        // The offset of -1.4 is wrapped into the range from 0 to 1, which leaves 0.6.
        Assert.Equal(0.6f, scrolled.Material.Offset.X, 0.05f);
        Assert.Equal((null, Vector2.Zero), (shared.Texture, shared.Offset));

        MeshRenderer Surface() => new Node("surface").Add<MeshRenderer>(renderer => renderer.SharedMaterial = shared);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
