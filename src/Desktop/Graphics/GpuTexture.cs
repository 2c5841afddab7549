/*
 * Keeps one texture's picture on the GPU. Bind compares the version, density and wrap last sent
 * with the present ones, and calls Upload on the first use or when one of them differs. Upload
 * drops the old copy, fills the shared mipmap buffer, sends it under a new id, and sets wrapping
 * and filtering again, since these belong to the id.
 */
namespace Tumbletrack.Desktop;

/// <summary>A texture's copy on the GPU, with mipmaps, which follows its changes.</summary>
internal sealed class GpuTexture(Texture texture, bool fineFiltering) : IDisposable
{
    private const int Anisotropy = 8;

    /// <summary>Where the mipmaps of the picture being sent are made; pictures are sent one at a time.</summary>
    private static byte[] levels = [];

    private uint id;
    private (int Version, float Density, TextureWrap Wrap) uploaded;

    public void Bind(float density)
    {
        // A picture sent at density 1 and bound at density 2 is sent again, so one instance should
        // not alternate between densities within a frame.
        if (id == 0 || uploaded != (texture.Version, density, texture.Wrap)) Upload(density);
        Rlgl.EnableTexture(id);
    }

    public void Dispose()
    {
        if (id != 0) Rlgl.UnloadTexture(id);
    }

    private unsafe void Upload(float density)
    {
        Dispose();
        uploaded = (texture.Version, density, texture.Wrap);
        var image = texture.GetImage(density);
        // The array goes by reference, so another may take its place; it is therefore pinned only
        // after this call.
        MipChain.Write(image, ref levels);
        fixed (byte* chain = levels)
        {
            id = Rlgl.LoadTexture(
                chain, image.Width, image.Height, PixelFormat.UncompressedR8G8B8A8, MipChain.LevelCount(image.Width, image.Height));
        }

        var wrap = texture.Wrap == TextureWrap.Repeat ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // Fine filtering blends the two nearest mipmap levels, while the cheaper kind reads only
        // the nearest one.
        Rlgl.TextureParameters(
            id, Rlgl.TEXTURE_MIN_FILTER, fineFiltering ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        if (fineFiltering) Rlgl.TextureParameters(id, Rlgl.TEXTURE_FILTER_ANISOTROPIC, Anisotropy);
    }
}
