/*
 * Builds the boxes and pages that halt or overlay a fight, and wires them to the driver, the touch
 * controller and the tutor. AddToScene is the way in: it takes the display's node, adds the shared
 * boxes, then the driver's own parts, then the components that use both. The boxes hang from a new
 * "Page" node, while the menus made here hang from the battle's node. LessonDepth lifts the lesson
 * and the controls picture above the other menus.
 */
namespace Tumbletrack.Content;

/// <summary>
/// What interrupts a fight: the pause with its questions, the lessons, and the boxes that the battle shares with the run.
/// </summary>
internal static class BattleMenus
{
    private const float LessonDepth = Ui.WindowDepth + 10f;
    /// <summary>
    /// Far enough sideways to keep a 1 by 1 piece out of view and out of reach, while the driver
    /// still has an object in its field.
    /// </summary>
    private const float OffScreen = 4000f;

    private static readonly (Texture Icon, Swatch Swatch, string What, string Keys)[] Controls =
    [
        (Icons.Shoe, Palette.Snow, "Move", "WASD"),
        (Icons.Sword, Palette.Sun, "Attack (hold for a combo)", "J"),
        (Icons.Dash, Palette.Sky, "Dash out of harm's way", "SPACE"),
        (Icons.Burst, Palette.Pumpkin, "Skill (takes a drop)", "K"),
        (Icons.Paw, Palette.Mint, "Call your supporter", "L"),
    ];

    public static void AddToScene(BattleMain battle, Node hud)
    {
        var root = new Node("Page");
        var boxes = SharedBoxes.AddTo(root);
        boxes.endGameScoreBox.GameUI = [hud];
        var screen = Ui.Root("Menus", depth: Ui.WindowDepth + 1f, parent: battle.Node);
        // Hangs the button from the pause box's child, so that it appears and vanishes with the
        // box.
        var underPauseBox = Ui.Under(boxes.pauseGameBox.child!, Ui.WindowDepth + 1f);
        AddDriversParts(battle, screen);
        battle.retireButton = underPauseBox.Button(
            "retireButton", Faces.IconText(Icons.Flag, "GIVE UP", Palette.Berry, 250, 76), -62f, -312f);

        // The component is kept in a variable because the tutor below needs it, so it must be
        // added first.
        var page = root.Add<Battle_TouchController>(controller =>
        {
            controller.btnPause = RunHud.AddPauseButton(Ui.Root("Corner", Anchor.UpperRight, 6f, hud));
            controller.btnTutorPicture = screen.Button("btnTutorPicture", Faces.Icon(Icons.Help, Palette.Sky, 76), 140f, -312f);
            controller.tutorPictureRoot = ControlsPicture(screen);
            controller.timerAnimation = Countdown.AddToScene();
            // Lets the countdown run on while game time is stopped.
            controller.timerAnimation.IgnoresTimeScale = true;
            (controller._room2DLayer, controller.reviveItemInfo) = (boxes, BattleRecords.ReviveItem);
        });
        root.Add<AndroidBackButton>();
        root.Add<TutorBattle>(tutor =>
        {
            var dialog = screen.AtDepth(LessonDepth).Group("Lesson", 0f, 150f);
            dialog.Panel(0f, 0f, 560, 170);
            (tutor.battleTouchController, tutor.tutorDialogRoot, tutor.tutorDialogText) = (page, dialog, WrappedText(dialog, 0f, 19));
        });
    }

    private static void AddDriversParts(BattleMain battle, Ui screen)
    {
        // The player pauses through the page and its box, which dims the screen itself.
        battle.pauseButton = screen.HotSpot("pauseButton", OffScreen, 0f, 1f, 1f);
        battle.continueButton = screen.HotSpot("continueButton", OffScreen, 0f, 1f, 1f);
        battle.menuDark = screen.Area("menuDark", OffScreen, 0f, 1f, 1f);

        battle.confirmBackground = screen.Area("Question", 0f, 0f, 1f, 1f);
        var window = Ui.Under(battle.confirmBackground.Node).Window("Confirm", "SURE?", 540, 330, Ui.PopupDepth, icon: Icons.Warning);
        // Leaves the window itself switched on, so that confirmBackground, its parent, decides
        // whether the question shows.
        window.Child.SetActive(true);
        battle.confirmDialogText = WrappedText(window.Body, 46f, 17);
        battle.confirmYesButton = window.Body.Button("confirmYesButton", Faces.Text("YES", Palette.Berry, 210, 88), -118f, -82f);
        battle.confirmNoButton = window.Body.Button("confirmNoButton", Faces.Text("NO", Palette.Mint, 210, 88), 118f, -82f);
    }

    /// <summary>A text that wraps to the size of the sample it starts with.</summary>
    private static ScreenText WrappedText(Ui place, float y, int letters) =>
        place.Text("Words", string.Join('\n', Enumerable.Repeat(new string('M', letters), 3)), 0f, y, TextLook.Ink(32f));

    /// <summary>
    /// Returns the window's child, which the controller takes as the node to show or hide.
    /// </summary>
    private static Node ControlsPicture(Ui screen)
    {
        var window = screen.Window("Controls", "HOW TO FIGHT", 580, 660, LessonDepth);
        foreach (var (row, (icon, swatch, what, keys)) in Controls.Index())
        {
            // Rows are 94 high and 96 apart, which leaves a gap of 2. The first lies 56 below the
            // window's top and the fifth 440 below, so a sixth would move down towards the closing
            // caption.
            var line = window.Body.Group(what, 0f, window.Top - 56f - 96f * row);
            line.Picture("Row", Pictures.Row(520, 94));
            line.Picture("Button", Faces.Round(icon, swatch, 72).Up, -210f, 0f);
            line.Caption(what, -10f, 0f, 300, 44, TextLook.Ink(26f).Left);
            line.Picture("Key", BattleHud.KeyCap(keys), 198f, 0f);
        }

        window.Body.Caption("Click to continue", 0f, window.Bottom + 40f, 400, 48, TextLook.Accent(32f));
        return window.Child;
    }
}
