/*
 * Decides for each battle control whether it is shown, takes input and is enabled. Three things
 * are kept apart: ShowControls sets visibility and input from the interface state,
 * setEnabledInputControls applies the mask of allowed controls, and the Refresh methods combine
 * that mask with what the player can do now, such as paying for a skill. HookUpControls connects
 * the handlers, and StartControls brings the buttons in line with the starting mask. The handlers
 * check the state again before they act.
 */
namespace Tumbletrack.Game;

// Which controls take input. The player's controller reads the stick and the attack, skill and dash buttons itself.
public sealed partial class BattleMain
{
    public Joystick moveJoystick = null!;
    public GuiButton attackButton = null!;
    public GuiButton attackTouchButton = null!;
    public GuiButton skillButton = null!;
    public GuiButton dashButton = null!;
    public GuiButton pauseButton = null!;
    public GuiButton continueButton = null!;
    public GuiButton confirmYesButton = null!;
    public GuiButton confirmNoButton = null!;
    public GuiButton? skillButton2;
    public GuiButton? retireButton;
    public GuiButton? zoomLevelButton;
    public GuiButton? stepLeftButton;
    public GuiButton? stepRightButton;
    public GuiButton? stepUpButton;
    public GuiButton? stepDownButton;
    public ScreenText? skillCooldownText;
    public ScreenText? skillCooldownText2;
    public Texture? defaultSkillButtonTex;

    // One slot for each entry.
    public Node[] teamMemberButtonRoot = [];
    public GuiButton[] teamMemberButtons = [];
    public ScreenPicture[] teamMemberIcon = [];
    public GuiProgressBar[] teamMemberHpbars = [];

    private InputControls enabledInputControls = InputControls.ALL;
    /// <summary>
    /// The seconds now on screen, kept so that ShowCooldown touches the texts only when the number
    /// changes.
    /// </summary>
    private int lastSkillCooldownTime = NotShown;

    [Flags]
    public enum InputControls
    {
        NONE = 0,
        PAUSE = 1,
        JOYSTICK = 2,
        ATTACK = 4,
        SKILL = 8,
        SUPPORTER = 16,
        BAG = 32,
        ITEM = 64,
        BAG_ITEM = BAG | ITEM,
        TEAM_MEMBER = 128,
        HP_BAR = 256,
        MP_BAR = 512,
        STEPARROW = 1024,
        DASH = 2048,
        CHANGE_CONTROL_POSITION = 4096,
        ALL = 65535,
    }

    public InputControls EnabledInputControls => enabledInputControls;

    private GuiButton?[] StepButtons => [stepLeftButton, stepRightButton, stepUpButton, stepDownButton];

    public void setEnabledInputControls(InputControls newEnabledControls)
    {
        // Stored first, because the Allows calls below and in the Refresh methods read this field.
        enabledInputControls = newEnabledControls;
        moveJoystick.SetEnable(Allows(InputControls.JOYSTICK));
        Enable(Allows(InputControls.JOYSTICK), StepButtons);
        Enable(Allows(InputControls.PAUSE), pauseButton);
        Enable(Allows(InputControls.ATTACK), attackButton, attackTouchButton);
        Enable(Allows(InputControls.CHANGE_CONTROL_POSITION), controlPositionButton);
        // The bag button needs both the permission and at least one filled slot; with an empty bag
        // it stays disabled.
        Enable(Allows(InputControls.BAG) && bagItemGroups.Any(slot => slot.HoldsItem), bagButton);
        foreach (var slot in bagItemGroups) RefreshSlot(slot);
        RefreshActionButtons();
        RefreshMemberButtons();
    }

    /// <summary>Enabling also resets a button's tint, so only real changes are passed on.</summary>
    private static void Enable(bool enabled, params ReadOnlySpan<GuiButton?> buttons)
    {
        foreach (var button in buttons)
        {
            if (button is not null && button.Enabled != enabled) button.SetEnable(enabled);
        }
    }

    /// <summary>Whole seconds left, shown only while there are any.</summary>
    private static void ShowCooldown(float remaining, ref int shown, params ReadOnlySpan<ScreenText?> texts)
    {
        // The fraction is cut off: 2.9 shows 2, and 0.4 still shows 0. At zero or below the text
        // is hidden.
        var seconds = remaining > 0f ? (int)remaining : NotShown;
        if (seconds == shown) return;

        shown = seconds;
        foreach (var text in texts)
        {
            text?.Text = Digits(seconds);
            Show(seconds != NotShown, text);
        }
    }

    private static void ShowToggle(GuiButton button)
    {
        // On release, a toggle that is down keeps its swapped picture, so it goes on looking
        // pressed.
        if (button.GetButtonUp()) button.SwapUpDownTexture = button.ToggleButtonDown;
    }

    /// <summary>
    /// One shared bit is enough: asked for BAG_ITEM, it answers true when either BAG or ITEM is
    /// allowed.
    /// </summary>
    private bool Allows(InputControls control) => (enabledInputControls & control) != 0;

    /// <summary>
    /// Looks at the first skill only; without a unit, or with an empty skill list, the answer is
    /// false.
    /// </summary>
    private bool canUsePlayerSkill() =>
        playerUnit?.Record.skillAttacks is [var skill, ..] && playerUnit.unitAttribComponent.canPaySkillCost(0, skill);

    /// <summary>
    /// A unit without a controller or a step skill cannot dash. The step skill is not in the
    /// numbered list, so its cost is checked under NoSkillId.
    /// </summary>
    private bool canPlayerDash() =>
        playerUnit?.unitControllerComponent?.stepSkillInfo is { } dash
            && playerUnit.unitAttribComponent.canPaySkillCost(Unit.NoSkillId, dash);

    private void HookUpControls()
    {
        pauseButton.onButtonEvent += onPauseButton;
        bagButton?.onButtonEvent += onBagButton;
        controlPositionButton?.onButtonEvent += onControlPositionButton;
        supporterButton?.onButtonEvent += onSupporterButton;
        foreach (var (index, slot) in bagItemGroups.Index()) HookUp(slot.useButton, index, onItemButton);
        foreach (var (index, button) in teamMemberButtons.Index()) HookUp(button, index, onTeamMemberButton);

        static void HookUp(GuiButton button, int index, GuiButton.ButtonDownChangeDelegate handler)
        {
            // The handlers cast this id back to an int to find their slot, so it must be set
            // before a press arrives and match the array's order.
            button.buttonCustomId = index;
            button.onButtonEvent += handler;
        }
    }

    private void StartControls()
    {
        StartLayout();
        ShowSupporterPrice();
        foreach (var slot in bagItemGroups) (slot.itemId, slot.usedCount) = (0, 0);
        // Makes the first bag refresh due at once and the supporter skill free of cooldown from
        // the start.
        checkBagItemTime = nextUseSupporterSkillTime = Clock.Time;
        // Passes the stored mask through the setter again, since the field's value alone has not
        // yet reached any button.
        setEnabledInputControls(enabledInputControls);
    }

    private void ShowControls(bool showsHud)
    {
        GuiButton?[] actions =
            [attackButton, attackTouchButton, skillButton, skillButton2, supporterButton, dashButton, bagButton, .. StepButtons];
        // Being seen and taking input differ: with the HUD shown but no fight on, the action
        // buttons are visible and dead, while the pause button still works.
        Show(showsHud, [moveJoystick, pauseButton, controlPositionButton, .. actions]);
        moveJoystick.SetInputEnable(IsFighting);
        pauseButton.SetInputEnable(showsHud);
        foreach (var button in actions.Concat(bagItemGroups.Select(slot => slot.useButton))) button?.SetInputEnable(IsFighting);
        // There may be more buttons than members; the surplus ones take no input.
        foreach (var (slot, button) in teamMemberButtons.Index()) button.SetInputEnable(IsFighting && slot < playerTeam.Count);
        foreach (var slot in bagItemGroups) Show(showsHud && slot.HoldsItem && IsBagOpen, slot.buttonBg);
        // The controls for choosing a layout work only during a pause.
        foreach (var control in controllerPosParents) control.Enabled = state == InterfaceState.PAUSED;
    }

    private void ShowSkillOf(CharInfo character)
    {
        // A character without skills, or whose first skill has no picture, gets the default one.
        var picture = character.skillAttacks.FirstOrDefault()?.buttonTex ?? defaultSkillButtonTex;
        // Both textures are set, so the skill keeps its picture while its button is disabled.
        foreach (var button in (ReadOnlySpan<GuiButton?>)[skillButton, skillButton2]) button?.UpTexture = button.DisableTexture = picture;
    }

    private void RefreshActionButtons()
    {
        Enable(Allows(InputControls.SKILL) && canUsePlayerSkill(), skillButton, skillButton2);
        Enable(Allows(InputControls.SUPPORTER) && canUseSupporterSkill(), supporterButton);
        Enable(Allows(InputControls.DASH) && canPlayerDash(), dashButton);
    }

    private void ShowCooldowns(UnitAttribCPN numbers)
    {
        ShowCooldown(numbers.getRemainUseSkillTime(0, null), ref lastSkillCooldownTime, skillCooldownText, skillCooldownText2);
        ShowCooldown(nextUseSupporterSkillTime - Clock.Time, ref lastSupporterCooldownTime, supporterCooldownText);
    }

    /// <summary>The controlled member's button is disabled, but looks pressed and bright.</summary>
    private void RefreshMemberButtons()
    {
        // Zip stops at the shortest of the three, so a member without a button or an icon is
        // passed over.
        foreach (var (member, button, icon) in playerTeam.Zip(teamMemberButtons, teamMemberIcon))
        {
            (button.DisableColor, button.DisableTexture) =
                member == playerUnit ? (Color.White, button.DownTexture) : (Color.Grey, button.UpTexture);
            // Not sent through Enable, which skips a button whose state is unchanged, although its
            // colour and texture have just been replaced.
            button.SetEnable(Allows(InputControls.TEAM_MEMBER) && CanTakeOver(member));
            // Copied after SetEnable, which sets the button's tint.
            icon.Tint = button.Picture.Tint;
        }
    }

    private void onPauseButton(GuiButton button)
    {
        ShowToggle(button);
        // The same button pauses and resumes; in any other state, such as a lost battle, a press
        // does nothing.
        if (!button.GetButtonDown() || state is not (InterfaceState.PAUSED or InterfaceState.RUNNING)) return;

        PlayButtonSound();
        if (state == InterfaceState.PAUSED)
        {
            Resume();
            return;
        }

        setInterfaceState(InterfaceState.PAUSED);
        Clock.Scale = 0f;
        Interstitials.Offer();
    }

    private void onTeamMemberButton(GuiButton button)
    {
        var index = (int)button.buttonCustomId!;
        // The index is compared with the team's size before it is used, because a button may have
        // no member behind it.
        if (!IsFighting || !button.GetButtonPress() || index >= playerTeam.Count || !CanTakeOver(playerTeam[index])) return;

        switchPlayer(index);
        PlayButtonSound();
    }
}
