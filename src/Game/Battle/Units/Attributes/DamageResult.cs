namespace Tumbletrack.Game;

/// <summary>The outcome of a hit or a heal: the amount in the low 24 bits, and flags above it.</summary>
[Flags]
public enum DamageResult
{
    NOEFFECT = 0,
    HIT = (1 << 24) - 1,

    /// <summary>A heal found the unit at full health.</summary>
    MISS = 1 << 24,
    CRITICAL = 1 << 25,

    /// <summary>The hit killed, or the heal raised from the dead.</summary>
    KILL = 1 << 27,
}

public static class DamageResults
{
    extension(DamageResult result)
    {
        public int Amount => (int)(result & DamageResult.HIT);

        public bool IsCritical => (result & DamageResult.CRITICAL) != 0;

        public bool IsKill => (result & DamageResult.KILL) != 0;
    }
}
