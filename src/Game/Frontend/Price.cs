namespace Tumbletrack.Game;

/// <summary>What something costs. Where both currencies are given, gold is the one asked for.</summary>
public readonly record struct Price(int Gold = 0, int Coins = 0)
{
    public const int GoldIcon = 0;
    public const int CoinIcon = 1;

    public bool IsInGold => Gold > 0;

    /// <summary>0 for something that is not for sale.</summary>
    public int Amount => IsInGold ? Gold : Coins;

    /// <summary>Shows the currency's icon and the amount; with no price both keep what they showed.</summary>
    public void ShowOn(ScreenPicture icon, NumObjectScript digits, Texture[] icons)
    {
        if (Amount <= 0) return;

        icon.Texture = icons[IsInGold ? GoldIcon : CoinIcon];
        digits.setValue(Amount);
    }
}
