/*
 * Builds the room where helpers are viewed, bought and chosen, partly as objects on the stage and
 * partly as screen widgets, and ties both to the HelperBox script. Register has to run before
 * Build, which asks Assets for the lesson popup by the same name. Build also borrows the page's
 * arrows, back button, helper dots, lock and camera, so these must be set beforehand. AddPanel
 * then completes the HelperBox and sets page.helperInforBox, which the buy dialog reads.
 */
using static Tumbletrack.Content.InfoPanelParts;

namespace Tumbletrack.Content;

/// <summary>The helpers' room: the turntable, the panel under it and the lesson's props.</summary>
public static class HelperRoom
{
    private const string LessonPopup = "Screens/HelperLesson";
    private const float TurntableRadius = 1.1f;

    /// <summary>Vehicles are modelled for the track; here they are seen up close.</summary>
    private const float VehicleScale = 1.15f;

    public static void Register() => Assets.RegisterTemplate(LessonPopup, BuildLessonPopup);

    public static void Build(Main_TouchController page, Ui screen, Node stage)
    {
        // The room's looks are both in the world and on the screen, so its child is unscaled and holds a fitted root of its own.
        var room = page.helperBox = new Node("HelperRoom", stage).Add<HelperBox>();
        room.child = new Node("Child", room.Node);
        // Turntable and title hang on this child and stay unseen until it is activated. The hint,
        // lock screen and panel belong to the page's screen instead, so each of them is hidden
        // separately.
        room.child.SetActive(false);
        room.carMesh = Turntable(room.child);
        Ui.Root("Screen", depth: 2f, parent: room.child).Picture("Title", Pictures.Title("HELPERS", 320, 80, Icons.Paw), 0f, 364f);

        (room.docBar, room.btnPrev, room.btnNext, room.btnHome) = (page.helperDocBar!, page.btnPrev, page.btnNext, page.btnMain);
        room._mainCamera = page.GUI3DCam;
        // Entry 0 has no hint, so the picture below starts out with entry 1.
        room.detailTexture = [null, Hint(Icons.Motorbike, "Transform into the ground vehicle 15 times"), Hint(Icons.Shoe, "Start 15 runs")];
        room.detail = MainPageLayout.Hidden(screen.AtDepth(2f).Picture("UnlockHint", room.detailTexture[1]!, 0f, -92f));

        room.tutorialBox = Assets.Require<Node>(LessonPopup);
        // Room and page hold the same backdrop. It lies below the buy button that AddPanel makes,
        // so it can cover the page and still leave that button within reach.
        room.btnLockScreen = page.HelperTutorialLocker =
            MainPageLayout.Hidden(screen.AtDepth(HelperBox.PurchaseLockDepth).Backdrop("LessonLock"));
        AddPanel(page, room, screen);
    }

    private static void BuildLessonPopup(Node root)
    {
        var body = Ui.Popup(root, "HELPERS", 560, 520).Body;
        body.Picture("Well", Pictures.Well(490, 140), 0f, -30f);
        body.Icon(HelperModels.All[0].Head, -182f, 128f, 132);
        body.Caption("A helper brings its own ride.\nBuy one, then CHOOSE it!", 76f, 124f, 350, 100, TextLook.Ink(28f).Left);
        root.Add<ItemPopupBox>(popup =>
        {
            popup._text = body.Paragraph("Message", "", 0f, -30f, TextLook.Accent(28f), width: 460f);
            popup.btnReTry = body.Button("btnReTry", Faces.Text("OK", Palette.Mint), 0f, -176f);

            // Only the button moves the lesson on.
            popup.canBackBtnClose = false;
        });
    }

    private static void AddPanel(Main_TouchController page, HelperBox room, Ui screen)
    {
        var root = screen.AtDepth(3f).Group("HelperPanel").Hidden();
        var panel = room.inforBox = page.helperInforBox = root.Node.Add<HelperInforBox>();
        var card = Sheet(panel, root, y: -244f, height: 186, portraitY: 4f, starsY: 4f);
        panel._loginTextur = [.. HelperModels.All.Select(helper => helper.Portrait)];
        (panel.helperBox, panel.lockBtn, panel.lockIcon) = (room, page.btnLock, page.btnLock.Node);

        panel._levelText = card.Text("Name", "", TextX, 46f, TextLook.Ink(34f).Left, width: 285f);
        card.Icon(Icons.Stopwatch, TextX + 15f, -38f, 32);
        panel._skillText = card.Text("RideTime", "", TextX + 38f, -38f, TextLook.Soft(23f).Left, width: 245f);
        panel._turnText = card.Text("Sorties", "", TextX, -66f, TextLook.Soft(18f).Left);

        // The lesson's lock screen leaves first the one button free, then the other.
        (page.btnBuyHelper, panel.textureOfBtnBuy, panel.numOfBtnBuy) =
            PriceButton(card.AtDepth(HelperBox.PurchaseLockDepth + 1f), "btnBuyHelper", 40f, 68, slots: 4);
        // On the card's own depth this button would not follow ChoiceLockDepth, and the lesson
        // could not free it in its turn. At 68 high, the two buttons leave a gap of 6 between
        // them.
        room.btnSelect =
            card.AtDepth(HelperBox.ChoiceLockDepth + 1f)
                .Button("btnSelect", Faces.Text("CHOOSE", Palette.Sun, ButtonWidth, 68), ButtonX, -34f);
        (panel.btnBuy, panel.btnSelect) = (page.btnBuyHelper.Node, room.btnSelect.Node);
    }

    private static CarShowoffScript Turntable(Node parent)
    {
        // The stand fills the height from the floor at -0.36 up to -0.08, where the platter takes
        // over and ends at 0. The bulbs sit at -0.36 / 2 - 0.04 = -0.22, halfway up the stand.
        var stand = ToyRoom.Prop("TurntableStand", parent, b => b
            .Cylinder(Coat.Gradient(0x1B4FA6, 0x2E8BF0), Vector3.Up * ToyRoom.FloorY, Vector3.Down * 0.08f, TurntableRadius + 0.1f,
                bevel: 0.05f, sides: 40)
            .Around(20, bulbs =>
                bulbs.Sphere(Coat.Glowing(0xFFE9A0), new(0f, ToyRoom.FloorY / 2f - 0.04f, TurntableRadius + 0.09f), 0.05f)));
        stand.LocalPosition = Vector3.Right * ToyRoom.RoomX;
        ToyRoom.Shadow(stand, Vector3.Up * ToyRoom.FloorY, 1.7f, 0.6f);
        // Both shadows hang on the stand, not on the bearing, so the vehicles' scale doesn't reach
        // them. This one lies on the platter; Shadow lifts it by 0.012, which clears the star at
        // 0.004.
        ToyRoom.Shadow(stand, Vector3.Zero, 1f, 0.45f);

        // Each vehicle starts at the turntable's own heading, which shows it from the front and a little from the side.
        var bearing = new Node("Bearing", stand) { LocalEuler = new(0f, 135f, 0f), LocalScale = new(VehicleScale) };
        return bearing.Add<CarShowoffScript>(table =>
        {
            // The bearing enlarges whatever hangs on it by 1.15. Drawing the platter at 1 / 1.15
            // cancels that, so it keeps its radius of 1.1 on a stand of 1.2. A change to
            // VehicleScale needs no other correction.
            table.plane = ToyRoom.Prop("Turntable", bearing, b => b.Place(default, default, Platter, 1f / VehicleScale));
            // These names follow HelperModels.All, as the portraits in AddPanel do, so one index
            // fits both lists.
            table.carPath = [.. HelperModels.All.Select(helper => helper.Vehicle.Name)];
            table.rotateSpeed = 20f;
        });
    }

    private static void Platter(MeshBuilder b) => b
        .Cylinder(0xFFF0CF, Vector3.Down * 0.08f, Vector3.Zero, TurntableRadius, bevel: 0.02f, sides: 40)
        .Decal(0xFFC53D, Vector3.Up * 0.004f, Vector3.Up, Outlines.Star(0.95f * TurntableRadius, 0.6f * TurntableRadius, 10));

    /// <summary>
    /// The task doubles as the key for the cached picture, so one wording should go with one icon.
    /// The texts run from 84 to 316, between the lock, which ends at 78, and the icon, which begins
    /// at 320.
    /// </summary>
    private static Texture Hint(Texture icon, string task) => Pictures.Cached(400, 100, task, p =>
    {
        p.Inked(Shapes.Box(p.Area.Grown(-4f), 26f), Palette.Night.Bottom)
            .Icon(Icons.Lock, 48f, 50f, 60f)
            .Icon(icon, 352f, 50f, 64f)
            .Text("TO UNLOCK", new Rect(84f, 10f, 232f, 28f), TextLook.Gold(22f))
            .Text(task, new Rect(84f, 38f, 232f, 52f), TextLook.Light(20f));
    });
}
