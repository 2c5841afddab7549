/*
 * Makes the item cards that GiftBoxScript and GiftBox drive, in two forms. AddSpawnerToScene gives
 * the run a spawner whose template, Floating, is a card that drifts and fades. PrizePopup makes a
 * popup whose template, InPlace, is a larger card that stays where it is put. Each form gets a
 * plum and a mint background from Background, drawn at the size of its card.
 */
namespace Tumbletrack.Content;

/// <summary>The item cards of the run and of the prize popup.</summary>
internal static class ItemCards
{
    private const int CountDigits = 5;
    private const float FloatSeconds = 2f;

    /// <summary>Gives the hero its spawner, to the left of the track.</summary>
    public static GiftBoxScript AddSpawnerToScene()
    {
        var place = Ui.Root("ItemCards").Group("Spawner", -236f, 20f);
        return place.Node.Add<GiftBoxScript>(spawner =>
        {
            spawner.child = place.Group("Child");
            // Drawn at 112 to match the Card area in Floating, which has no picture of its own
            // yet.
            spawner.boxIcon = [Background(112, Palette.Plum), Background(112, Palette.Mint)];
            spawner._box = Node.Template("FloatingCard", Floating);
        });
    }

    /// <summary>A template for the popup that shows a prize and offers another go, with a word on what that costs.</summary>
    public static Node PrizePopup(string cost) => Node.Template("PrizePopup", root =>
    {
        var window = Ui.Popup(root, "YOU WON!", 540, 580);
        window.Body.Caption(cost, 0f, -134f, 480, 32, TextLook.Soft(22f));
        RewardArt.Rays(window.Body, 0f, 66f, 360);
        root.Add<ItemPopupBox>(popup =>
        {
            popup.boxLayer = window.Body.Group("Prize", 0f, 66f);
            popup._boxObj = Node.Template("ItemCard", InPlace);
            popup.btnClose = window.Body.Button("btnClose", Faces.Text("OK", Palette.Mint, 200), -132f, -208f);
            popup.btnReTry = window.Body.Button("btnReTry", Faces.IconText(Icons.Retry, "AGAIN", Palette.Sun, 244), 110f, -208f);
        });
    });

    private static Texture Background(int side, Swatch swatch) => Pictures.Cached(side, side, swatch, p => p
        .Tile(p.Area, swatch)
        .Inside(Shapes.Box(p.Area.Grown(-5f), 20f), inside => inside.Rays(p.Area.Center, side * 0.7f, Color.White.WithAlpha(0.4f))));

    private static void InPlace(Node root) => root.Add<GiftBoxScript>(card =>
    {
        var child = Ui.Under(root, Ui.PopupDepth + 1f).Group("Child");
        (card.child, card.boxIcon) = (child, [Background(220, Palette.Plum), Background(220, Palette.Mint)]);
        // Reads boxIcon, so it must follow the assignment above.
        card._bgText = child.Picture("Card", card.boxIcon[0]);
        // No texture yet, so the size is given here instead of being taken from a picture.
        card._itemText = child.Picture("Icon", null, 0f, 6f, 150f, 150f);
        card._num = child.Digits("Count", CountDigits, 0f, -98f, TextLook.Gold(56f));
    });

    private static void Floating(Node root) => root.Add<GiftBox>(card =>
    {
        var ui = Ui.Under(root, 1f);
        card._bgText = ui.Area("Card", 0f, 0f, 112f, 112f);
        card._itemText = ui.Area("Icon", 0f, 2f, 84f, 84f);
        card._num = ui.Digits("Count", CountDigits, 0f, -52f, TextLook.Gold(34f));
        // Neither clip plays on show. The script has to start one by its name: the first drifts
        // 130 up, the second 130 down.
        card._animation = ui.Animate(Drift(Clips.GiftBox, 130f), onShow: false);
        card._animation.Add(Drift(Clips.GiftBoxReversed, -130f));
    });

    /// <summary>
    /// Pops the card to full size in 0.25 s, holds it until 1.6 s and shrinks it to nothing at 2 s,
    /// moving all the while. UnitZ is (0, 0, 1), so width and height vanish while depth keeps its
    /// scale.
    /// </summary>
    private static AnimationClip Drift(string name, float rise)
    {
        var clip = new ClipBuilder(name, FloatSeconds)
            .Scale("", 0f, Vector3.UnitZ).Scale("", 0.25f, 1f, Ease.Overshoot)
            .Scale("", 1.6f, 1f).Scale("", FloatSeconds, Vector3.UnitZ, Ease.Anticipate)
            .Move("", 0f, Vector3.Zero).Move("", FloatSeconds, Vector3.Up * rise, Ease.Out);
        // These names must match the areas made in Floating. The count has no alpha track and goes
        // only by the shrinking of the whole card.
        foreach (var part in new[] { "Card", "Icon" })
            clip.Alpha(part, 0f, Color.Neutral.A).Alpha(part, 1.7f, Color.Neutral.A).Alpha(part, FloatSeconds, 0f);
        return clip.Build();
    }
}
