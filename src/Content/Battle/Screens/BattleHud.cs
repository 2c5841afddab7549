/*
 * Builds the display of a fight as a tree of nodes under the battle's own node, and fills the
 * fields of the given BattleMain so that the driver can reach the pieces. Build makes one root for
 * the middle, the corners and the bottom edge, then passes them to helpers that fill them.
 * Positions count from the root or group that holds a piece, so x is negative on the right-hand
 * roots. The two clips find their targets by node name, so "Pop" and "Flash" must read the same in
 * the clip and in the helper that makes the node.
 */
namespace Tumbletrack.Content;

/// <summary>What is on screen during a fight.</summary>
internal static class BattleHud
{
    /// <summary>
    /// The corner and bottom controls share this depth, which is less than the 10 of the three big
    /// labels.
    /// </summary>
    private const float ControlDepth = 5f;
    private const int ManaIcons = 3;

    // Above the pause box's backdrop, so that a control can be picked up through it.
    private const float HandleDepth = Ui.WindowDepth + 2f;

    private static readonly AnimationClip LabelPop = new ClipBuilder("LabelPop", 0.35f)
        .Scale("Pop", 0f, new Vector3(0.2f, 0.2f, 1f)).Scale("Pop", 0.35f, 1f, Ease.Overshoot).Build();

    private static readonly AnimationClip RedFlash = new ClipBuilder("RedFlash", 0.5f)
        .Alpha("Flash", 0f, 0.5f).Alpha("Flash", 0.5f, 0f).Build();

    /// <summary>Gives the object that holds it all.</summary>
    public static Node Build(BattleMain battle)
    {
        var hud = new Node("Hud", battle.Node);
        var middle = Ui.Root("Middle", parent: hud);
        // Spans the whole design screen, whereas the attack button proper is made later in the
        // right corner.
        battle.attackTouchButton = middle.HotSpot("attackTouchButton", 0f, 0f, DesignScreen.Width, DesignScreen.Height);
        AddRedFlash(battle, middle.Group("Alert"));
        // The three labels share one spot and one depth, so two shown together would cover each
        // other.
        battle.startBattleLabel = Label(middle.AtDepth(10f), "FIGHT!", Palette.Sun, Icons.Sword);
        battle.winBattleLabel = Label(middle.AtDepth(10f), "VICTORY!", Palette.Mint, Icons.Trophy);
        battle.loseBattleLabel = Label(middle.AtDepth(10f), "DEFEAT", Palette.Berry, Icons.Skull);
        AddStatus(battle, Ui.Root("Status", Anchor.UpperLeft, ControlDepth, hud));
        AddTallies(battle, Ui.Root("Tallies", Anchor.UpperRight, ControlDepth, hud));
        AddActions(battle, Ui.Root("Left", Anchor.LowerLeft, ControlDepth, hud), Ui.Root("Right", Anchor.LowerRight, ControlDepth, hud));
        AddMovement(battle, Ui.Root("Movement", Anchor.LowerCenter, ControlDepth, hud));
        return hud;
    }

    /// <summary>A key's name on a little cap.</summary>
    public static Texture KeyCap(string key) => Pictures.Cached(26 + 13 * key.Length, 36, key, p => p
        .Inked(Shapes.Box(p.Area.Grown(-4f), 8f), Palette.Cream, ink: 2.5f).Text(key, p.Area.Grown(-5f), TextLook.Ink(21f)));

    private static void AddRedFlash(BattleMain battle, Ui alert)
    {
        // The circle's radius of 92 exceeds the 90.5 from the centre of a 128 square to its
        // corner, so the glow reaches into the corners.
        var vignette = Pictures.Cached(128, 128, null, p =>
            p.Glow(Shapes.Circle(64f, 64f, 92f), Palette.Berry.Bottom.WithAlpha(0f), Palette.Berry.Bottom.WithAlpha(0.6f)));
        // Starts fully transparent because the clip does not play on show. The clip also ends at
        // alpha 0, so the layer is invisible again after each flash.
        alert.Picture("Flash", vignette, 0f, 0f, DesignScreen.Width, DesignScreen.Height).Tint = Color.Neutral.WithAlpha(0f);
        battle.redAlertLayer = alert.Animate(RedFlash, onShow: false);
    }

    /// <summary>
    /// Returns a 1 by 1 area that serves as a handle. The rays and words hang below it, so they go
    /// where its node goes.
    /// </summary>
    private static ScreenPicture Label(Ui screen, string words, Swatch swatch, Texture icon)
    {
        var label = screen.Area(words, 0f, 190f, 1f, 1f);
        var holder = Ui.Under(label.Node, label.Node.LocalPosition.Z);
        var pop = holder.Group("Pop");
        pop.Picture("Rays", Pictures.Sunburst(460, swatch.Top));
        pop.Picture("Words", Pictures.Title(words, 500, 130, icon, swatch));
        // The clip sits on the holder and scales its child "Pop". It ignores the time scale, so
        // the label still grows to full size when the game's time is slowed or stopped.
        holder.Animate(LabelPop).IgnoresTimeScale = true;
        return label;
    }

    private static void AddStatus(BattleMain battle, Ui corner)
    {
        // Portrait, level and bars hang from this group, which the driver gets as
        // playerStatusRoot. The wave and money pieces below hang from the corner instead, so
        // hiding or moving the group leaves them alone.
        var status = corner.Group("Hero", 62f, -62f);
        battle.playerStatusRoot = status;
        status.Picture("Plate", Pictures.Pill(290, 84), 150f, 0f);
        battle.playerIcon = status.Area("Portrait", 0f, 0f, 100f, 100f);
        status.Picture("Badge", Pictures.Badge(52, 34, Palette.Plum), -26f, -42f);
        battle.playerLvText = status.Text("Level", "1", -26f, -42f, TextLook.Bold(22f));
        battle.playerHpBar = status.Bar("Health", Palette.Mint, 176f, 17f, 190, 18);
        status.Icon(Icons.Heart, 72f, 17f, 38);
        (battle.mpIconTex, battle.mpEmptyTex, battle.mpLockedTex) =
            (Icons.Drop.Sized(34), Icons.Drop.Sized(34).Faded(), Icons.Lock.Sized(34));
        battle.playerMpIcons = status.Row("Mana", battle.mpEmptyTex, ManaIcons, 100f, -18f, 28f);
        battle.playerExpBar = status.Bar("Next mana", Palette.Sky, 211f, -18f, 120, 12);

        battle.waveLabel = corner.Picture("Wave", Pictures.Pill(150, 48, Icons.Flag), 88f, -152f);
        battle.waveText = corner.Text("Waves", "", 108f, -152f, TextLook.Bold(26f));
        battle.moneySymbol = corner.Picture("Purse", Pictures.Pill(190, 48, Icons.Coin), 266f, -152f);
        battle.moneyText = corner.Text("Coins", "", 346f, -152f, TextLook.Bold(26f).Right, width: 120f);
    }

    private static void AddTallies(BattleMain battle, Ui corner)
    {
        battle.timerText = corner.Text("Clock", "00:00:00", -116f, -54f, TextLook.Bold(30f).Right);
        (battle.koCounterParent, battle.killCounter) = Tally(corner, "K.O.", -150f, TextLook.Bold(42f));
        (battle.chainCounterParent, battle.chainCounter) = Tally(corner, "HITS", -206f, TextLook.Gold(42f));
    }

    /// <summary>
    /// Hands back the group along with the count, so that the driver can treat number and unit as
    /// one. The count is right-aligned at x -36 and grows leftwards, away from the unit.
    /// </summary>
    private static (Node, ScreenText) Tally(Ui corner, string unit, float y, TextLook look)
    {
        var tally = corner.Group(unit, -46f, y);
        tally.Caption(unit, 0f, -5f, 66, 32, look with { Size = 24f });
        return (tally, tally.Text("Count", "0", -36f, 0f, look.Right));
    }

    private static void AddActions(BattleMain battle, Ui left, Ui right)
    {
        battle.controlPositionButton = left.Button("controlPositionButton", Faces.Round(Icons.Swap, Palette.Plum, 64), 48f, 60f);
        battle.attackButton = Action(right, "attackButton", Faces.Round(Icons.Sword, Palette.Sun, 140), -90f, 96f, InputNames.Fire1, "J");

        // The driver gives these two their pictures.
        var skill = Faces.Round(Icons.Burst, Palette.Sky);
        // Keeps the normal face apart from the button, so that it can be put back after the driver
        // has changed the picture.
        battle.defaultSkillButtonTex = skill.Up;
        battle.skillButton = Action(right, "skillButton", skill, -72f, 240f, InputNames.Fire2, "K");
        battle.skillCooldownText = Ui.On(battle.skillButton).Text("Cooldown", "", 0f, 4f, TextLook.Bold(52f));

        var supporter = Faces.Round(Icons.Paw, Palette.Mint, 96);
        battle.defaultSupporterSkillButtonTex = supporter.Up;
        // Draws the badge over a copy of the normal face. It is 64 wide and starts at x 32, so it
        // ends flush with the 96 wide picture.
        battle.supporterFreeIconTex = Pictures.Cached(96, 96, "free", p => p
            .Picture(supporter.Up, p.Area).Picture(Pictures.Badge(64, 28, Palette.Berry, "FREE"), new(32f, 0f, 64f, 28f)));
        battle.supporterButton = Action(right, "supporterButton", supporter, -66f, 364f, InputNames.Fire4, "L");
        battle.supporterCooldownText = Ui.On(battle.supporterButton).Text("Cooldown", "", 0f, 4f, TextLook.Bold(44f));
    }

    /// <summary>
    /// Makes a button that answers to an input name as well as to touch, and labels it with the
    /// key. The name and the key text are passed separately, so a changed binding needs both.
    /// </summary>
    private static GuiButton Action(Ui corner, string name, Faces faces, float x, float y, string input, string key)
    {
        var button = corner.Button(name, faces, x, y, input);
        button.disableColor = new(0.7f, 0.7f, 0.75f, 0.85f);
        // Follows the height of the face: a picture 140 high gives 6 - 70 = -64, which is 6 above
        // its lower edge, so the 36 high cap straddles that edge at any button size.
        Ui.On(button).Picture("Key", KeyCap(key), 0f, 6f - faces.Up.Height / 2f);
        return button;
    }

    /// <summary>The mirrored layout does not move these two, so they keep out of both corners.</summary>
    private static void AddMovement(BattleMain battle, Ui bottom)
    {
        // The root is anchored at the bottom edge, so the area is raised by half the screen's
        // height to cover the design screen exactly.
        var bounds = bottom.Area("Bounds", 0f, DesignScreen.Height / 2f, DesignScreen.Width, DesignScreen.Height);
        var stick = bottom.Group("Stick", -80f, 100f);
        // The drawn circle below has the same radius of 70 as bgRadius, and the detecting radius
        // reaches 10 further. Change the numbers together, or the stick will react somewhere other
        // than where it is seen.
        battle.moveJoystick = stick.Node.Add<Joystick>(joystick =>
        {
            (joystick.bgRadius, joystick.bgDetectRadius, joystick.fgDisplayRadius) = (70f, 80f, 40f);
            (joystick.inputAxisNameX, joystick.inputAxisNameY) = (InputNames.Horizontal, InputNames.Vertical);
            joystick.bgGUITexture = stick.Picture("Base", Pictures.Cached(150, 150, "stick", p => p
                .Fill(Shapes.Circle(75f, 75f, 70f), Palette.Ink.WithAlpha(0.35f))
                .Line(Shapes.Circle(75f, 75f, 70f), Palette.Cream.WithAlpha(0.7f), 4f)));
            joystick.fgGUITexture = stick.Picture("Knob", Faces.Round(null, Palette.Snow, 72).Up);
        });
        stick.Picture("Keys", KeyCap("WASD"), 0f, -70f);

        // The button sits at the origin of its group because it is the group that gets dragged.
        var dash = bottom.Group("Dash", 70f, 80f);
        battle.dashButton = Action(dash, "dashButton", Faces.Round(Icons.Dash, Palette.Sky, 104), 0f, 0f, InputNames.Fire3, "SPACE");
        // Stick first, dash second. The sides repeat the picture sizes given above, 150 and 104,
        // and the names are prefixes for the saved positions, so renaming one loses the place a
        // player has chosen.
        battle.controllerPosParents = [Movable(stick, "BattleStick", 150, bounds), Movable(dash, "BattleDash", 104, bounds)];
    }

    /// <summary>
    /// The margin is half the control's side, 75 for the stick and 52 for the dash, so that a
    /// control whose centre is dragged stops with its edge at the bounds.
    /// </summary>
    private static GuiDragable Movable(Ui control, string savedAs, int side, ScreenPicture bounds) => control.Node.Add<GuiDragable>(drag =>
    {
        (drag.savePosKeyPrefix, drag.boundArea, drag.margin) = (savedAs, bounds, new(side / 2, side / 2, side / 2, side / 2));
        // The handle is a child of the control and moves with it, but lies at its own depth, above
        // the pause box's backdrop.
        drag.dragStartArea = control.AtDepth(HandleDepth).Area("Handle", 0f, 0f, side, side);
    });
}
