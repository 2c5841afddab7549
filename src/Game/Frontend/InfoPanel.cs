using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>What the character panel and the helper panel share: portrait, stars, price button and lock.</summary>
public abstract class InfoPanel : Script
{
    private const int EmptyStarIcon = 2;
    private const int FullStarIcon = 3;
    private const float AsideX = 250f;

    /// <summary>The appear animation.</summary>
    public ClipPlayer? selfAnimation;

    /// <summary>The portrait.</summary>
    public ScreenPicture _texture = null!;

    /// <summary>The portraits.</summary>
    public Texture[] _loginTextur = [];

    /// <summary>Gold, coin, empty star, full star.</summary>
    public Texture[] _iconTexture = [];

    public ScreenText _levelText = null!;
    public ScreenText _skillText = null!;
    public Node btnBuy = null!;
    public ScreenPicture textureOfBtnBuy = null!;
    public NumObjectScript numOfBtnBuy = null!;
    public Node lockIcon = null!;
    public ScreenPicture[] starTexture = [];

    public int _level;
    public int _coin;
    public int _gold;

    /// <summary>The panel shows what is in view, and its prices hold; false while an update is pending.</summary>
    public bool inited;

    /// <summary>The price of the next level, or of the purchase itself.</summary>
    public Price Price
    {
        get => new(_gold, _coin);
        protected set => (_gold, _coin) = value;
    }

    // The two panels share the lock, so a late update of the hidden one would show it in the wrong place.
    protected override void OnDisabled() => Timers.Cancel(UpdateInforBox);

    public abstract void UpdateInforBox();

    /// <summary>Updates the panel after a delay in seconds.</summary>
    public void UpdateInfor(bool animation, float delay)
    {
        inited = false;
        if (animation)
        {
            selfAnimation?.Stop();
            selfAnimation?.Play();
        }

        Timers.After(delay, UpdateInforBox);
    }

    /// <summary>Moves the panel aside, or back.</summary>
    public void HoldInforBox(bool hold) => Node.LocalPosition = new Vector3(hold ? AsideX : 0f, 0f, 0f);

    /// <summary>The row of a table whose first cell is the id, or -1.</summary>
    protected static int FindRow(string[,] table, string id)
    {
        for (var row = 0; row < table.GetLength(0); row++)
        {
            if (table[row, 0] == id) return row;
        }

        return -1;
    }

    protected static int Number(string cell) => int.Parse(cell, CultureInfo.InvariantCulture);

    protected static string Format(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);

    protected void ShowLevelAndPrice(bool buyable)
    {
        for (var i = 0; i < starTexture.Length; i++) starTexture[i].Texture = _iconTexture[i < _level ? FullStarIcon : EmptyStarIcon];

        btnBuy.SetActiveDeep(buyable);
        if (buyable) Price.ShowOn(textureOfBtnBuy, numOfBtnBuy, _iconTexture);
    }
}
