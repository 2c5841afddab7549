namespace Tumbletrack.Engine;

/// <summary>What a camera does to its viewport before it draws.</summary>
public enum ClearMode
{
    Color,

    /// <summary>The scene's sky, or the background colour when there is none.</summary>
    Sky,

    /// <summary>What earlier cameras drew stays.</summary>
    DepthOnly,
}

/// <summary>
/// Looks along its object's +z. Screen points are pixels and viewport points are fractions of the viewport, both from the
/// bottom left; their z is the depth in front of the camera, in world units.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";
    public const int AllLayers = ~0;

    /// <summary>Raised each frame before the camera looks at anything, also when nothing is drawn.</summary>
    public event Action? BeforeRender;

    /// <summary>The newest running camera whose object has the main tag.</summary>
    public static Camera? Main => World.Current.DrawList.MainCamera;

    /// <summary>Cameras draw from the lowest order up; among equals the newest draws last.</summary>
    public float DrawOrder { get; set; }

    /// <summary>Bit n shows layer n.</summary>
    public int LayerMask { get; set; } = AllLayers;

    public ClearMode Clear { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000f;

    /// <summary>In fractions of the screen.</summary>
    public Rect Viewport { get; set; } = new(0f, 0f, 1f, 1f);

    public Rect PixelRect
    {
        get => new(Viewport.X * Screen.Width, Viewport.Y * Screen.Height, Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);
        set => Viewport = new(value.X / Screen.Width, value.Y / Screen.Height, value.Width / Screen.Width, value.Height / Screen.Height);
    }

    public float Aspect => PixelRect is { Width: > 0f, Height: > 0f } area ? area.Width / area.Height : 1f;

    /// <summary>From the world to the camera's space, ignoring its object's scale.</summary>
    internal Matrix4x4 View => Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted);

    public void ShowLayer(int layer, bool shown) => LayerMask = shown ? LayerMask | 1 << layer : LayerMask & ~(1 << layer);

    public bool ShowsLayer(int layer) => (LayerMask & 1 << layer) != 0;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var half = HalfSizeAt(local.Z);
        return new(half.Y == 0f ? new Vector2(0.5f) : (local.XY / half + Vector2.One) / 2f, local.Z);
    }

    /// <summary>A negative depth mirrors the point through the eye.</summary>
    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation.Rotate(new Vector3((2f * point.XY - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 ViewportToScreen(Vector3 point) => new(PixelRect.Position + point.XY * PixelRect.Size, point.Z);

    public Vector3 ScreenToViewport(Vector3 point) =>
        new((point.XY - PixelRect.Position) / Vector2.Max(PixelRect.Size, Vector2.One), point.Z);

    public Vector3 WorldToScreen(Vector3 point) => ViewportToScreen(WorldToViewport(point));

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(ScreenToViewport(point));

    /// <summary>Starts on the near plane.</summary>
    public Ray ViewportRay(Vector2 point)
    {
        var direction = Orthographic ? Vector3.Forward : new Vector3((2f * point - Vector2.One) * HalfSizeAt(1f), 1f);
        return new(ViewportToWorld(new(point, Near)), Node.Rotation.Rotate(direction));
    }

    /// <summary>Starts on the near plane.</summary>
    public Ray ScreenRay(Vector2 pixel) => ViewportRay(ScreenToViewport(new(pixel, 0f)).XY);

    protected override void OnEnabled() => World.DrawList.Cameras.Add(this);

    protected override void OnDisabled() => World.DrawList.Cameras.Remove(this);

    internal void RaiseBeforeRender() => Raise(BeforeRender);

    /// <summary>Half the width and height of what the camera sees at a depth.</summary>
    internal Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1f) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2f));
}
