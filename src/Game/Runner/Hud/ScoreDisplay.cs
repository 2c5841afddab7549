/*
 * Copies the run's score and coins to their displays at every step, along with item counts held in
 * private fields. UpdateUI fills those fields from the saved record at the start, and must be
 * called again whenever the record's items change, because OnStep does not read the record. The
 * bar setters swap textures between normal and boosted, and the coin one also starts or stops the
 * pulse.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

/// <summary>The run's counters: score, coins and the saved items on their buttons.</summary>
public sealed class ScoreDisplay : Script
{
    /// <summary>
    /// SetCoinBarTexture gives _scoreBar this place and the size below when the pulse stops, as the
    /// clip may end in mid-pulse. Keep both in line with the bar's layout.
    /// </summary>
    public static readonly Vector3 CoinBarPosition = new(130f, -109f, 0f);
    public static readonly Vector3 CoinBarSize = new(231f, 43f, 1f);

    public NumObjectScript scoreDisplay = null!;
    public NumObjectScript coinDisplay = null!;
    public NumObjectScript? itemDisplay;
    public NumObjectScript? magnetDisplay;
    public NumObjectScript? flyerDisplay;
    public ScreenPicture scoreBarTexture = null!;
    public ScreenPicture coinBarTexture = null!;

    // Each bar's normal look, then its boosted one.
    public Texture[] scoreTextures = [];
    public Texture[] coinTextures = [];

    /// <summary>The bar that <see cref="_animation"/> pulses while coins count twice.</summary>
    public Node _scoreBar = null!;
    public ClipPlayer? _animation;

    private int countOfItem;
    private int countOfMagnet;
    private int countOfFlyer;

    /// <summary>The run's score as the displays show it.</summary>
    public static int ShownScore => (int)Math.Min(GameData.Score, GameData.MaxDisplayed);

    protected override void OnStart() => UpdateUI();

    protected override void OnStep()
    {
        coinDisplay.setValue(GameData.Coins);
        scoreDisplay.setValue(ShownScore);
        ShowStock(flyerDisplay, countOfFlyer);
        // The item and magnet counts wait for the run's opening to finish; the flyer count above
        // does not.
        if (!GameData.FinishStart) return;

        ShowStock(itemDisplay, countOfItem);
        ShowStock(magnetDisplay, countOfMagnet);
    }

    /// <summary>Reads the item counts again.</summary>
    public void UpdateUI()
    {
        var record = PlayerPref.Record;
        countOfItem = record.GetItem(GiftType.XChange);
        countOfMagnet = record.GetItem(GiftType.Magnet);
        countOfFlyer = record.GetItem(GiftType.Fly);
    }

    public void SetScoreBarTexture(bool _five) => scoreBarTexture.Texture = scoreTextures[_five ? 1 : 0];

    public void SetCoinBarTexture(bool _double)
    {
        coinBarTexture.Texture = coinTextures[_double ? 1 : 0];
        // Without a clip only the texture changes, and the bar's place and size are left alone.
        if (_animation is null) return;
        if (_double)
        {
            _animation.Play();
            return;
        }

        _animation.Stop();
        (_scoreBar.LocalPosition, _scoreBar.LocalScale) = (CoinBarPosition, CoinBarSize);
    }

    /// <summary>
    /// Takes no argument, so it can be passed to Timers.After as it is.
    /// </summary>
    public void SetCoinBarTextureTrue() => SetCoinBarTexture(true);

    public void SetCoinBarTextureFalse() => SetCoinBarTexture(false);

    /// <summary>
    /// Skips a display that is missing, or hidden by itself or through a parent.
    /// </summary>
    private static void ShowStock(NumObjectScript? display, int count)
    {
        if (display is { Node.ActiveInHierarchy: true }) display.setValue(count);
    }
}
