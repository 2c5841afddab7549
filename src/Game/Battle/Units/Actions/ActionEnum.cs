namespace Tumbletrack.Game;

/// <summary>What a unit can be doing.</summary>
public enum ActionEnum { NONE, IDLE, DIE, BEING_HIT, WALK, MELEE_ATTACK, SKILL_ATTACK, DASH_STEP, SKILL_ATTACK_AI, ACTION_COUNT }

/// <param name="isRetriggering">A new request for the running kind starts it again.</param>
/// <param name="isAcceptingAction">The unit takes new commands meanwhile.</param>
public sealed record ActionEnumInfo(ActionEnum actionId, string animationName, bool isRetriggering, bool isAcceptingAction)
{
    /// <summary>Indexed by kind.</summary>
    public static readonly ActionEnumInfo[] table =
    [
        new(ActionEnum.NONE, "Take 001", isRetriggering: false, isAcceptingAction: true),
        new(ActionEnum.IDLE, Clips.FightStand, isRetriggering: false, isAcceptingAction: true),
        new(ActionEnum.DIE, Clips.Die, isRetriggering: false, isAcceptingAction: false),
        new(ActionEnum.BEING_HIT, Clips.Hitted, isRetriggering: true, isAcceptingAction: false),
        new(ActionEnum.WALK, Clips.Run, isRetriggering: false, isAcceptingAction: true),
        new(ActionEnum.MELEE_ATTACK, Clips.AttackA, isRetriggering: true, isAcceptingAction: false),
        new(ActionEnum.SKILL_ATTACK, Clips.Skill01, isRetriggering: true, isAcceptingAction: false),
        new(ActionEnum.DASH_STEP, Clips.Roll, isRetriggering: false, isAcceptingAction: false),
        new(ActionEnum.SKILL_ATTACK_AI, Clips.FightStand, isRetriggering: false, isAcceptingAction: false),
    ];
}

/// <summary>What the running action does with a command that it cannot take yet.</summary>
public enum Buffering
{
    Closed,

    /// <summary>Keeps it until one of the skill's events promotes it.</summary>
    Open,

    /// <summary>Makes it pending at once.</summary>
    Immediate,
}
