namespace Tumbletrack.Game;

// Walks the player through buying and choosing the first helper.
public sealed partial class HelperBox
{
    /// <summary>The lock screen's depth while the player is to buy; the buy button stands in front of it.</summary>
    public const float PurchaseLockDepth = 15f;

    /// <summary>Its depth while the player is to choose; only the select button stands in front of that.</summary>
    public const float ChoiceLockDepth = 19f;

    /// <summary>The entry of <see cref="GameConfig.GAME_MESSAGE_FLAG"/> that points at the room's first message.</summary>
    private const int MessageGroup = 2;

    /// <summary>Covers the screen, and swallows the taps that the lesson does not ask for.</summary>
    public GuiButton btnLockScreen = null!;

    /// <summary>The template of the lesson's popups.</summary>
    public Node? tutorialBox;

    public TutorialStep _tutorialFlag;
    public bool _lockScroll;
    public bool _lockUpGrade;

    /// <summary>What <see cref="TutorialController"/> does next.</summary>
    public enum TutorialStep
    {
        Welcome,
        AskToBuy,
        AwaitPurchase,
        AskToChoose,
        AwaitChoice,
        TellSorties,
        TellLevels,
        SendOff,
        Done,
    }

    private static bool OwnsFirstHelper => PlayerPref.Record.GetHelper(HelperInforBox.FirstHelperId) is not null;

    // The lesson holds the player until the helper is bought, so it waits until they can pay.
    private static bool CanTeach =>
        !OwnsFirstHelper
        && PlayerPref.Record.coins >= HelperInforBox.UnlockPrice(HelperInforBox.GetHelperIndex(HelperInforBox.FirstHelperId)).Coins;

    public void StartTutorial()
    {
        _lockScroll = false;
        if (OwnsFirstHelper) return;

        _tutorialFlag = TutorialStep.Welcome;
        TutorialController();
    }

    public void TutorialController()
    {
        switch (_tutorialFlag)
        {
            case TutorialStep.Welcome:
                Say(0);
                ShowLockScreen(PurchaseLockDepth, dimmed: false);
                break;
            case TutorialStep.AskToBuy:
                Say(1);
                break;
            case TutorialStep.AwaitPurchase:
                _lockScroll = true;
                ShowWayHome(false);
                ShowLockScreen(PurchaseLockDepth, dimmed: true);
                break;
            case TutorialStep.AskToChoose:
                Say(2);
                ShowLockScreen(PurchaseLockDepth, dimmed: false);
                break;
            case TutorialStep.AwaitChoice:
                _lockUpGrade = true;
                ShowLockScreen(ChoiceLockDepth, dimmed: true);

                // A helper that is chosen already shows no select button to wait for.
                if (PlayerPref.Record.helperId == HelperInforBox.FirstHelperId) FinishTask(TutorialStep.AwaitChoice);
                break;
            case TutorialStep.TellSorties:
                _lockScroll = _lockUpGrade = false;
                Say(3);
                btnLockScreen.Node.SetActiveDeep(false);
                break;
            case TutorialStep.TellLevels:
                Say(4);
                break;
            case TutorialStep.SendOff:
                Say(5);
                ShowWayHome(true);
                break;
        }
    }

    /// <summary>Shows one of the room's messages; confirming it runs the lesson's next step.</summary>
    public void BuildTutorialBoxWith(int index) => ShowMessage(index, TutorialController);

    /// <summary>Shows the welcome alone.</summary>
    public void BuildTutorialBox() => ShowMessage(0, null);

    private void Say(int message)
    {
        BuildTutorialBoxWith(message);
        _tutorialFlag++;
    }

    private void FinishTask(TutorialStep task)
    {
        if (_tutorialFlag != task) return;

        _tutorialFlag++;
        TutorialController();
    }

    private void ShowMessage(int message, ItemPopupBox.OnActionEvent? onConfirm)
    {
        if (tutorialBox?.Copy(Vector3.Zero, Quaternion.Identity).Get<ItemPopupBox>() is not { } popup) return;

        popup.Node.Name = "TutorialBox";
        popup.initMessage(GameConfig.GAME_MESSAGE[GameConfig.GAME_MESSAGE_FLAG[MessageGroup] + message], onConfirm);
        popup.Show();
    }

    private void ShowLockScreen(float depth, bool dimmed)
    {
        btnLockScreen.Node.LocalPosition = new Vector3(0f, 0f, depth);
        btnLockScreen.Node.SetActiveDeep(true);
        btnLockScreen.Picture.Tint = dimmed ? Color.Neutral : Color.Neutral.WithAlpha(0f);
    }

    private void ShowWayHome(bool shown)
    {
        btnHome.Node.SetActiveDeep(shown);
        btnHome.SetEnable(shown);
    }
}
