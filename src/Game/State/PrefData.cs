using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>
/// The player's progress. Operations change it in memory and mark it, and <see cref="PlayerPref"/> stores a marked record
/// soon after. Dates are yyyyMMdd.
/// </summary>
public sealed partial class PrefData
{
    /// <summary>The fewest fields that a record's text may have.</summary>
    public const int ValueCol_ = 7;
    public const int kMaxDaySkill = 1;

    /// <summary>The cap of balances and counters.</summary>
    public const int MaxCount = 999_999_999;

    /// <summary>Stands for no helper, and for a player id that has not been made.</summary>
    public const string NoId = "-1";

    /// <summary>A date before any that the game is played on.</summary>
    public const int LongAgo = 20140918;

    public int version;
    public int coins;
    public int gold;
    public double best;
    public string helperId = NoId;
    public string playerunique = NoId;

    /// <summary>Not saved: the store switches it on for everybody.</summary>
    public bool hasNewVip;

    /// <summary>The date on which the daily gift was last taken.</summary>
    public int dayGift;

    /// <summary>Daily gifts taken on consecutive days.</summary>
    public int gift;

    /// <summary>The date on which the luck draw was last opened.</summary>
    public int luckDrop;

    /// <summary>Luck draws taken on that day.</summary>
    public int drop;

    /// <summary>Free uses of the battle's supporter skill.</summary>
    public int daySkill = kMaxDaySkill;

    public int newDayLoginDate;
    public int newDayLoginDay;

    // The rival whose score is the next to beat.
    public int highScore;
    public int highScoreTarget;
    public int highScoreIconIndex;
    public int highScoreNameIndex;
    public List<int> highScoreUsedNameList = [];

    public List<ActorData> actorData = [];
    public List<ShopData> shopData = [];
    public List<ItemData> itemData = [];
    public List<SkillData> skillData = [];
    public List<SPITemData> spItemData = [];
    public List<ICodeData> iCodeData = [];
    public List<AchievementData> achievementData = [];
    public List<HelperData> helperData = [];
    public List<BarCodeData> barCodeData = [];
    public List<DayMissionData> dayMissionData = [];
    public List<DayFreeItemData> dayFreeItemData = [];
    public List<NewDayLoginData> newDayLoginData = [];

    /// <summary>Whether the record has changed since it was last stored. Every operation that changes it sets this.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>For a change made to the fields or rows by hand; the record's own operations mark it themselves.</summary>
    public void MarkChanged() => HasChanged = true;

    /// <summary>The player's id, made on first use.</summary>
    public string GetPlayerUniqueID()
    {
        if (playerunique == NoId)
        {
            var serial = Rng.Range(0, 1_000_000);
            playerunique = string.Create(CultureInfo.InvariantCulture, $"WMX1{Clock.Now:yyyyMMddHHmmssffff}{serial:000000}");
            MarkChanged();
        }
        return playerunique;
    }

    private static int CappedSum(int value, int added) => (int)Math.Clamp((long)value + added, int.MinValue, MaxCount);

    /// <summary>The record is as stored.</summary>
    internal void MarkStored() => HasChanged = false;

    private TRow Append<TRow>(List<TRow> rows, TRow row)
    {
        rows.Add(row);
        MarkChanged();
        return row;
    }

    /// <summary>Marks the record and gives true, for the operations that always change it.</summary>
    private bool Changed()
    {
        MarkChanged();
        return true;
    }

    // The displays look rows up every frame, so this takes the key as an argument where List.Find would need a closure.
    private static TRow? FindRow<TRow, TKey>(List<TRow> rows, TKey key, Func<TRow, TKey> keyOf) where TRow : class
    {
        foreach (var row in rows)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(row), key)) return row;
        }
        return null;
    }
}
