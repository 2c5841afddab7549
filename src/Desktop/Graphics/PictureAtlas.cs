namespace Tumbletrack.Desktop;

/// <summary>One big texture that holds the screen's small pictures in rows, so that a busy screen takes few draws.</summary>
internal sealed unsafe class PictureAtlas : IDisposable
{
    public const int Side = 2048;
    private const int MaxPictureSide = 1024;
    private const int MaxPictureArea = 512 * 512;

    /// <summary>Rows come in steps of this height, so that like pictures share one.</summary>
    private const int RowStep = 16;

    /// <summary>The most pixels that a picture takes with its repeated edge: the widest one that has the most room.</summary>
    private const int MaxPaddedArea = (MaxPictureSide + 2) * (MaxPictureArea / MaxPictureSide + 2);

    private readonly uint id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1);
    private readonly Dictionary<Texture, Entry> entries = [];

    /// <summary>
    /// Where a picture is laid out with its edge. It is the atlas's own: a shared pool gives back its large arrays when memory
    /// is collected, and the next big picture then took a megabyte in the middle of play.
    /// </summary>
    private readonly uint[] padded = new uint[MaxPaddedArea];
    private readonly List<(int Y, int Height, int Used)> rows = [];
    private float paintedDensity;
    private int frame;
    private bool overflowed;

    public PictureAtlas()
    {
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    /// <summary>Starts afresh when the density has changed, or when room ran out while much was held that is no longer shown.</summary>
    public void BeginFrame(float density)
    {
        if (density != paintedDensity || overflowed && IdleArea() > Side * Side / 4) Clear();

        (paintedDensity, overflowed) = (density, false);
        frame++;
    }

    /// <summary>Where a picture lies, from 0 to 1; none when it is too big, repeats or finds no room.</summary>
    public Rect? Find(Texture texture)
    {
        if (texture.Wrap == TextureWrap.Repeat) return null;
        if (!entries.TryGetValue(texture, out var entry) || entry.Version != texture.Version)
        {
            var image = texture.GetImage(paintedDensity);
            var place = entry.Place.Size == new Vector2(image.Width, image.Height) ? entry.Place : Reserve(image.Width, image.Height);
            if (place is null) return null;

            entry = new Entry(place.Value, texture.Version, frame);
            Upload(image, entry.Place);
        }

        entries[texture] = entry with { LastUsed = frame };
        return new Rect(entry.Place.X / Side, entry.Place.Y / Side, entry.Place.Width / Side, entry.Place.Height / Side);
    }

    public void Bind() => Rlgl.EnableTexture(id);

    /// <summary>
    /// Forgets every picture when more than half the room is taken, to take them again as they show: for a new scene, which
    /// would otherwise fill the atlas with the old one's in the middle of play and have it start afresh then.
    /// </summary>
    public void ClearIfCrowded()
    {
        if (rows is [.., var last] && last.Y + last.Height > Side / 2) Clear();
    }

    private void Clear()
    {
        entries.Clear();
        rows.Clear();
    }

    public void Dispose() => Rlgl.UnloadTexture(id);

    private float IdleArea()
    {
        var area = 0f;
        foreach (var entry in entries.Values) area += entry.LastUsed == frame ? 0f : entry.Place.Width * entry.Place.Height;
        return area;
    }

    private Rect? Reserve(int width, int height)
    {
        if (Math.Max(width, height) > MaxPictureSide || width * height > MaxPictureArea) return null;

        var (roomWidth, rowHeight) = (width + 2, (height + 2 + RowStep - 1) / RowStep * RowStep);
        var index = 0;
        while (index < rows.Count && (rows[index].Height != rowHeight || rows[index].Used + roomWidth > Side)) index++;
        if (index == rows.Count)
        {
            var top = index == 0 ? 0 : rows[^1].Y + rows[^1].Height;
            if (top + rowHeight > Side)
            {
                overflowed = true;
                return null;
            }

            rows.Add((top, rowHeight, 0));
        }

        var row = rows[index];
        rows[index] = row with { Used = row.Used + roomWidth };
        return new Rect(row.Used + 1, row.Y + 1, width, height);
    }

    // The picture's edge is repeated once all round, so that filtering never reaches a neighbour.
    private void Upload(TextureImage image, Rect place)
    {
        var (width, height) = (image.Width + 2, image.Height + 2);
        var source = MemoryMarshal.Cast<byte, uint>(image.Rgba);
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(Math.Clamp(y - 1, 0, image.Height - 1) * image.Width, image.Width);
            row.CopyTo(padded.AsSpan(y * width + 1));
            (padded[y * width], padded[y * width + width - 1]) = (row[0], row[^1]);
        }

        fixed (uint* pixels = padded)
            Rlgl.UpdateTexture(id, (int)place.X - 1, (int)place.Y - 1, width, height, PixelFormat.UncompressedR8G8B8A8, pixels);
    }

    private readonly record struct Entry(Rect Place, int Version, int LastUsed);
}
