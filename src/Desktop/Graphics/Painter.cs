namespace Tumbletrack.Desktop;

/// <summary>The cost of a drawn frame.</summary>
public readonly record struct FrameStats(int Draws, int Triangles);

/// <summary>Puts a frame's draw list and overlay on the window, and owns everything that lives on the GPU.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>About twenty seconds: track pieces come round again, and sending one anew is cheap.</summary>
    private const int IdleFrames = 1200;

    /// <summary>Beyond this the pixels are too small for their steps to show.</summary>
    private const int MaxSmoothedHeight = 1500;

    private static readonly Color Bars = Color.Hex(0x16101F);

    private readonly ShaderLibrary shaders = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> surfaces;
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(texture, fineFiltering: false));
    private readonly WorldPainter world;
    private readonly OverlayPainter flat;
    private readonly Supersampler? supersampler;
    private bool freeUnused;

    public Painter(bool smooth)
    {
        surfaces = new(texture => new GpuTexture(texture, fineFiltering: smooth));
        world = new WorldPainter(shaders, meshes, surfaces);
        flat = new OverlayPainter(shaders, pictures);
        supersampler = smooth ? new Supersampler(shaders) : null;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Frees whatever the next frame does not draw.</summary>
    public void FreeUnused() => freeUnused = true;

    public FrameStats Paint(DrawList list, Overlay overlay, Rect window, Rect screen)
    {
        if (screen != window) Blank(window);
        if (supersampler is not null && screen.Height <= MaxSmoothedHeight)
        {
            PaintWorld(list, supersampler.Begin(screen.Size), Supersampler.Scale);
            supersampler.End(screen);
        }
        else
        {
            PaintWorld(list, screen, scale: 1);
        }

        Canvas.Confine(screen, screen);
        var overlayDraws = flat.Paint(overlay, screen.Size);
        Rlgl.DisableScissorTest();
        Sweep(freeUnused ? 0 : IdleFrames);
        freeUnused = false;
        return new(world.Draws + overlayDraws, list.Triangles + 2 * overlay.Quads.Length);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable?[])[supersampler, world, flat, meshes, surfaces, pictures, shaders]) part?.Dispose();
    }

    private static void Blank(Rect area)
    {
        Canvas.Confine(area, area);
        Canvas.Clear(Bars);
    }

    private void PaintWorld(DrawList list, Rect area, int scale)
    {
        if (list.Passes.IsEmpty || list.Passes[0].Viewport.Size * scale != area.Size) Blank(area);
        world.Paint(list, area, scale);
    }

    private void Sweep(int idleFrames)
    {
        meshes.Sweep(idleFrames);
        surfaces.Sweep(idleFrames);
        pictures.Sweep(idleFrames);
    }
}
