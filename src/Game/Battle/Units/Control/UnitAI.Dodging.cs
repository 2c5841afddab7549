/*
 * Lets the unit evade: by a dash when it is hit just after getting up, and by a side step when a
 * line of fire is announced. A side step is stored as a detour in the fields that getDispersedPos
 * reads, so ordinary walking carries it out. In the middle of a melee attack it may instead be
 * marked for a dash, which DashesClear starts once the unit is free. getDistFromAttackEvent
 * measures how near a coming blow's area is, for the fighting code to weigh.
 */
namespace Tumbletrack.Game;

public sealed partial class UnitAI
{
    // Seconds: after getting up in which a hit may be dodged, and of safety that the dodge gives.
    public const float WAKEUP_DASH_TIME_LIMIT = 0.1f;
    public const float WAKEUP_DASH_INVINCIBLE_TIME = 0.6f;

    // The chance to step out of a warned line rises with the room to spare, counted in body widths.
    public const float WARN_ARROW_BOSS_SPARE_LOW = 2f;
    public const float WARN_ARROW_BOSS_SPARE_HIGH = 5f;
    public const float WARN_ARROW_BOSS_EVADE_PROB_LOW = 0.4f;
    public const float WARN_ARROW_BOSS_EVADE_PROB_HIGH = 0.8f;

    // What the unit assumes of a shot.
    private const float ShotSpeed = 15f;
    private const float ShotRadius = 0.25f;
    private const float ShotWarningSeconds = 0.35f;

    public void onBeforeHit(IAttacker? attacker)
    {
        // The window is the unit's own attack delay plus WAKEUP_DASH_TIME_LIMIT, counted from
        // lastWakeupTime.
        var justGotUp = Now < lastWakeupTime + normalAttackDelay + WAKEUP_DASH_TIME_LIMIT;
        if (justGotUp && curTarget is not null && Rng.Value < aiPara.wakeupDashProb) DashAt(curTarget);
        if (attacker is { IsGuestTarget: true }) addHostileGuest(attacker.GetInstanceID());
    }

    public override void warnDamageLine(Unit sourceUnit, Vector3 startPos, Vector3 lineDir, float lineDist, bool isNearest)
    {
        if (!aiPara.analyzeAction || !Unit.isHostileSide(sourceUnit.sideId, unitComponent.sideId)) return;

        var fromStart = Position - startPos;
        var leftOfLine = Vector3B.HCrossProduct(fromStart, lineDir);
        // Points away from the line on the side where the unit already stands, so it does not have
        // to cross the line.
        var aside = new Vector3(-lineDir.Z, 0f, lineDir.X) * Maths.Sign(leftOfLine);
        var (offLine, clearance) = (MathF.Abs(leftOfLine), bodyRadius + ShotRadius);
        // The time until the shot comes level with the unit: 6 metres down the line gives 6 / 15 +
        // 0.35 = 0.75 seconds.
        var seconds = Vector3.Dot(fromStart, lineDir) / ShotSpeed + ShotWarningSeconds;
        // Metres to spare after walking sideways for that time. On the line, with Speed 4 and a
        // clearance of 0.75, it is 0.75 * 4 - 0.75 = 2.25, or 3 clearances, and the chance becomes
        // 0.4 + 0.4 / 3, about 0.53. Below 0 the unit cannot get clear in time and does not try.
        var spare = offLine + seconds * Speed - clearance;
        var ease = Maths.InverseLerp(WARN_ARROW_BOSS_SPARE_LOW, WARN_ARROW_BOSS_SPARE_HIGH, spare / clearance);
        if (spare < 0f || Rng.Value >= Maths.Lerp(WARN_ARROW_BOSS_EVADE_PROB_LOW, WARN_ARROW_BOSS_EVADE_PROB_HIGH, ease)) return;

        // Ends at clearance plus half the present offset from the line: 0.4 metres off with a
        // clearance of 0.75 means a step of 0.55, to 0.95.
        var point = Position + aside * (clearance - offLine / 2f);
        if (curTarget is not null)
        {
            // With time to spare, the dodge also makes way towards the target.
            var toTarget = curTarget.Node.Position - Position;
            var advance = Doing == ActionEnum.MELEE_ATTACK ? 0f : Maths.Sign(Vector3.Dot(toTarget, lineDir)) * spare * Speed / ShotSpeed;
            point += lineDir * advance + aside * MathF.Max(Vector3B.HDotProduct(toTarget, aside), 0f);
        }

        SetDetour(point, sourceUnit.Node.Position, seconds);
        // Holds off the search for a detour around neighbours, which would otherwise overwrite
        // this one, for DISPERSE_MAX_TIME.
        lastDispersedDetectTime = Now;
        // Has to follow SetDetour, which clears the dash flag that BreakOffAttack sets.
        if (Doing == ActionEnum.MELEE_ATTACK && Rng.Value < aiPara.dashOnArrowProb) BreakOffAttack();
    }

    /// <summary>How far the unit stands outside a coming blow's area, negative inside it, and the quickest way out.</summary>
    public float getDistFromAttackEvent(Unit sourceUnit, SkillEvent sve, out Vector3 targetAttackDir)
    {
        targetAttackDir = Vector3.Zero;
        if (!sve.DealsAreaDamage) return float.MaxValue;

        // The unit's place as the attacker will see it when the blow lands, with the attacker's
        // own movement up to then taken off.
        var place = (sourceUnit.Node.InverseTransformPoint(Position) - sourceUnit.getLocomotionDelta(sve.eventTime)).WithY(0f);
        var bothRadii = sourceUnit.Record.bodyRadius + bodyRadius;
        var box = OutsideBox(place, sve.paraPos, bothRadii);
        var sector = OutsideSector(place, sve.paraEulerAngles, bothRadii);
        // The blow covers box and sector together, so the smaller distance decides.
        var nearer = box.Distance < sector.Distance ? box : sector;
        targetAttackDir = sourceUnit.Node.TransformDirection(nearer.WayOut.Normalized);
        return nearer.Distance;
    }

    private static (float Distance, Vector3 WayOut) OutsideBox(Vector3 place, Vector3 box, float bothRadii)
    {
        var excess = SearchArea.ExcessOverBox(place, box);
        var outwards = new Vector3(Maths.Sign(place.X), 0f, Maths.Sign(place.Z - box.Z / 2f));
        // Inside the box the excess is zero and gives no direction, so the way out is through the
        // front or the back, whichever end is nearer.
        return (Vector3B.HMagnitude(excess) - bothRadii, outwards * (excess == Vector3.Zero ? Vector3.Forward : excess));
    }

    private (float Distance, Vector3 WayOut) OutsideSector(Vector3 place, Vector3 sector, float bothRadii)
    {
        var (sin, cos) = MathF.SinCos(sector.Y * Maths.DegToRad);
        // The outward normal of the edge on the unit's side. With sector.Y 30 and the unit at (1,
        // 0, 1) it is (0.87, 0, -0.5), so the unit is 0.37 metres past the edge before its radius
        // is taken off.
        var acrossEdge = new Vector3(cos * Maths.Sign(place.X), 0f, -sin);
        var rim = (Distance: place.Length() - sector.Z - bothRadii, WayOut: place);
        var side = sector.Y switch
        {
            < 90f => (Distance: Vector3.Dot(place, acrossEdge) - bodyRadius, WayOut: acrossEdge),
            < 180f => (Distance: -place.Z - sector.Z * cos - bodyRadius, WayOut: Vector3.Back),
            _ => rim,
        };
        return side.Distance > rim.Distance ? side : rim;
    }

    /// <summary>
    /// The dash goes towards the target, not away from the attacker. It can cut into a melee
    /// attack, but not into another dash or any other action that leaves the unit unfree.
    /// </summary>
    private void DashAt(IAttacked target)
    {
        if (stepSkillInfo is null || Doing == ActionEnum.DASH_STEP || !(IsFree || Doing == ActionEnum.MELEE_ATTACK)) return;

        var aim = target.Node.Position - Position;
        if (Vector3B.HMagnitude(aim) <= normalAttackRange + DASH_STEP_DIST)
        {
            var scatter = Rng.InsideUnitCircle * (curTargetBodyRadius + bodyRadius);
            aim += new Vector3(scatter.X, 0f, scatter.Y);
        }

        unitComponent.setPendingAction(ActionEnum.DASH_STEP, stepSkillInfo, Vector3B.EulerY(aim), 0);
        unitComponent.addProtectFurtherDamage(WAKEUP_DASH_INVINCIBLE_TIME);
    }

    private void BreakOffAttack()
    {
        unitComponent.clearBufferedAction();
        // The rest keeps ConsiderCombo from buffering a new step, so the attack can run out and
        // free the unit for the dash.
        Delay(AttackGate.Resting, NO_COMBO_DELAY_TIME);
        lastDispersedNeedDash = true;
    }

    /// <summary>Carries out a dodge that was decided in the middle of an attack.</summary>
    private bool DashesClear()
    {
        if (!lastDispersedPosFlag || !lastDispersedNeedDash || stepSkillInfo is null) return false;

        // Uses the direction chosen at the warning, even if the attack has moved the unit since.
        // Clearing the flag below makes the dash happen once.
        unitComponent.setPendingAction(ActionEnum.DASH_STEP, stepSkillInfo, Vector3B.EulerY(lastDispersedMyPos, lastDispersedPos), 0);
        lastDispersedPosFlag = false;
        return true;
    }
}
