namespace Tumbletrack.Game;

/// <summary>Puts a picture and an alpha mask on a test mesh.</summary>
public sealed class HelperMeshTestScript : Script
{
    public Texture? _test1;
    public Texture? _test2;
    public MeshRenderer render = null!;

    protected override void OnCreate() => (render.Material.Texture, render.Material.AlphaTexture) = (_test1, _test2);
}
