namespace Tumbletrack.Game;

/// <summary>How much an attack hurts, and the reactions it can cause, strongest first.</summary>
public sealed class AttackHitInfo : Component
{
    public int painGrade = 1;
    public AttackHitData[] hitDataArray = [];

    /// <summary>Null when the target shrugs the hit off.</summary>
    public AttackHitData? getHitData(int painDef) =>
        hitDataArray.FirstOrDefault(data => painDef < 1 || data.painGrade <= painGrade - painDef);
}

/// <summary>One way of reacting to a hit. Times are in seconds.</summary>
public sealed class AttackHitData : ICloneable
{
    public int painGrade = 1;
    public string beingHitAnimName = "hitted";

    /// <summary>The getting-up clip, if any.</summary>
    public string endAnimName = "";
    public float minEndAnimStartTime;

    /// <summary>A reaction is not interrupted by one of a lower level, nor at first by one of its own.</summary>
    public int beingHitLevel;
    public float minActionTime = 0.3f;
    public float protectPlayerTime;
    public float protectPlayerFromOtherTime;

    /// <summary>The player's unit takes no damage while it reacts.</summary>
    public bool protectPlayerAction;
    public bool playHitGroundEffect;

    public object Clone() => MemberwiseClone();

    public AttackHitData CloneAttackHitData() => (AttackHitData)Clone();
}
