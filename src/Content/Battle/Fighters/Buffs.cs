using static Tumbletrack.Game.UnitAttribModifierEnum;

namespace Tumbletrack.Content;

/// <summary>The buffs. Each has one strength only, because a running weaker buff blocks a stronger one.</summary>
internal static class Buffs
{
    /// <summary>The clean level of everything that helps its bearer.</summary>
    public const int BoonLevel = 1;

    public static BuffInfo Strength(Node holder) => Add(holder, PHY_ATK_GAIN, 50, seconds: 15f, Effects.AttackAura);

    public static BuffInfo Inspiration(Node holder) => Add(holder, MP_REGEN_ADD, 12, seconds: 10f, Effects.SpeedAura);

    public static BuffInfo Chill(Node holder) => Add(holder, MOVE_SPEED_GAIN, -50, seconds: 5f, Effects.DefenceAura);

    private static BuffInfo Add(
        Node holder, UnitAttribModifierEnum kind, int value, float seconds, string aura) => holder.Add<BuffInfo>(buff =>
    {
        (buff.modifierType, buff.modifierValue, buff.duration) = (kind, value, seconds);
        buff.cleanLevel = Math.Sign(value) * BoonLevel;
        buff.attachmentPrefab = Fx.Template(aura);
    });
}
