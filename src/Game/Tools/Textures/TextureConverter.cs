/*
 * Converts between a texture, its PNG bytes and Base64 text, one command per direction or source.
 * Text goes through Decode and raw image bytes go directly to Load, which stores a successful
 * result in _returnTexture. The two download commands share one routine that reads address and
 * hands over what it read.
 */
namespace Tumbletrack.Game;

/// <summary>Turns a texture into Base64 text, and such text back into a texture.</summary>
public sealed class TextureConverter : Script
{
    public const string SamplePath = "TextureStr/_test001";

    public Texture _betaTexture = null!;
    public Texture? _returnTexture;
    public string _textureStr = "";
    public ScreenPicture? _guiTexture;

    /// <summary>What the two download commands fetch: a local file, since the game opens no connection.</summary>
    public string address = "";

    [EditorCommand("Texture2String")]
    public void Texture2String()
    {
        _textureStr = Convert.ToBase64String(_betaTexture.EncodePng());
        Log.Info(_textureStr);
        Log.Info($"{_textureStr.Length}");
    }

    [EditorCommand("StringToTexture")]
    public void StringToTexture() => Decode(_textureStr);

    [EditorCommand("StringToTextureFromDataPath")]
    public void StringToTextureFromDataPath() => Decode(Assets.Load<TextAsset>(SamplePath)?.Text ?? "");

    [EditorCommand("LoadTextureStrFromInternet")]
    public void LoadTextureStrFromInternet() => Routines.Start(Download(File.ReadAllText, Decode));

    /// <summary>
    /// Unlike the text commands, this one also shows the picture, and only if it loaded; otherwise
    /// the old one stays.
    /// </summary>
    [EditorCommand("LoadTextureFromInternet")]
    public void LoadTextureFromInternet() => Routines.Start(Download(File.ReadAllBytes, image =>
    {
        if (Load(image)) _guiTexture?.Texture = _returnTexture;
    }));

    /// <summary>
    /// Pairs a way of reading with a use for the result, so text and bytes share the wait and the
    /// error handling.
    /// </summary>
    private IEnumerator<Wait> Download<T>(Func<string, T> read, Action<T> use)
    {
        // Stands outside the try because C# allows no yield return in a try block that has a
        // catch.
        yield return Wait.NextFrame;

        try
        {
            // The use runs inside the try as well, so a listed exception from decoding is also
            // logged as a failed fetch.
            use(read(address));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Could not fetch \"{address}\": {problem.Message}");
        }
    }

    private void Decode(string text)
    {
        // Base64 turns 4 characters into at most 3 bytes, so a buffer of the text's length is
        // always enough; count then cuts it, for instance from 8 to 6.
        var bytes = new byte[text.Length];
        if (Convert.TryFromBase64String(text, bytes, out var count)) Load(bytes[..count]);
        else Log.Warning("The text is not Base64.");
    }

    private bool Load(byte[] image)
    {
        // Loads into a new texture, so a failure leaves the previous _returnTexture in place.
        var texture = new Texture(_betaTexture.Width, _betaTexture.Height);
        var loaded = texture.LoadImage(image);
        if (loaded) _returnTexture = texture;
        else Log.Warning("The bytes are not a picture.");
        return loaded;
    }
}
