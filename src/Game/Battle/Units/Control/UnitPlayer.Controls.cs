namespace Tumbletrack.Game;

public sealed partial class UnitPlayer
{
    // A swipe and a tap: how long they may take in real seconds, and their length as shares of the screen's sides and in inches.
    public const float FAST_DRAG_TIME_LIMIT = 0.1f;
    public const float FAST_DRAG_SCREEN_SHORT_LOWER_LIMIT = 0.16f;
    public const float FAST_DRAG_SCREEN_LONGER_LIMIT = 0.04f;
    public const float FAST_DRAG_SCREEN_SHORT_UPPER_LIMIT = 0.4f;
    public const float FAST_DRAG_INCH_LIMIT = 1.5f;
    public const float SHORT_PRESS_TIME_LIMIT = 0.25f;
    public const float SHORT_PRESS_SCREEN_SHORT_LOWER_LIMIT = 0.02f;
    public const float SHORT_PRESS_SCREEN_LONGER_LIMIT = 0.002f;
    public const float SHORT_PRESS_SCREEN_SHORT_UPPER_LIMIT = 0.1f;
    public const float SHORT_PRESS_INCH_LIMIT = 0.1f;

    private const int ShortPressFrames = 5;
    private const float LeastCredibleDpi = 10f;

    private static bool fastDragPixelLimitLogged;

    private Joystick? moveJoystick;
    private GuiButton? attackButton;
    private GuiButton? attackTouchButton;
    private GuiButton? skillButton;
    private GuiButton? dashButton;
    private float fastDragPixelLimit = 150f;
    private float shortPressDistance = 15f;

    private bool AttackHeld => attackButton?.GetButton() == true;

    private bool SkillHeld => skillButton?.GetButton() == true;

    private static float GestureLength(float shortShare, float longShare, float greatestShortShare, float greatestInches)
    {
        float shortSide = Math.Min(Screen.Width, Screen.Height), longSide = Math.Max(Screen.Width, Screen.Height);
        var pixels = MathF.Min(shortShare * shortSide + longShare * longSide, greatestShortShare * shortSide);
        return Screen.Dpi >= LeastCredibleDpi ? MathF.Min(pixels, greatestInches * Screen.Dpi) : pixels;
    }

    private void TakeControls()
    {
        if (BattleMain.findInstance is { } battleMain)
        {
            moveJoystick = battleMain.moveJoystick;
            attackButton = battleMain.attackButton;
            attackTouchButton = battleMain.attackTouchButton;
            skillButton = battleMain.skillButton;
            dashButton = battleMain.dashButton;
        }

        fastDragPixelLimit = GestureLength(
            FAST_DRAG_SCREEN_SHORT_LOWER_LIMIT, FAST_DRAG_SCREEN_LONGER_LIMIT, FAST_DRAG_SCREEN_SHORT_UPPER_LIMIT, FAST_DRAG_INCH_LIMIT);
        shortPressDistance = GestureLength(
            SHORT_PRESS_SCREEN_SHORT_LOWER_LIMIT, SHORT_PRESS_SCREEN_LONGER_LIMIT,
            SHORT_PRESS_SCREEN_SHORT_UPPER_LIMIT, SHORT_PRESS_INCH_LIMIT);
        if (!fastDragPixelLimitLogged)
        {
            Log.Info(FormattableString.Invariant($"fastDragPixelLimit = {(int)fastDragPixelLimit}  dpi = {Screen.Dpi}"));
        }

        fastDragPixelLimitLogged = true;
    }

    private Intent ReadControls()
    {
        var tapped = attackTouchButton?.GetButtonPress(SHORT_PRESS_TIME_LIMIT, ShortPressFrames, shortPressDistance) == true;
        return new()
        {
            Stick = moveJoystick is null ? Vector2.Zero : new(moveJoystick.GetXAxis(), moveJoystick.GetYAxis()),
            Swipe = ReadSwipe(),
            Attacks = unitComponent.Combo.Length > 0 && (AttackHeld || tapped),
            AttackIsFresh = tapped || attackButton?.GetButtonDown() == true,
            Skill = SkillHeld ? AffordableSkill() : null,
            SkillIsFresh = skillButton?.GetButtonDown() == true,
            Dashes = dashButton?.GetButtonDown() == true,
        };
    }

    private Vector2? ReadSwipe() =>
        TouchMonitor.Refreshed().getOverallFastestDrag() is { deltaRealtime: <= FAST_DRAG_TIME_LIMIT } drag
        && drag.overallDistance >= fastDragPixelLimit
            ? drag.overallDeltaPosition
            : null;

    private SkillInfo? AffordableSkill() =>
        unitComponent.Record.skillAttacks is [var skill, ..] && unitComponent.canPaySkillCost(ActionEnum.SKILL_ATTACK, skill, FirstSkill)
            ? skill
            : null;

    /// <summary>What the controls ask for in one frame, as far as the unit is able to.</summary>
    private readonly record struct Intent(
        Vector2 Stick, Vector2? Swipe, bool Attacks, bool AttackIsFresh, SkillInfo? Skill, bool SkillIsFresh, bool Dashes);
}
