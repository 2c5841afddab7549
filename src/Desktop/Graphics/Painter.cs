namespace Tumbletrack.Desktop;

/// <summary>The cost of a drawn frame.</summary>
public readonly record struct FrameStats(int Draws, int Triangles);

/// <summary>Puts a frame's draw list and overlay on the window, and owns everything that lives on the GPU.</summary>
internal sealed class Painter : IDisposable
{
    /// <summary>About twenty seconds: track pieces come round again, and sending one anew is cheap.</summary>
    private const int IdleFrames = 1200;

    private static readonly Color Bars = Color.Hex(0x16101F);

    private readonly ShaderLibrary shaders = new();
    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(mesh));
    private readonly GpuCache<Texture, GpuTexture> surfaces;
    private readonly GpuCache<Texture, GpuTexture> pictures = new(texture => new GpuTexture(texture, fineFiltering: false));
    private readonly WorldPainter world;
    private readonly OverlayPainter flat;
    private bool freeUnused;

    public Painter(bool fineFiltering)
    {
        surfaces = new(texture => new GpuTexture(texture, fineFiltering));
        world = new WorldPainter(shaders, meshes, surfaces);
        flat = new OverlayPainter(shaders, pictures);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
    }

    /// <summary>Frees whatever the next frame does not draw.</summary>
    public void FreeUnused() => freeUnused = true;

    public FrameStats Paint(DrawList list, Overlay overlay, Rect window, Rect screen)
    {
        if (screen != window || list.Passes.IsEmpty || list.Passes[0].Viewport != screen)
        {
            Canvas.Confine(window, window);
            Canvas.Clear(Bars);
        }

        world.Paint(list, screen);
        Canvas.Confine(screen, screen);
        var overlayDraws = flat.Paint(overlay, screen.Size);
        Rlgl.DisableScissorTest();
        Sweep(freeUnused ? 0 : IdleFrames);
        freeUnused = false;
        return new(list.Commands.Length + overlayDraws, list.Triangles + 2 * overlay.Quads.Length);
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[world, flat, meshes, surfaces, pictures, shaders]) part.Dispose();
    }

    private void Sweep(int idleFrames)
    {
        meshes.Sweep(idleFrames);
        surfaces.Sweep(idleFrames);
        pictures.Sweep(idleFrames);
    }
}
