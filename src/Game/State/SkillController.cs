namespace Tumbletrack.Game;

/// <summary>What each power-up is worth at the player's upgrade level.</summary>
public static class SkillController
{
    public enum SkillType
    {
        /// <summary>Seconds of coin magnet.</summary>
        CiTie,

        /// <summary>Seconds of double coins.</summary>
        Double,

        /// <summary>Seconds as the dragon.</summary>
        Drango,

        /// <summary>Thousandths taken off the time scale of slow motion.</summary>
        Smooth,

        /// <summary>Seconds of reversed controls, which upgrades shorten.</summary>
        DTCoin,

        /// <summary>Seconds in the gun robot.</summary>
        King,

        /// <summary>Seconds on the flyer.</summary>
        Flyer,
    }

    private const int LastStep = (SkillData.kMaxStar - 1) * SkillData.kMaxExp;

    public static float GetSkillValue(SkillType type)
    {
        var row = PlayerPref.Record.GetSkill((int)type);
        return ValueAt(type, row.star, row.exp);
    }

    /// <summary>Every upgrade step changes a value by the same amount, up to the fifth star.</summary>
    public static float ValueAt(SkillType type, int star, int exp)
    {
        var step = Math.Clamp((star - 1) * SkillData.kMaxExp + exp, 0, LastStep);
        return type switch
        {
            SkillType.CiTie or SkillType.Double or SkillType.Drango or SkillType.King or SkillType.Flyer => 10f + 0.5f * step,
            SkillType.Smooth => 5f * step,
            SkillType.DTCoin => 20f - 0.5f * step,
            _ => 0f,
        };
    }
}
