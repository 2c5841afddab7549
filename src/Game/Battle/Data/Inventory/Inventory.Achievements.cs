/*
 * Keeps the player's tutorial flags, lifetime counters and achievement rows. Rows are created on
 * demand: both getters build a blank row with the wanted id and pass it to FindOrInsert, which
 * returns the stored row or inserts the blank one.
 */
namespace Tumbletrack.Game;

// Lessons, lifetime counters and achievement rows.
public sealed partial class Inventory
{
    private const int AchievementTypeShift = 16;

    /// <summary>By <see cref="TutorLesson"/>.</summary>
    public bool[] tutorFlags = [];

    public int charGetCount;
    public int maxCharLevel;
    public int battleWinCount;
    public int totalKoCount;
    public int maxChainCount;
    public int maxDamage;
    public int totalAchievementPoint;

    // Both are kept sorted.
    public List<AchievementOwnCharSupporter> achievementOwnCharSupporterArray = [];
    public List<AchievementQuest> achievementQuestArray = [];

    /// <summary>
    /// A lesson's position is its bit in TutorBitFlag, so reordering changes what a stored value
    /// means.
    /// </summary>
    public enum TutorLesson
    {
        PROLOGUE, BASIC_CONTROL, CHAR_SKILL, START_BATTLE, TEAM_MEMBER_1, TEAM_MEMBER_2, EQUIP_WEAPON, EQUIP_ARMOR,
        TEAM_SUPPORTER, SUPPORTER_SKILL, EQUIP_SUPPORTER, EQUIP_WEAPON_SP, USE_BATTLE_ITEM,
        GUI_MAIN, GUI_KING, GUI_BU_ZHENG, GUI_BUY_ITEMMALL, GUI_UP_LEVEL, GUI_UP_QUALITY, GUI_TAO_FA,
        COUNT,
    }

    /// <summary>The lesson flags as bits, the first lesson lowest.</summary>
    public uint TutorBitFlag
    {
        get => tutorFlags.Index().Where(lesson => lesson.Item).Aggregate(0u, (bits, lesson) => bits | 1u << lesson.Index);
        set
        {
            // Fills only the flags that exist, so tutorFlags must have its length beforehand. A
            // value of 5 sets lessons 0 and 2 and clears the others.
            for (var lesson = 0; lesson < tutorFlags.Length; lesson++) tutorFlags[lesson] = (value >> lesson & 1) != 0;
        }
    }

    /// <summary>
    /// Type 2 with record 5 gets the id 2 * 65536 + 5 = 131077.
    /// </summary>
    public AchievementOwnCharSupporter getAchievementOwnCharSupporter(int type, int charInfoId) => FindOrInsert(
        achievementOwnCharSupporterArray,
        new() { _id = charInfoId + (type << AchievementTypeShift), _type = type, _charInfoId = charInfoId });

    public AchievementQuest getAchievementQuest(int id) => FindOrInsert(achievementQuestArray, new() { _id = id });

    private static T FindOrInsert<T>(List<T> sortedRows, T blank) where T : IComparable<T>
    {
        var index = sortedRows.BinarySearch(blank);
        if (index >= 0) return sortedRows[index];

        // On a miss, the complement of the result is the index of the first larger row, so
        // inserting there keeps the order.
        sortedRows.Insert(~index, blank);
        return blank;
    }
}
