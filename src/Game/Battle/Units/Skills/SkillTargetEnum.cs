namespace Tumbletrack.Game;

/// <summary>Whom a skill may touch, by their relationship to its user.</summary>
[Flags]
public enum SkillTargetEnum
{
    NONE = 0,
    SELF = 1,
    TEAMMATE_EXCLUSIVE = 2,
    TEAM = SELF | TEAMMATE_EXCLUSIVE,
    FRIEND_EXCLUSIVE = 4,
    FRIEND = TEAM | FRIEND_EXCLUSIVE,
    ALLY_EXCLUSIVE = 8,
    ALLY = FRIEND | ALLY_EXCLUSIVE,
    NEUTRAL = 16,
    HOSTILE = 32,
    UNFRIEND = NEUTRAL | HOSTILE,
    EXCEPT_SELF = ALL & ~SELF,
    ALL = 255,
}
