/*
 * Plays the timed events of a skill on the unit. The caller passes a time window to
 * executeSkillEvent, which hands each event inside it to Perform; that picks the action by kind,
 * from hits and bullets to buffering, sounds, warnings and summons. Trails, carried effects and a
 * looping voice outlast the event that started them, so endSkillEvent must clear them when the
 * skill stops before its own off events. audioPlaying records who started the voice, so that this
 * cleanup spares an action's sound.
 */
namespace Tumbletrack.Game;

public sealed partial class Unit
{
    /// <summary>
    /// Time between the moment a summon's AI is disabled and its removal.
    /// </summary>
    private const float SummonLingerSeconds = 5f;
    /// <summary>
    /// A bit of para1, so other bits may be set beside it.
    /// </summary>
    private const int NeverSummonSelf = 1;

    /// <summary>
    /// The qualified name is needed because the nested enum SoundSource hides the engine's type.
    /// </summary>
    private Engine.SoundSource? voice;
    private SoundSource audioPlaying;

    /// <summary>Who started the sound that the unit is playing.</summary>
    public enum SoundSource { NONE, ACTION, SKILL_EVENT }

    /// <summary>Runs a skill's events from one time to another, both included, and gives the time of the next one.</summary>
    /// <returns><see cref="float.MaxValue"/> when none is left.</returns>
    public float executeSkillEvent(SkillInfo skillInfo, float startTime, float endTime)
    {
        // The events need not be sorted. With events at 0.9, 0.2 and 0.5, a window from 0.1 to 0.5
        // runs the last two in array order and returns 0.9. As both ends are included, an event on
        // the border of two windows runs in both.
        var next = float.MaxValue;
        foreach (var skillEvent in skillInfo.events)
        {
            if (skillEvent.eventTime < startTime) continue;

            if (skillEvent.eventTime > endTime) next = MathF.Min(next, skillEvent.eventTime);
            else Perform(skillInfo, skillEvent);
        }

        return next;
    }

    /// <summary>Ends whatever a skill has left running: the swing, carried effects, its sound.</summary>
    public void endSkillEvent()
    {
        meleeWeapon?.stopSwing();
        meleeWeapon?.trailOffAll();
        for (var slot = 0; slot < ACTION_PARTICLE_SLOT_COUNT; slot++) AbandonSlot(slot);
        StopSoundOf(SoundSource.SKILL_EVENT);
    }

    /// <summary>
    /// With para1 at 0 the volume is soundEffectVolume itself; at -50 it is half of that, at 50 one
    /// and a half times.
    /// </summary>
    private static float VolumeOf(SkillEvent e) => (e.para1 + 100) * 0.01f * soundEffectVolume;

    private void Perform(SkillInfo skill, SkillEvent e)
    {
        // An event whose kind or condition matches no case does nothing.
        switch (e.skillEventType)
        {
            case var _ when e.TouchesOneTarget || e.TouchesAllTargets: TouchArea(skill, e); break;
            case SkillEventEnum.WEAPON_TRAIL_ON: meleeWeapon?.trailOn(e.para1); break;
            case SkillEventEnum.WEAPON_TRAIL_OFF: meleeWeapon?.trailOff(e.para1); break;
            case SkillEventEnum.FIRE_BULLET: Fire(skill, e, e.para1); break;
            case SkillEventEnum.FIRE_PARTICLE: CreateEffect(e, Node); break;
            case SkillEventEnum.ACCEPT_ACTION_ON: curAction?.setAcceptingActionFlag(true); break;
            case SkillEventEnum.ACCEPT_ACTION_OFF: curAction?.setAcceptingActionFlag(false); break;
            case SkillEventEnum.ACCEPT_BUFFER_ACTION: acceptingBufferedActionFlag = Buffering.Open; break;
            case SkillEventEnum.ACCEPT_BUFFER_ACTION_OFF: acceptingBufferedActionFlag = Buffering.Closed; break;
            case SkillEventEnum.PEND_BUFFER_ACTION: PromoteBuffered(then: Buffering.Immediate); break;
            case SkillEventEnum.PEND_BUFFER_ACTION_BUFFER_OFF: PromoteBuffered(then: Buffering.Closed); break;
            case SkillEventEnum.IGNORE_DAMAGE:
            // The condition belongs to this label alone; IGNORE_DAMAGE protects any unit.
            // Milliseconds become seconds, so 1500 gives 1.5.
            case SkillEventEnum.IGNORE_DAMAGE_PLAYER when isPlayer(): addProtectFurtherDamage(e.para3 * 0.001f); break;
            case SkillEventEnum.PARTICLE_EMIT_ON: CarryEffect(e); break;
            case SkillEventEnum.ATTACH_BULLET: CarryBullet(skill, e); break;
            case SkillEventEnum.PARTICLE_EMIT_OFF or SkillEventEnum.DETACH_BULLET: FadeSlot(e.para1, detach: e.para3 != 0); break;
            case SkillEventEnum.SOUND_ONESHOT when GameConfig_EnableSoundEffect: voice?.PlayOneShot(e.sound, VolumeOf(e)); break;
            case SkillEventEnum.SOUND_ON: StartSkillSound(e); break;
            // Stops the voice whoever started it, unlike the cleanup in endSkillEvent.
            case SkillEventEnum.SOUND_OFF: StopSound(); break;
            case SkillEventEnum.WARN_DAMAGE_LINE: WarnLine(e); break;
            case SkillEventEnum.SUMMON_NPC: Summon(e); break;
        }
    }

    private void TouchArea(SkillInfo skill, SkillEvent e)
    {
        // A single-target event becomes a list of one or none, so both sorts share the loop below.
        var targets = e.TouchesAllTargets ? searchAllTargetInArea(e.paraPos, e.paraEulerAngles, skill.targetDead, skill.targetMask)
            : searchSingleTargetInArea(e.paraPos, e.paraEulerAngles, skill.targetDead, skill.targetMask) is { } nearest ? [nearest]
            : [];

        // Taken at the first damaged target and shared by the rest, so what one hit changes does
        // not alter the next. Aid, or an empty area, takes none.
        UnitBattleAttrib? snapshot = null;
        foreach (var target in targets)
        {
            if (e.DealsAreaDamage) damageTarget(target, snapshot ??= unitAttribComponent.calcBattleAttrib(e.paraDamageType), skill, e);
            else Strike.Aid(this, target, skill, e);
        }
    }

    private void PromoteBuffered(Buffering then)
    {
        // The old flag must be read before it is overwritten; when it is already Immediate,
        // nothing is promoted here.
        if (PendingActionGivesWay && acceptingBufferedActionFlag != Buffering.Immediate) setPendingActionFromBufferred();
        acceptingBufferedActionFlag = then;
    }

    private void StartSkillSound(SkillEvent e)
    {
        if (voice is null) return;

        voice.Clip = e.sound;
        voice.Volume = VolumeOf(e);
        if (GameConfig_EnableSoundEffect) voice.Play();
        audioPlaying = SoundSource.SKILL_EVENT;
    }

    private void StopSoundOf(SoundSource starter)
    {
        if (audioPlaying == starter) StopSound();
    }

    private void StopSound()
    {
        voice?.Stop();
        audioPlaying = SoundSource.NONE;
    }

    /// <summary>Tells the enemies on a line that a shot is coming; the nearest hears last.</summary>
    private void WarnLine(SkillEvent e)
    {
        var line = TurnedBy(e, Node).Rotate(e.paraVelocity);
        var ray = new Ray(Node.TransformPoint(e.paraPos), line);
        void Warn(Unit? unit, bool isNearest) =>
            unit?.unitControllerComponent?.warnDamageLine(this, ray.Origin, ray.Direction, line.Length(), isNearest);

        (Unit? Unit, float Distance) nearest = (null, float.MaxValue);
        foreach (var hit in Physics.RaycastAll(ray, line.Length(), IAttackedStatic.allAttackedLayerMask))
        {
            if (getUnit(hit.Collider) is not { } unit || !isHostileSide(unit.sideId, sideId)) continue;

            // Finds the nearest in one pass, whatever order the hits come in. For hits at 7, 3 and
            // 5, the unit at 7 is held, then warned when 3 replaces it; 5 is warned at once, and 3
            // after the loop.
            Warn(hit.Distance < nearest.Distance ? nearest.Unit : unit, isNearest: false);
            if (hit.Distance < nearest.Distance) nearest = (unit, hit.Distance);
        }

        Warn(nearest.Unit, isNearest: true);
    }

    private void Summon(SkillEvent e)
    {
        if (e.attackHitInfo?.Get<NPCInfo>() is not { } record || !HasTemplate(e, out var template)) return;
        // Keeps a unit from summoning its own kind, and so from multiplying without end.
        if ((e.para1 & NeverSummonSelf) != 0 && record.charUniqueNameId == Record.charUniqueNameId) return;

        var summon = template.Copy(Node.TransformPoint(e.paraPos), TurnedBy(e, Node));
        summon.Get<NPCAttribCPN>()!.npcInfo = record;
        summon.Get<Unit>()!.sideId = sideId;
        summon.Destroy(e.para3 + SummonLingerSeconds);
        // Runs on the summon's own timers. With para3 at 20, the AI stops after 20 seconds and the
        // node goes after 25.
        if (summon.Get<UnitAI>() is { } ai) ai.Timers.After(e.para3, ai.disable);
        summon.GetInChildren<UnitHeadHpBar>()?.gameObjectForDestroy.Destroy();
    }
}
