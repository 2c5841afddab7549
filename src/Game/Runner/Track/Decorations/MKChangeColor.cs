/*
 * Paints matching surfaces in one colour and remembers it in _mainColor, so that ReDraw can apply
 * it again, for instance to children added since. The test and clear methods go through
 * changeColorTo too, and so replace the remembered colour.
 */
namespace Tumbletrack.Game;

/// <summary>Recolours the unlit floor surfaces of an object and its descendants.</summary>
public sealed class MKChangeColor : Script
{
    /// <summary>The palette.</summary>
    public Color[] _color = [];
    public Color _mainColor = Color.White;
    public int testIndex;

    public void ClearColor() => changeColorTo(Color.White);

    /// <summary>
    /// The index must lie within the palette; it is not clamped.
    /// </summary>
    public void changeColorIndex(int index) => changeColorTo(_color[index]);

    public void TestChangeColorIndex() => changeColorIndex(testIndex);

    public void TestChangeColor() => changeColorTo(Color.Red);

    public void ReDraw() => changeColorTo(_mainColor);

    public void changeColorTo(Color c)
    {
        _mainColor = c;
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.Node.Layer == Layers.Floor && renderer.SharedMaterial.Shading == Shading.Unlit) renderer.Material.Color = c;
        }
    }
}
