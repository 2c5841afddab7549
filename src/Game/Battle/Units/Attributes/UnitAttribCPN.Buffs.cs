/*
 * Keeps the unit's running buffs and the objects attached to its model for them. Removals by rule
 * go through RemoveBuffs, which also works out anew the time before which nothing can expire. A
 * change to the list marks the modifier vector as outdated, so that it is gathered again without
 * the lost buffs or with the new one.
 */
namespace Tumbletrack.Game;

public abstract partial class UnitAttribCPN
{
    private readonly List<Buff> buffArray = [];

    // No buff expires before this time.
    private float buffRecheckTime = float.MaxValue;

    /// <summary>In the order they were added.</summary>
    public IReadOnlyList<Buff> Buffs => buffArray;

    /// <summary>A buff is taken only when every running one that it collides with is stronger; it then replaces them.</summary>
    public bool addBuff(BuffInfo newBuffInfo, bool realOrTest)
    {
        // Buffs that are over must go first, or they would still take part in the comparison. This
        // happens in a mere test too.
        updateBuff();
        var expireTime = Clock.Time + newBuffInfo.duration;
        if (buffArray.Exists(buff => buff.buffInfo.isColliding(newBuffInfo) && buff.CompareTo(newBuffInfo, expireTime) <= 0)) return false;
        if (!realOrTest) return true;

        RemoveBuffs(buff => buff.buffInfo.isColliding(newBuffInfo));
        buffArray.Add(new Buff(newBuffInfo, expireTime, CreateAttachment(newBuffInfo)));
        // RemoveBuffs has just set the time from the buffs that remain, so the new buff can only
        // bring it forward.
        buffRecheckTime = MathF.Min(buffRecheckTime, expireTime);
        setModifierVectorOutdate();
        return true;
    }

    public void removeBuff(int index)
    {
        if (index < 0 || index >= buffArray.Count) return;

        // The attachment belongs to the buff, and once the entry is gone nothing here could find
        // it again.
        buffArray[index].attachment?.Destroy();
        buffArray.RemoveAt(index);
        setModifierVectorOutdate();
    }

    public bool cleanBuff(int minCleanLevel, int maxCleanLevel, bool realOrTest)
    {
        bool IsCleaned(Buff buff) =>
            !buff.buffInfo.keepAtDead && buff.buffInfo.cleanLevel >= minCleanLevel && buff.buffInfo.cleanLevel <= maxCleanLevel;

        // Asked before the removal, after which the answer would be false. Both ends of the level
        // range are included.
        var any = buffArray.Exists(IsCleaned);
        if (realOrTest) RemoveBuffs(IsCleaned);
        return any;
    }

    public void clearBuff(bool keepAtDeadEnable)
    {
        // With the flag set, buffs marked keepAtDead stay; without it the list is emptied.
        RemoveBuffs(buff => !(keepAtDeadEnable && buff.buffInfo.keepAtDead));
        setModifierVectorOutdate();
    }

    /// <summary>Ends the buffs whose time has come.</summary>
    public void updateBuff() => RemoveBuffs(static buff => Clock.Time >= buff.expireTime);

    private void RemoveBuffs(Predicate<Buff> goes)
    {
        buffRecheckTime = float.MaxValue;
        // Goes backwards, since a removal shifts only the later entries, which have been seen
        // already.
        for (var i = buffArray.Count - 1; i >= 0; i--)
        {
            if (goes(buffArray[i])) removeBuff(i);
            else buffRecheckTime = MathF.Min(buffRecheckTime, buffArray[i].expireTime);
        }
    }

    /// <summary>
    /// The copy hangs on the named bone, or on the unit's node if there is no such bone. A unit
    /// without a root bone gets it placed at its position instead.
    /// </summary>
    private Node? CreateAttachment(BuffInfo info) => Unit.FindRootBone(Node) is { } rootBone
        ? info.attachmentPrefab?.CopyUnder(Unit.FindTransformRecursive(rootBone, info.attachBoneName) ?? Node)
        : info.attachmentPrefab?.Copy(Node.Position, Quaternion.Identity);
}
