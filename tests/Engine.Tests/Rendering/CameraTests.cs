/*
 * Checks that a camera's conversions between screen and world agree with the matrices used for
 * drawing, and that the main camera is chosen by tag, activity and age. Each test places cameras
 * in a fresh headless host and compares results within small tolerances.
 */
namespace Tumbletrack.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_agree_with_what_is_drawn(bool orthographic)
    {
        var camera = new Node("Camera") { Position = new(1f, 2f, 3f), Euler = new(10f, 90f, 5f), LocalScale = new(2f) }.Add<Camera>();
        (camera.Orthographic, camera.PixelRect) = (orthographic, new Rect(100f, 200f, 400f, 300f));
        var point = new Vector3(9f, 1f, 1f);
        host.World.DrawList.Build();

        var pass = host.World.DrawList.Passes[0];
        var clip = Vector4.Transform(point, pass.View * pass.Projection);
        // Dividing by W gives coordinates from -1 to 1, so half the viewport size turns them into
        // pixels from its centre.
        var drawn = pass.Viewport.Center + new Vector2(clip.X, clip.Y) / clip.W * pass.Viewport.Size / 2f;
        var pixel = camera.WorldToScreen(point);
        Assert.True(pixel.X > pass.Viewport.Center.X, "Looking along +x, -z is on the right.");
        Assert.InRange(Vector2.Distance(drawn, pixel.XY), 0f, 0.01f);
        // The pixel's third component carries the depth, which is what lets the point be
        // recovered.
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(pixel)), 0f, 0.001f);
        var ray = camera.ScreenRay(pixel.XY);
        // Measured from the ray's own origin, because an orthographic ray does not start at the
        // eye.
        Assert.InRange(ray.Direction.AngleTo(point - ray.Origin), 0f, 0.01f);
    }

    [Fact]
    public void A_negative_depth_mirrors_through_the_eye()
    {
        var camera = new Node("Camera").Add<Camera>();
        // The camera sits unturned at the origin, so mirroring through the eye is plain negation.
        Assert.True(camera.ScreenToWorld(new(500f, 100f, -4f)).Near(-camera.ScreenToWorld(new(500f, 100f, 4f))));
    }

    [Fact]
    public void The_newest_running_main_camera_wins()
    {
        Assert.Null(Camera.Main);
        var older = new Node("Older") { Tag = Camera.MainTag }.Add<Camera>();
        var newer = new Node("Newer") { Tag = Camera.MainTag }.Add<Camera>();
        // Created last but without the tag, so being newest is not enough.
        new Node("Untagged").Add<Camera>();
        Assert.Same(newer, Camera.Main);
        newer.Node.SetActive(false);
        Assert.Same(older, Camera.Main);
    }
}
