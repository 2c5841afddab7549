namespace Tumbletrack.Game;

/// <summary>Asks the player to confirm the purchase of the character or helper in view.</summary>
public sealed class BuyActorBox : PageBox
{
    private const int CharacterTitle = 0;
    private const int HelperTitle = 1;

    public GuiButton btnExit = null!;
    public GuiButton btnBuy = null!;

    /// <summary>Gold, then coin.</summary>
    public Texture[] _iconTexture = [];

    public ScreenPicture _icon = null!;
    public NumObjectScript _num = null!;
    public ActorInforBox actorInforBox = null!;
    public HelperInforBox helperInforBox = null!;
    public ScreenPicture title = null!;

    /// <summary>For a character, then for a helper.</summary>
    public Texture[] _titleTexture = [];

    public override void Show()
    {
        if (isShow) return;

        SetOpen(true);
        Init();
    }

    public override void Hide() => SetOpen(false);

    public override void _Update()
    {
        if (btnExit.GetButtonPress())
        {
            Hide();
        }
        else if (btnBuy.GetButtonPress())
        {
            // Closing unlocks the page, so it must not come after a purchase that opens the coin dialog.
            Hide();
            Page?.CallBuy(false);
        }
        else
        {
            return;
        }

        PlayClick();
    }

    public void Init()
    {
        var forHelper = Page?.IsInHelperRoom == true;
        title.Texture = _titleTexture[forHelper ? HelperTitle : CharacterTitle];
        (forHelper ? helperInforBox.Price : actorInforBox.Price).ShowOn(_icon, _num, _iconTexture);
    }
}
