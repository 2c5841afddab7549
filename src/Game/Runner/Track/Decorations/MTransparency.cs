namespace Tumbletrack.Game;

/// <summary>Makes an obstacle see-through, so that it does not hide the hero who ran into it.</summary>
public sealed class MTransparency : Script
{
    /// <summary>The alpha given.</summary>
    public float transparent = 0.5f;

    public void TranspareSelfObject()
    {
        foreach (var renderer in Node.GetAllInChildren<Renderer>(includeInactive: true))
        {
            var material = renderer.Material;
            material.Color = material.Color.WithAlpha(transparent);
            if (material.IsOpaque) material.Shading = material.IsLit ? Shading.LitTransparent : Shading.Transparent;
        }
    }
}
