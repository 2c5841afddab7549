namespace Tumbletrack.Content;

/// <summary>What the character panel, the helper panel and the buy dialog have in common.</summary>
public static class InfoPanelParts
{
    public const int Width = 612;
    public const float PortraitX = -230f;
    public const float TextX = -156f;
    public const float ButtonX = 216f;
    public const int ButtonWidth = 148;

    private const string Card = "Card";
    private const int StarSide = 32;

    /// <summary>Dips for as long as the carousel slides, and comes back as the new values arrive.</summary>
    private static readonly AnimationClip Dip = new ClipBuilder("Dip", 0.5f)
        .Scale(Card, 0f, 1f).Scale(Card, 0.2f, new Vector3(0.95f, 0.95f, 1f)).Scale(Card, 0.5f, 1f, Ease.Overshoot).Build();

    /// <summary>Gold, coin, empty star, full star.</summary>
    public static Texture[] Signs => [Icons.Gem, Icons.Coin, Pictures.Star(StarSide, reached: false), Pictures.Star(StarSide)];

    /// <summary>Gives the panel its sheet, portrait and stars, and returns the sheet to lay the rest out on.</summary>
    public static Ui Sheet(InfoPanel panel, Ui root, float y, int height, float portraitY, float starsY)
    {
        var card = root.Group("Place", 0f, y).Group(Card);
        card.Panel(0f, 0f, Width, height);
        panel.selfAnimation = root.Animate(Dip, onShow: false);
        panel._iconTexture = Signs;
        panel._texture = card.Picture("Portrait", null, PortraitX, portraitY, 120f, 120f);
        panel.starTexture = card.Row("Star", Signs[2], PrefData.MaxLevel, TextX + 2.5f * StarSide - 2f, starsY, StarSide);
        return card;
    }

    /// <summary>A button whose currency and amount a script fills in.</summary>
    public static (GuiButton Button, ScreenPicture Sign, NumObjectScript Amount) PriceButton(
        Ui card, string name, float y, int height, int slots)
    {
        var button = card.Button(name, Faces.Blank(Palette.Mint, ButtonWidth, height), ButtonX, y);
        var face = Ui.On(button);
        var look = TextLook.Bold(slots > 4 ? 24f : 28f);
        return (button, face.Picture("Sign", null, -46f, 4f, 34f, 34f), face.Digits("Amount", slots, 18f, 4f, look));
    }
}
