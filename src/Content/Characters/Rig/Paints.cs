/*
 * Gives the figures one shared set of colours: the flat ones are integer constants, which serve
 * wherever an int or a Coat is asked for, while the two metals are properties that call
 * Coat.Gradient on each read.
 */
namespace Tumbletrack.Content;

/// <summary>The toy maker's paint box, as 0xRRGGBB.</summary>
internal static class Paints
{
    public const int Ink = 0x2B1A3F;
    public const int White = 0xFFFFFF;
    public const int Cream = 0xFFF4DC;
    public const int Sun = 0xFFD84A;
    public const int Amber = 0xFF9320;
    public const int Berry = 0xE8434F;
    public const int Wine = 0x951F35;
    public const int Blush = 0xFF8A9A;
    public const int Mint = 0x22B36B;
    public const int Sky = 0x2E8BF0;
    public const int Ice = 0x9FE4FF;
    public const int Plum = 0x6B45C4;
    public const int Night = 0x3E2585;
    public const int Wood = 0xB9773A;
    public const int Iron = 0x565370;
    public const int Rubber = 0x3A3048;

    public static Coat Brass => Coat.Gradient(0xF59A1E, 0xFFE27A);
    public static Coat Tin => Coat.Gradient(0x8E9AB8, 0xE4ECF8);
}
