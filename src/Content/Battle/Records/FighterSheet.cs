namespace Tumbletrack.Content;

/// <summary>The numbers of one hero or enemy, as a designer thinks of them.</summary>
internal sealed record FighterSheet(int Id, Grows Health, Grows Attack, Grows Defence)
{
    /// <summary>Records state the growth of attack and defence per ten levels.</summary>
    private const int SlowGrowthLevels = 10;

    /// <summary>The entry among the character names; 0 also hides an enemy's health bar.</summary>
    public int NameId { get; init; }

    public int Mana { get; init; }

    public int CriticalPercent { get; init; }

    /// <summary>In quarter metres per second.</summary>
    public int Speed { get; init; }

    public (float Radius, float Height) Body { get; init; }

    /// <summary>How many pain grades a hit loses before it makes the fighter flinch.</summary>
    public int Poise { get; init; }

    /// <summary>Gives the template its record, with an empty model reference.</summary>
    public T AddTo<T>(Node root) where T : CharInfo, new() => root.Add<T>(record =>
    {
        record.charInfoId = Id;
        record.charUniqueNameId = NameId;
        record.initLevel = 1;
        record.initUnitAttrib = new()
        {
            hpMax = Health.From,
            mpMax = Mana,
            phyAtk = Attack.From,
            phyDef = Defence.From,
            critical = CriticalPercent,
            atkSpeed = 1,
            moveSpeed = Speed,
        };
        record.incUnitAttrib = new()
        {
            hpMax = Health.PerLevel,
            phyAtk = Attack.PerLevel * SlowGrowthLevels,
            phyDef = Defence.PerLevel * SlowGrowthLevels,
        };
        record.painDef = Poise;
        record.equipModelId = -1;
        (record.bodyRadius, record.bodyHeight) = Body;
        record.modelPrefabRef = root.Add<DynLoadedAnimation>();
    });
}
