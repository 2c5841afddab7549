namespace Tumbletrack.Engine;

/// <summary>How a surface meets the light and what lies behind it.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Unlit, and mixed with what is behind it by its alpha.</summary>
    Transparent,

    LitTransparent,

    /// <summary>Unlit, and added to what is behind it.</summary>
    Additive,
}

/// <summary>The look of a surface. Colour, texture and vertex colour are multiplied.</summary>
public sealed class Material(Shading shading = Shading.Lit) : Asset
{
    public Shading Shading { get; set; } = shading;
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }

    /// <summary>A second picture whose alpha multiplies the surface's.</summary>
    public Texture? AlphaTexture { get; set; }

    public Vector2 Offset { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;
    public bool TwoSided { get; set; }
    public bool Fog { get; set; } = true;

    /// <summary>Light that the surface gives off, added to the rest: a flash of white, a hot coin.</summary>
    public Color Emission { get; set; } = Color.Clear;

    /// <summary>
    /// The strength of the highlight, from 0 to 1. Above 0 light is worked out for each pixel: keep it for toys and coins.
    /// </summary>
    public float Gloss { get; set; }

    /// <summary>Draws over whatever is nearer.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>
    /// See-through surfaces draw from the lowest order up, and from far to near within one. Shadows on the floor want -1.
    /// </summary>
    public int Order { get; set; }

    public bool IsLit => Shading is Shading.Lit or Shading.LitTransparent;

    public bool IsOpaque => Shading is Shading.Lit or Shading.Unlit;

    public Material Clone() => (Material)MemberwiseClone();

    /// <summary>Whether one draw can serve both materials, their colours aside.</summary>
    internal bool DrawsLike(Material other) =>
        this == other || Shading == other.Shading && Texture == other.Texture && AlphaTexture == other.AlphaTexture
        && Offset == other.Offset && Tiling == other.Tiling && TwoSided == other.TwoSided && Fog == other.Fog
        && Emission == other.Emission && Gloss == other.Gloss && AlwaysOnTop == other.AlwaysOnTop;
}
