/*
 * Lets the player set off the supporter's skill and plays it out over time. onSupporterButton
 * checks canUseSupporterSkill, takes the price and starts the skill by setting supporterSkillInfo.
 * RunSupporterSkill then executes its events until none is left and clears that field, without
 * which the skill cannot be used again.
 */
namespace Tumbletrack.Game;

// The supporter's skill is free once a day; after that each use takes an item.
public sealed partial class BattleMain
{
    private const int SupporterItem = 11;

    public GuiButton? supporterButton;
    public ScreenText? supporterCooldownText;
    public SkillInfo? supporterButtonSkill;
    public Texture? defaultSupporterSkillButtonTex;
    public Texture? supporterFreeIconTex;

    // Set while the skill runs.
    private SkillInfo? supporterSkillInfo;
    private float supporterSkillStartTime;
    /// <summary>
    /// Counted in seconds from the skill's start, unlike nextUseSupporterSkillTime, which is a
    /// Clock.Time.
    /// </summary>
    private float nextSkillEventTime;
    private float nextUseSupporterSkillTime;
    private int lastSupporterCooldownTime = NotShown;

    private bool canUseSupporterSkill() =>
        supporterSkillInfo is null && supporterButtonSkill is not null && Clock.Time >= nextUseSupporterSkillTime
        && playerUnit?.unitAttribComponent is { IsDead: false } numbers && numbers.canPaySkillCost(Unit.NoSkillId, supporterButtonSkill)
        && Progress is { } record && (record.daySkill > 0 || record.GetItem(SupporterItem) > 0);

    private void onSupporterButton(GuiButton button)
    {
        if (!IsFighting || !button.GetButtonPress() || !canUseSupporterSkill()) return;

        // DebugMode spares the daily use, but an item is taken even then.
        if (Progress!.daySkill <= 0) Progress.UseItem(SupporterItem);
        else if (!GameConfig.DebugMode) Progress.UseDaySkill();

        var skill = supporterSkillInfo = supporterButtonSkill!;
        playerUnit!.unitAttribComponent.paySkillCost(Unit.NoSkillId, skill);
        (supporterSkillStartTime, nextUseSupporterSkillTime, nextSkillEventTime) = (Clock.Time, Clock.Time + skill.skillCoolDown, 0f);
        // Must follow the payment, as the icon depends on the daySkill that is left.
        ShowSupporterPrice();
        button.SetEnable(false);
    }

    private void ShowSupporterPrice() =>
        supporterButton?.UpTexture = supporterButton.DownTexture =
            Progress?.daySkill > 0 ? supporterFreeIconTex : defaultSupporterSkillButtonTex;

    private void RunSupporterSkill()
    {
        var elapsed = Clock.Time - supporterSkillStartTime;
        if (supporterSkillInfo is null || nextSkillEventTime > elapsed) return;

        // If 0.8 comes back, later calls do nothing until 0.8 seconds have passed; float.MaxValue
        // means the skill is over. Without a player unit it tries again at the next call.
        nextSkillEventTime = playerUnit?.executeSkillEvent(supporterSkillInfo, nextSkillEventTime, elapsed) ?? elapsed;
        if (nextSkillEventTime == float.MaxValue) supporterSkillInfo = null;
    }
}
