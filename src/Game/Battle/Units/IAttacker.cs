namespace Tumbletrack.Game;

/// <summary>Anything that deals hits.</summary>
public interface IAttacker
{
    Node Node { get; }

    IUnitAttribCPN UnitAttribComponent { get; }

    bool IsGuestTarget { get; }

    int SideId { get; }

    int GetInstanceID();

    bool isPlayer();

    /// <summary>One hit on one target. Without a snapshot, the attacker takes one itself.</summary>
    void damageTarget(IAttacked target, UnitBattleAttrib? attackerBattleAttrib, SkillInfo skillInfo, SkillEvent skillEvent);

    void onMakeDamage(IAttacked target, int damage, Vector3 impactForce);

    void onKill(IAttacked target);
}
