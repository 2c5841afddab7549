/*
 * Draws square icon textures in code and offers some of them to scripts by path. Painting steps go
 * through Draw, which scales the canvas so that they can use grid units whatever the pixel size.
 * The paths in Stored reach Assets only once Register has run.
 */
using System.Runtime.CompilerServices;

namespace Tumbletrack.Content;

/// <summary>Every icon, drawn on a grid of 100 by 100. Use <see cref="Pictures.Sized(Texture, int)"/> for another size.</summary>
public static partial class Icons
{
    public const int Side = 96;

    /// <summary>
    /// A float, so that Side / Grid keeps its fraction; in whole numbers 96 / 100 would be 0.
    /// </summary>
    private const float Grid = 100f;

    /// <summary>
    /// Each value is a function, so filling the table reads no icon. Two paths may share one, as
    /// skill/Skill3 and item/upg do.
    /// </summary>
    private static readonly Dictionary<string, Func<Texture>> Stored = new()
    {
        ["skill/Skill1"] = () => Reverse,
        ["skill/Skill2"] = () => Motorbike,
        ["skill/Skill3"] = () => DoubleCoins,
        ["skill/Skill4"] = () => Cart,
        ["skill/Skill5"] = () => Magnet,
        ["skill/Skill10"] = () => Robot,
        ["skill/Skill11"] = () => Flight,
        ["item/o3"] = () => Bolt,
        ["item/o4"] = () => ExtraLife,
        ["item/o5"] = () => ScanTicket,
        ["item/o6"] = () => ScoreBonus,
        ["item/o7"] = () => Gem,
        ["item/o8"] = () => Gift,
        ["item/o11"] = () => Music,
        ["item/upg"] = () => DoubleCoins,
        ["item/freec"] = () => Ticket,
        ["item/ocoin"] = () => Coins,
        ["patch/Item1"] = () => Panda,
        ["patch/Item2"] = () => Dog,
        ["patch/Item3"] = () => Cat,
        ["patch/Item4"] = () => Duck,
        ["patch/Item101"] = () => Pumpkin,
    };

    /// <summary>Offers the icons that scripts load by path.</summary>
    public static void Register()
    {
        foreach (var (path, icon) in Stored) Assets.Register($"Icons/{path}", icon);
    }

    /// <summary>
    /// The name defaults to the calling member's, so a helper that draws several icons must pass a
    /// different name for each.
    /// </summary>
    private static Texture Draw(Action<Painter> paint, [CallerMemberName] string name = "") => Pictures.Cached(Side, Side, name, p =>
    {
        // The factor is 0.96, so grid point 50 lands on pixel 48, the middle.
        p.Canvas.Scale(Side / Grid);
        paint(new Painter(p.Canvas, new Rect(0f, 0f, Grid, Grid)));
    });

    /// <summary>A white symbol for a coloured button.</summary>
    private static Painter Symbol(this Painter p, SkiaSharp.SKPath shape) => p.Solid(shape, Palette.Snow, ink: 5f);

    private static Painter Sparkle(this Painter p, float x, float y, float radius) =>
        p.Inked(Shapes.Star(x, y, radius, waist: 0.36f, points: 4), Color.White, ink: 1.6f);

    /// <summary>The shape together with its reflection across the icon's middle.</summary>
    private static SkiaSharp.SKPath Paired(this SkiaSharp.SKPath shape) => shape.Plus(shape.Mirrored(Grid / 2f));
}
