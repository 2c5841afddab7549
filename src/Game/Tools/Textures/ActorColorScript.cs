/*
 * Finds the body's renderer at creation, then waits for the end of the frame before it builds the
 * speckled texture and gives it to the material. The source texture is only read, and stays in
 * _defineTexture.
 */
namespace Tumbletrack.Game;

/// <summary>Speckles a copy of a character's body texture with yellow.</summary>
public sealed class ActorColorScript : PixelTool
{
    private const string BodyName = "_Body";
    private const int PixelsPerSpeckle = 10;

    public Material? _mainMaterial;
    public bool finded;
    public Texture? _defineTexture;
    public Texture? _createTexture;
    public Texture? _testTexture;
    public Texture? _mixTexture;

    protected override void OnCreate()
    {
        // Takes the first renderer whose name contains "_Body", inactive ones included. Without
        // one, finded is false and nothing else happens.
        var body = Node.GetAllInChildren<SkinnedRenderer>(includeInactive: true).FirstOrDefault(skin => skin.Name.Contains(BodyName));
        finded = body is not null;
        if (body is null) return;

        Log.Info(body.Name);
        _mainMaterial = body.Material;
        _defineTexture = _mainMaterial.Texture;
        Routines.Start(Speckle(_mainMaterial));
    }

    private IEnumerator<Wait> Speckle(Material material)
    {
        yield return Wait.EndOfFrame;
        if (_defineTexture is null) yield break;

        // Draws a number for each pixel separately, so the pattern differs from run to run; a 0
        // makes the pixel yellow.
        var pixels = Array.ConvertAll(_defineTexture.GetPixels(), pixel => Rng.Range(0, PixelsPerSpeckle) == 0 ? Color.Yellow : pixel);
        _createTexture = Texture.FromPixels(_defineTexture.Width, _defineTexture.Height, pixels);
        _createTexture.Apply();
        material.Texture = _createTexture;
    }
}
