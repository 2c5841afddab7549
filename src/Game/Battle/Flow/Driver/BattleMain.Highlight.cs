/*
 * Tints the battle's controls and makes those in the highlightInputControls flags flash.
 * setHighlightInputControls stores the flags and applies them at once; from then on RefreshHud
 * calls updateHighlightInputControls again while a flag is set. Tint colours a button through
 * TintOf, which gets its brightness from PulseOf.
 */
namespace Tumbletrack.Game;

// The pulse with which lessons point at controls.
public sealed partial class BattleMain
{
    // A picture's tint is doubled when it is drawn.
    private const float PlainTint = 0.5f;

    private InputControls highlightInputControls;

    public void setHighlightInputControls(InputControls newHighlightControls)
    {
        highlightInputControls = newHighlightControls;
        // RefreshHud skips the tints when the flags are NONE, so this call is what puts the plain
        // tints back after the last highlight.
        updateHighlightInputControls();
    }

    /// <summary>Highlighted controls flash once a second and fade; all others take their plain tints.</summary>
    public void updateHighlightInputControls()
    {
        Tint(InputControls.ATTACK, attackButton);
        Tint(InputControls.SKILL, skillButton, skillButton2?.Picture);
        Tint(InputControls.SUPPORTER, supporterButton);
        Tint(InputControls.DASH, dashButton);
        Tint(InputControls.BAG, bagButton);
        Tint(InputControls.CHANGE_CONTROL_POSITION, controlPositionButton);
        foreach (var button in StepButtons) Tint(InputControls.STEPARROW, button);
        foreach (var slot in bagItemGroups) Tint(InputControls.ITEM, slot.useButton, slot.buttonBg);
        foreach (var (button, icon) in teamMemberButtons.Zip(teamMemberIcon))
        {
            // A disabled member button is passed NONE, which has no bit in common with the flags,
            // so it does not flash.
            Tint(button.Enabled ? InputControls.TEAM_MEMBER : InputControls.NONE, button, icon);
        }

        moveJoystick.fgGUITexture?.Tint =
            TintOf(InputControls.JOYSTICK, moveJoystick.Enabled, moveJoystick.EnableColor, moveJoystick.DisableColor);
        playerHpBar?.fgPane.Tint = playerHpBar.fgColor * (PulseOf(InputControls.HP_BAR) ?? PlainTint);
        foreach (var icon in playerMpIcons) icon.Tint = Color.Grey * (PulseOf(InputControls.MP_BAR) ?? 1f);
    }

    /// <summary>
    /// Falls from 1 to 0 within each real second, so at 12.25 s it gives 0.75; null means not
    /// highlighted. Real time keeps the flash going while Clock.Scale is 0.
    /// </summary>
    private float? PulseOf(InputControls control) => (highlightInputControls & control) != 0 ? 1f - Maths.Repeat(Clock.RealTime, 1f) : null;

    private Color TintOf(InputControls control, bool enabled, Color enabledColor, Color disabledColor) => PulseOf(control) is { } pulse
        ? (disabledColor * PlainTint).LerpTo(enabledColor, pulse)
        : (enabled ? enabledColor : disabledColor) * PlainTint;

    private void Tint(InputControls control, GuiButton? button, ScreenPicture? follower = null)
    {
        if (button is null) return;

        button.Picture.Tint = TintOf(control, button.Enabled, button.EnableColor, button.DisableColor);
        follower?.Tint = button.Picture.Tint;
    }
}
