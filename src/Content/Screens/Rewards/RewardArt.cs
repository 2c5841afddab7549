/*
 * Supplies the art that the reward windows share. IconOf and AmountOf turn a gift into a picture
 * and a text, and Card joins the two for gifts known at build time. Slot leaves both open and
 * returns them for a script to fill. Stamp and Rays each wrap a picture in a group and animate the
 * group, so the clip scales it about its own place.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Content;

/// <summary>What the reward screens have in common: gifts' icons, stamps and cards.</summary>
internal static class RewardArt
{
    private const string GiftedHero = "KZ_Char002";
    private const int GiftedHelper = 2;

    private static readonly AnimationClip Stamping = new ClipBuilder("Stamping", 0.6f)
        .Scale("", 0f, new Vector3(3.2f, 3.2f, 1f)).Scale("", 0.35f, new Vector3(0.85f, 0.85f, 1f), Ease.In)
        .Scale("", 0.6f, 1f, Ease.Overshoot).Build();

    private static readonly AnimationClip Shining = new ClipBuilder("Shining", 1.8f).Loop()
        .Scale("", 0f, 1f).Scale("", 0.9f, new Vector3(1.12f, 1.12f, 1f)).Build();

    /// <summary>
    /// The hero and the helper show their model's head. Other types ask DayGiftBox for an icon, and
    /// a type that has none there gets the plain gift.
    /// </summary>
    public static Texture IconOf(GiftType type) => type switch
    {
        GiftType.KZChar002 => HeroModels.Of(GiftedHero).Head,
        GiftType.Helper2 => HelperModels.All[GiftedHelper].Head,
        _ => GetBoxIconTexture(type) ?? Icons.Gift,
    };

    /// <summary>
    /// The hero and the helper ignore the count. Coins and gold go through Pictures.Amount, and the
    /// rest get a prefix: two barcodes read x2.
    /// </summary>
    public static string AmountOf(GiftData gift) => gift.giftType switch
    {
        GiftType.KZChar002 => "Hero",
        GiftType.Helper2 => "Helper",
        GiftType.Coin or GiftType.Gold => Pictures.Amount(gift.count),
        _ => $"x{gift.count}",
    };

    public static Texture Card(GiftData gift, Swatch swatch, int width, int height) =>
        Pictures.Card(width, height, swatch, IconOf(gift.giftType), AmountOf(gift));

    /// <summary>A tick that a script can slam onto a gift.</summary>
    public static Node Stamp(Ui ui, string name, float x, float y, int side)
    {
        var stamp = ui.Group(name, x, y);
        stamp.Icon(Icons.Done, 0f, 0f, side);
        // Stays still when shown, so a script has to start the slam.
        stamp.Animate(Stamping, onShow: false);
        return stamp;
    }

    /// <summary>Rays that swell and shrink behind a prize.</summary>
    public static void Rays(Ui ui, float x, float y, int side)
    {
        var rays = ui.Group("Rays", x, y);
        rays.Picture("Sunburst", Pictures.Sunburst(side, Palette.Sun.Bottom.WithAlpha(0.7f)));
        rays.Animate(Shining);
    }

    /// <summary>A card whose icon and amount a script fills in.</summary>
    public static (ScreenPicture Icon, NumObjectScript Amount) Slot(Ui ui, Swatch swatch, float x, float y)
    {
        var card = ui.Group("Reward", x, y);
        card.Picture("Card", Pictures.Card(156, 190, swatch));
        return (card.Picture("Icon", null, 0f, 24f, 108f, 108f), card.Digits("Amount", 4, 0f, -66f, TextLook.Bold(34f)));
    }
}
