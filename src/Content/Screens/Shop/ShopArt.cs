/*
 * Draws the pictures that fill a PricedList and adds the balance counters to windows where coins
 * and gems are spent. Dress gives a list its layer, skin and common textures, and the shop then
 * adds pictures of its own through RowIcon, Heading and VideoFace. The common textures are stored
 * by the numeric value of Art, so PictureOf and that enum have to change together.
 */
using static Tumbletrack.Game.PricedList;

namespace Tumbletrack.Content;

/// <summary>The pictures that the shop's list and the results' list share. A list draws them at their own size.</summary>
internal static class ShopArt
{
    public const int ListWidth = 540;

    private const int IconSide = 88;
    private const int ButtonWidth = 190;
    private const int ButtonHeight = 48;

    public static Texture RowIcon(Texture icon) =>
        Pictures.Cached(IconSide, IconSide, icon, p => p.Icon(icon, IconSide / 2f, IconSide / 2f, 68f));

    public static Texture Heading(string text, int width = 156) => Pictures.Caption(text, width, 44, TextLook.Ink(28f).Left);

    /// <summary>
    /// Takes only the Up picture, because a list is given plain textures and not buttons. The
    /// pressed look is a texture of its own, Art.PressedButton, from the same mint shaded by 0.85.
    /// </summary>
    public static Texture ButtonFace(Swatch swatch) => Faces.Blank(swatch, ButtonWidth, ButtonHeight).Up;

    public static Texture VideoFace => Faces.IconText(Icons.Video, "FREE", Palette.Sky, ButtonWidth, 56).Up;

    /// <summary>Gives a list its area, its skin and the pictures of the upgrades. It starts hidden.</summary>
    public static void Dress(PricedList list, ScreenPicture area)
    {
        (list.Layer, list.SelfGUISkin, list.show) = (area.Node, Ui.ListSkin(), false);
        list.SelfGUISkin.CustomStyles[1].FontSize = 20f;
        list.boxTexture = Pictures.Row(ListWidth, 150);
        // The place in the array is the Art value, from 0 to Count - 1. A new member must
        // therefore stand before Count, and without a case in PictureOf it shows Pictures.Blank.
        list.textures = [.. Enumerable.Range(0, (int)Art.Count).Select(index => PictureOf((Art)index))];
        list.num = Pictures.Digits(18, 26, TextLook.Bold(26f), 'x');
        list.num2 = Pictures.Digits(15, 32, TextLook.Accent(24f), 'x');
        list.skillTexture1 = [RowIcon(Icons.Magnet), RowIcon(Icons.DoubleCoins)];
        list.skillTexture2 = [Heading("Magnet", 300), Heading("Double Score", 300)];
    }

    /// <summary>The coins and gems, for screens on which they are spent.</summary>
    public static void AddBalances(Ui bar) => bar.Node.Add<CoinGoldBar>(balances =>
    {
        // Hides the figures of the page beneath.
        var strip = Pictures.Cached(8, 8, "strip", p => p.Fill(Shapes.Box(p.Area.Grown(4f), 0f), Palette.Ink));
        // The box is grown by 4 past the picture, so its edges fall outside and the 8 by 8 picture
        // stretches to the full width as one even colour.
        bar.Picture("Strip", strip, 0f, 4f, DesignScreen.Width, 70f);
        balances.coin = bar.Counter("Coins", Icons.Coin, 9, -130f, 0f, 240, 50);
        balances.gold = bar.Counter("Gold", Icons.Gem, 9, 130f, 0f, 240, 50);
    });

    private static Texture PictureOf(Art art) => art switch
    {
        Art.IconFrame => Pictures.Tile(IconSide),
        Art.CoinSign => Icons.Coin.Sized(36),
        Art.GoldSign => Icons.Gem.Sized(38),
        Art.BuyButton or Art.UpgradeButton => ButtonFace(Palette.Mint),
        Art.PressedButton => ButtonFace(Palette.Mint.Shaded(0.85f)),
        Art.ReachedStep => Pictures.Badge(24, 20, Palette.Mint),
        Art.OpenStep => Pictures.Badge(24, 20, Palette.Snow),
        Art.ReachedStar => Pictures.Star(26),
        Art.OpenStar => Pictures.Star(26, reached: false),
        Art.OwnedPlate => Pictures.Caption("Owned", 70, 24, TextLook.Accent(20f).Left),
        Art.SoldOut => Pictures.Badge(70, 22, Palette.Berry, "SOLD OUT"),
        Art.FinishedMark => Icons.Done.Sized(72),
        Art.RewardLabel => Pictures.Caption("Reward", 85, 28, TextLook.Light(22f).Left),
        _ => Pictures.Blank,
    };
}
