using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

/// <summary>One flat picture to draw, already clipped.</summary>
/// <param name="Area">Screen pixels from the top left, y down.</param>
/// <param name="Uv">The part of the image, 0 to 1 from its top left; a negative size mirrors it.</param>
/// <param name="Tint">Multiplies the picture. Alpha is straight and at most 1; the other channels may reach 2.</param>
public readonly record struct OverlayQuad(Texture Texture, Rect Area, Rect Uv, Color Tint);

/// <summary>The flat part of a frame, back to front, for the host to draw over the cameras.</summary>
public sealed class Overlay
{
    private static readonly Vector2 DesignScreen = new(640f, 960f);

    private readonly List<OverlayQuad> quads = [];

    public static Rect WholeImage => new(0f, 0f, 1f, 1f);

    public ReadOnlySpan<OverlayQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Real pixels to a design pixel: what to pass to <see cref="Texture.GetImage"/>.</summary>
    public float Density { get; private set; } = 1f;

    /// <summary>
    /// The pictures that the scenes hold, shown or hidden, when a scene asked for them to be ready: painting and sending one
    /// takes long, so a host has them ready before they show, and then takes them off the list.
    /// </summary>
    public Texture[] Upcoming { get; set; } = [];

    /// <summary>Whatever is added is cut to this area, if there is one.</summary>
    public Rect? Clip { get; set; }

    public static float DensityOf(Vector2 screenSize) => MathF.Min(screenSize.X / DesignScreen.X, screenSize.Y / DesignScreen.Y);

    /// <summary>Starts a new frame.</summary>
    public void Reset(Vector2 screenSize)
    {
        quads.Clear();
        Density = DensityOf(screenSize);
        Clip = new Rect(0f, 0f, screenSize.X, screenSize.Y);
    }

    public void Add(Texture texture, Rect area, Color tint) => Add(texture, area, WholeImage, tint);

    /// <summary>A picture shown at its own size is moved onto whole pixels, where it is not blurred.</summary>
    internal void AddSharp(Texture texture, Rect area, Rect uv, Color tint)
    {
        var ownSize = texture.Size * Density;
        if (Vector2.DistanceSquared(area.Size, ownSize) < 0.01f)
            area = new Rect(MathF.Round(area.X), MathF.Round(area.Y), MathF.Round(ownSize.X), MathF.Round(ownSize.Y));
        Add(texture, area, uv, tint);
    }

    /// <summary>
    /// An area of a whole number of pixels each way is moved onto whole pixels, where it is not blurred; one that is being
    /// scaled is left where it is.
    /// </summary>
    internal static Rect OnWholePixels(Rect area) =>
        Vector2.DistanceSquared(area.Size, Vector2.Round(area.Size)) < 0.01f
            ? new Rect(MathF.Round(area.X), MathF.Round(area.Y), MathF.Round(area.Width), MathF.Round(area.Height))
            : area;

    /// <summary>An area of negative width or height shows the picture mirrored.</summary>
    public void Add(Texture texture, Rect area, Rect uv, Color tint)
    {
        if (area.Width < 0f) (area.X, area.Width, uv.X, uv.Width) = (area.XMax, -area.Width, uv.XMax, -uv.Width);
        if (area.Height < 0f) (area.Y, area.Height, uv.Y, uv.Height) = (area.YMax, -area.Height, uv.YMax, -uv.Height);

        var shown = Clip is { } clip ? area.Intersection(clip) : area;
        if (!(shown.Width > 0f && shown.Height > 0f && tint.A > 0f)) return;

        var uvPerPixel = uv.Size / area.Size;
        var corner = uv.Position + (shown.Position - area.Position) * uvPerPixel;
        var size = shown.Size * uvPerPixel;
        quads.Add(new OverlayQuad(texture, shown, new Rect(corner.X, corner.Y, size.X, size.Y), tint.WithAlpha(MathF.Min(tint.A, 1f))));
    }
}
