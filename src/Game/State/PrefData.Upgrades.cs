namespace Tumbletrack.Game;

// Characters, power-ups and helpers.
public sealed partial class PrefData
{
    /// <summary>The top level of characters and helpers.</summary>
    public const int MaxLevel = 5;

    private const int MaxCombatLevel = 60;
    private const int HelperNeverRefilled = 20140914;

    public ActorData? GetActor(string id) => FindRow(actorData, id, row => row.id);

    public int GetCountOfActor() => actorData.Count;

    /// <summary>Raises a character by some runner levels, or adds it at that level.</summary>
    public bool UpGradeActor(string id, int level)
    {
        if (GetActor(id) is null) return AddActor(id, level);

        return Raise(actorData.Where(row => row.id == id), row => row.level >= MaxLevel, row =>
        {
            row.level = Math.Min(row.level + level, MaxLevel);
            row.combatLevel = Math.Max(row.combatLevel, row.level);
        });
    }

    public bool UpGradeActorFullLevel(string id) => GetActor(id) is null
        ? AddActor(id, MaxLevel)
        : Raise(actorData.Where(row => row.id == id), row => row.level >= MaxLevel, row => row.level = MaxLevel);

    /// <summary>Raises a character's battle level by one, whatever <paramref name="level"/> is.</summary>
    public bool UpGradeBattle(string id, int level) =>
        GetActor(id) is not null
        && Raise(actorData.Where(row => row.id == id), row => row.combatLevel >= MaxCombatLevel, row => row.combatLevel++);

    /// <summary>Whether this character, or with <paramref name="all"/> any owned one, has reached a level.</summary>
    public bool GetActorLevel(bool all, string id, int level) =>
        all ? actorData.Exists(row => row.level >= level) : GetActor(id)?.level >= level;

    /// <summary>The price in coins of a character's next level.</summary>
    public int GetLVUPByCoin(int level) => level == 1 ? 1000 : 0;

    /// <summary>The price in gold of a character's next level.</summary>
    public int GetLVUPByGold(int level) => level switch { 2 => 30, 3 => 80, >= 4 => 200, _ => 0 };

    /// <summary>A power-up's row; the first look adds it at one star.</summary>
    public SkillData GetSkill(int id) => FindRow(skillData, id, row => row.id) ?? Append(skillData, new SkillData { id = id, star = 1 });

    public bool UpSkill(int id)
    {
        GetSkill(id);
        return Raise(skillData.Where(row => row.id == id), row => row.star >= row.maxStar, row =>
        {
            if (++row.exp < row.maxExp) return;

            row.exp = 0;
            row.star++;
        });
    }

    /// <summary>An owned helper, with its sorties refilled if a new day has begun.</summary>
    public HelperData? GetHelper(string id)
    {
        var helper = FindHelper(id);
        if (helper?.day < Today)
        {
            helper.day = Today;
            helper.count = helper.level;
            MarkChanged();
        }
        return helper;
    }

    public bool UpGradeHelper(string id) => FindHelper(id) is null
        ? AddHelper(id, 1)
        : Raise(helperData.Where(row => row.id == id), row => row.level >= MaxLevel, row => row.count = ++row.level);

    public bool UpGradeHelperFullLevel(string id)
    {
        if (FindHelper(id) is null) return AddHelper(id, MaxLevel);

        foreach (var row in helperData.Where(row => row.id == id)) row.level = MaxLevel;
        return Changed();
    }

    public bool SetHelperId(string id)
    {
        if (FindHelper(id) is null) return false;

        helperId = id;
        return Changed();
    }

    /// <summary>Whether the chosen helper may come along. Sorties are not rationed, so it always may.</summary>
    public bool UseHelperId() => true;

    public void ClearHelper()
    {
        helperId = NoId;
        MarkChanged();
    }

    private HelperData? FindHelper(string id) => FindRow(helperData, id, row => row.id);

    private bool AddActor(string id, int level)
    {
        actorData.Add(new ActorData { id = id, level = level });
        return Changed();
    }

    private bool AddHelper(string id, int level)
    {
        helperData.Add(new HelperData { id = id, level = level, count = level, day = HelperNeverRefilled });
        return Changed();
    }

    /// <summary>Raises the rows in turn and gives false at the first that is already at its top.</summary>
    private bool Raise<TRow>(IEnumerable<TRow> rows, Predicate<TRow> isAtTop, Action<TRow> raise)
    {
        foreach (var row in rows)
        {
            if (isAtTop(row)) return false;

            raise(row);
            MarkChanged();
        }
        return true;
    }
}
