namespace Tumbletrack.Game;

/// <summary>What the shop's list and the results' list share: their rows and the power-up upgrades. All in design units.</summary>
public abstract partial class PricedList : DrawnList
{
    /// <summary>The gap between rows.</summary>
    public float spaceHeight = 3f;

    /// <summary>The places in <see cref="CameraAdjustGUIElementSize.textures"/>.</summary>
    public enum Art
    {
        IconFrame, CoinSign, GoldSign, BuyButton, ReachedStep, OpenStep, ReachedStar, PressedButton, UpgradeButton,
        OwnedPlate, SoldOut, OpenStar = 12, FinishedMark = 14, RewardLabel, Count,
    }

    protected static PrefData Record => PlayerPref.Record;

    protected Texture this[Art art] => textures[(int)art];

    protected void DrawRow(float top, float height, Texture icon)
    {
        Gui.Picture(new(0f, top, ListWidth, height), boxTexture);
        Draw(this[Art.IconFrame], 27f, top + 16f);
        Draw(icon, 27f, top + 16f);
    }
}
