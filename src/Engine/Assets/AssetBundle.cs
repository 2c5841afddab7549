using System.Text;

namespace Tumbletrack.Engine;

/// <summary>A packaged asset. A bundle's bytes are the store path of its main asset, in UTF-8.</summary>
public sealed class AssetBundle
{
    /// <summary>Bundles are filed under the version of the engine that reads them.</summary>
    public const string EngineVersion = "1.0";

    private AssetBundle(object? mainAsset) => MainAsset = mainAsset;

    /// <summary>Null when the path names nothing, and after unloading.</summary>
    public object? MainAsset { get; private set; }

    /// <summary>Starts reading a bundle, which is ready by the next frame.</summary>
    public static BundleRequest Read(byte[] bytes)
    {
        var isWellFormed = bytes.Length > 0 && System.Text.Unicode.Utf8.IsValid(bytes);
        var request = new BundleRequest(isWellFormed ? new(Assets.Load<object>(Encoding.UTF8.GetString(bytes))) : null);
        World.Current.Routines.CompleteAtFrameEnd(request);
        return request;
    }

    public void Unload() => MainAsset = null;
}

/// <summary>The reading of a bundle.</summary>
public sealed class BundleRequest(AssetBundle? bundle) : Operation
{
    /// <summary>Null until done, and for bytes that are no bundle.</summary>
    public AssetBundle? Bundle => IsDone ? bundle : null;
}
