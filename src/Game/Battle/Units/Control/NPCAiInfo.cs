namespace Tumbletrack.Game;

/// <summary>Holds an enemy's tuning.</summary>
public sealed class NPCAiInfo : Component
{
    public NPCAiPara? paraRec;
}

/// <summary>How bold and how clever an enemy is. Chances run from 0 to 1.</summary>
public sealed class NPCAiPara
{
    public static readonly NPCAiPara defaultPara = new();

    /// <summary>Walks straight at its target, even through a queue.</summary>
    public bool disperseMoveDisable;

    /// <summary>Shortens the wait before an attack, and lets the unit attack while others do.</summary>
    public float attackInitiative = 0.1f;

    /// <summary>The chance to chain each step of the combo.</summary>
    public float[] comboProbArray = [1f, 0.4f, 0.3f, 0.2f];
    public float skillAttackProb = 0.1f;

    /// <summary>The least seconds from one attack to the next.</summary>
    public float regularAttackPeriod;

    /// <summary>The chance to dash away from a hit that comes right after getting up.</summary>
    public float wakeupDashProb;

    /// <summary>Reads its target's moves, reacts faster and steps out of warned lines.</summary>
    public bool analyzeAction;

    /// <summary>Degrees a second that it keeps turning during its own attacks.</summary>
    public float attackingAngularSpeed;

    /// <summary>The chance to break off an attack and dash out of a warned line.</summary>
    public float dashOnArrowProb;
}
