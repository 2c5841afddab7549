namespace Tumbletrack.Content;

/// <summary>A glossy surface: the two ends of its gradient, and the darker lip beneath it.</summary>
public readonly record struct Swatch(Color Top, Color Bottom, Color Lip)
{
    public Swatch(int top, int bottom, int lip) : this(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip))
    {
    }

    public Swatch Shaded(float factor) => new(Top.Shaded(factor), Bottom.Shaded(factor), Lip.Shaded(factor));
}

/// <summary>The colours of every screen.</summary>
public static class Palette
{
    /// <summary>The main action, coins, the chosen tab.</summary>
    public static readonly Swatch Sun = new(0xFFD84A, 0xFF9320, 0xB4520C);

    /// <summary>Buy, claim, confirm.</summary>
    public static readonly Swatch Mint = new(0x7BEA8C, 0x22B36B, 0x127046);

    /// <summary>Go somewhere; gems.</summary>
    public static readonly Swatch Sky = new(0x6FD0FF, 0x2E8BF0, 0x1B4FA6);

    /// <summary>Leave, danger, badges.</summary>
    public static readonly Swatch Berry = new(0xFF8A8A, 0xE8434F, 0x951F35);

    /// <summary>Titles and frames.</summary>
    public static readonly Swatch Plum = new(0x9B7BEA, 0x6B45C4, 0x3E2585);

    /// <summary>Disabled.</summary>
    public static readonly Swatch Grey = new(0xC9C3D1, 0x9C94AA, 0x645C73);

    public static readonly Swatch Snow = new(0xFFFFFF, 0xE9E2F5, 0xA99CC4);
    public static readonly Swatch Paper = new(0xFFFDF5, 0xFBE7BC, 0xD9BC85);
    public static readonly Swatch Steel = new(0xEEF4FC, 0x9DAECB, 0x5D6A8A);
    public static readonly Swatch Wood = new(0xDE9B55, 0xA55F2B, 0x6B3A1B);
    public static readonly Swatch Pumpkin = new(0xFFAE4F, 0xEE6A1A, 0xA53F0C);
    public static readonly Swatch Candy = new(0xFFA6E0, 0xD94FC0, 0x8A2585);
    public static readonly Swatch Night = new(0x56437A, 0x33234F, 0x21143A);

    /// <summary>Outlines everything, and writes on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x2B1A3F);

    /// <summary>Panels.</summary>
    public static readonly Color Cream = Color.Hex(0xFFF4DC);

    /// <summary>Soft borders and empty slots on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xE8D0A0);

    /// <summary>Second lines of text on cream.</summary>
    public static readonly Color Cocoa = Color.Hex(0x7A6248);

    /// <summary>What lies behind everything.</summary>
    public static readonly Color Dusk = Color.Hex(0x21143F);
}
