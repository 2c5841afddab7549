namespace Tumbletrack.Desktop;

/// <summary>Draws the screen's pictures and texts over the cameras.</summary>
internal sealed class OverlayPainter(ShaderLibrary shaders, GpuCache<Texture, GpuTexture> textures) : IDisposable
{
    /// <summary>A picture shown smaller than this needs mipmaps, which the atlas lacks.</summary>
    private const float LeastAtlasScale = 0.45f;

    /// <summary>In pixels. Sparing a smaller picture the filtering is not worth a draw.</summary>
    private const float LeastAlignedArea = 4000f;

    private readonly PictureAtlas atlas = new();
    private readonly QuadBuffer buffer = new();
    private readonly List<QuadVertex> corners = [];

    /// <summary>Quads that follow one another with one texture; none stands for the atlas.</summary>
    private readonly List<(Texture? Texture, bool Aligned, int First, int Count)> runs = [];

    /// <summary>Returns the number of draws.</summary>
    public int Paint(Overlay overlay, Vector2 screenSize)
    {
        Ready(overlay);
        Gather(overlay);
        buffer.Upload(CollectionsMarshal.AsSpan(corners));

        Rlgl.EnableColorBlend();
        foreach (var (texture, aligned, first, count) in runs)
        {
            shaders.UseFlat(screenSize, aligned);
            if (texture is null) atlas.Bind();
            else textures[texture].Bind(overlay.Density);
            buffer.Draw(first, count);
        }

        return runs.Count;
    }

    public void Dispose()
    {
        atlas.Dispose();
        buffer.Dispose();
    }

    private static bool IsShrunk(in OverlayQuad quad, float density) =>
        Vector2.LessThanAll(quad.Area.Size, Vector2.Abs(quad.Uv.Size) * quad.Texture.Size * (MathF.Min(density, 2f) * LeastAtlasScale));

    private static bool IsAligned(in OverlayQuad quad, Rect place) =>
        quad.Area.Position == Vector2.Round(quad.Area.Position) && quad.Area.Size == quad.Uv.Size * place.Size * PictureAtlas.Side
        && quad.Uv == Overlay.WholeImage;

    /// <summary>Counts the next quad into the last run, or starts another.</summary>
    private void Join(Texture? texture, bool aligned, float area)
    {
        var continues = runs is [.., var last] && last.Texture == texture && (last.Aligned ? aligned : !aligned || area < LeastAlignedArea);
        if (!continues) runs.Add((texture, aligned, corners.Count / 4, 0));
        CollectionsMarshal.AsSpan(runs)[^1].Count++;
    }

    /// <summary>
    /// Paints the pictures that a scene asked to have ready, which is what takes long. Each goes to the GPU only as it first
    /// shows, into the atlas or on its own if it pops in shrunk, which is quick: sending them all now would hold a copy of
    /// every hidden page there. The atlas leaves the scene before behind, since it has no room for both.
    /// </summary>
    private void Ready(Overlay overlay)
    {
        if (overlay.Upcoming.Length == 0) return;

        atlas.ClearIfCrowded();
        foreach (var texture in overlay.Upcoming) texture.GetImage(overlay.Density);
        overlay.Upcoming = [];
    }

    private void Gather(Overlay overlay)
    {
        atlas.BeginFrame(overlay.Density);
        corners.Clear();
        runs.Clear();
        foreach (ref readonly var quad in overlay.Quads)
        {
            var place = IsShrunk(quad, overlay.Density) ? null : atlas.Find(quad.Texture);
            var texture = place is null ? quad.Texture : null;
            var image = place ?? Overlay.WholeImage;
            Join(texture, place is not null && IsAligned(quad, image), quad.Area.Width * quad.Area.Height);

            foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY])
            {
                var uv = image.Position + (quad.Uv.Position + corner * quad.Uv.Size) * image.Size;
                corners.Add(new(new Vector3(quad.Area.Position + corner * quad.Area.Size, 0f), uv, quad.Tint));
            }
        }
    }
}
