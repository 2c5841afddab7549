namespace Tumbletrack.Game;

// Achievements, daily missions and the rewards that come once a day. Setting the clock back never starts a new day.
public sealed partial class PrefData
{
    private const int GiftStreakDays = 6;
    private const int LoginCalendarDays = 7;

    private static int Today => GameConfig.GetDeviceDate();

    /// <summary>Adds to an achievement's counter, or with <paramref name="rewrite"/> sets it.</summary>
    public bool AddAchie(int id, int count, bool rewrite)
    {
        GetAchievement(id);
        foreach (var row in achievementData)
        {
            if (row.id == id) row.count = rewrite ? count : CappedSum(row.count, count);
        }
        return Changed();
    }

    public AchievementData GetAchievement(int id) => FindAchievement(id) ?? Append(achievementData, new AchievementData { id = id });

    public int GetAchieProcess(int id) => GetAchievement(id).count;

    public bool IsAchieFinished(int id) => FindAchievement(id) is { finish: 1 };

    /// <summary>Claims an achievement's reward; false when it has been claimed before.</summary>
    public bool FinishAchievement(int id)
    {
        if (FindAchievement(id) is not { geted: not 1 } row) return false;

        row.finish = row.geted = 1;
        return Changed();
    }

    public DayMissionData GetDayMission(int index) => dayMissionData[index];

    /// <summary>Today's mission in a slot, or -1. The first call of a day clears the slot.</summary>
    public int GetMissionId(int index)
    {
        var slot = dayMissionData[index];
        if (slot.day < Today)
        {
            slot.day = Today;
            SetMissionId(DayMissionData.NoMission, index);
        }
        return slot.id;
    }

    public void SetMissionId(int id, int index)
    {
        var slot = dayMissionData[index];
        slot.id = id;
        slot.finish = slot.geted = slot.count = 0;
        MarkChanged();
    }

    /// <summary>Adds progress and gives the new total, or -1 when the slot takes no more.</summary>
    public int UpdateMission(int count, int index)
    {
        var slot = dayMissionData[index];
        if (slot.finish == 1 || slot.geted == 1 || (long)slot.count + count > MaxCount) return -1;

        MarkChanged();
        return slot.count += count;
    }

    public bool FinishMission(int index)
    {
        if (dayMissionData[index].finish == 1) return false;

        dayMissionData[index].finish = 1;
        return Changed();
    }

    public bool CanGetMissionGift(int index) => dayMissionData[index] is { finish: 1, geted: 0 };

    public bool GetMissionGift(int index)
    {
        if (!CanGetMissionGift(index)) return false;

        dayMissionData[index].geted = 1;
        return Changed();
    }

    /// <summary>Today's counter of one kind of free offer. Callers raise its count themselves.</summary>
    public DayFreeItemData GetDayFreeItemData(int itemType)
    {
        var index = dayFreeItemData.Count - 1;
        while (index >= 0 && dayFreeItemData[index].itemType != itemType) index--;

        var row = index >= 0 ? dayFreeItemData[index] : Append(dayFreeItemData, new DayFreeItemData { itemType = itemType });
        if (row.day < Today)
        {
            row.day = Today;
            row.getCount = 0;
            MarkChanged();
        }
        return row;
    }

    public DayFreeItemData GetDayFreeItemData(DayFreeItemType itemType) => GetDayFreeItemData((int)itemType);

    /// <summary>
    /// Counts one use of a free offer made on <paramref name="offeredOn"/>, as read from its counter when it was offered.
    /// A use offered on a day gone by, such as a video that ends after midnight, takes nothing from today's.
    /// </summary>
    public void CountDayFreeUse(int itemType, int offeredOn)
    {
        var row = GetDayFreeItemData(itemType);
        if (row.day != offeredOn) return;

        row.getCount++;
        MarkChanged();
    }

    /// <summary>Whether today's gift is still to be taken. If so, a finished or broken streak starts again.</summary>
    public bool FreeDayGift()
    {
        if (dayGift >= Today) return false;

        var streakIsOver = gift >= GiftStreakDays || dayGift != GameConfig.DateNumber(Clock.Now.AddDays(-1));
        if (streakIsOver && gift != 0)
        {
            gift = 0;
            MarkChanged();
        }
        return true;
    }

    /// <summary>Marks today's gift as taken. The arguments only describe it: the caller grants it.</summary>
    public bool GetDayGift(int id, int gold, int coin, int itemId, int count)
    {
        if (dayGift >= Today) return false;

        dayGift = Today;
        gift++;
        daySkill = Math.Min(daySkill + 1, kMaxDaySkill);
        return Changed();
    }

    public int GetGiftCount() => gift;

    /// <summary>Spends one of the day's free uses of the battle's supporter skill.</summary>
    public bool UseDaySkill()
    {
        if (daySkill <= 0) return false;

        daySkill--;
        return Changed();
    }

    public bool CanNewDayLogin() => newDayLoginDay < LoginCalendarDays && newDayLoginDate < Today;

    /// <summary>Advances the login calendar, once a day.</summary>
    public bool GetNewDayLogin()
    {
        if (!CanNewDayLogin()) return false;

        newDayLoginDate = Today;
        newDayLoginDay++;
        if (newDayLoginData.Count < newDayLoginDay) newDayLoginData.Add(new NewDayLoginData { day = newDayLoginDay });
        return Changed();
    }

    /// <summary>Starts a new day of luck draws; false when today's has begun.</summary>
    public bool LuckDropInit()
    {
        if (luckDrop >= Today) return false;

        luckDrop = Today;
        drop = 0;
        return Changed();
    }

    public int GetLuckDropTime() => drop;

    public bool TakeLuckDrop()
    {
        if (drop >= MaxCount) return false;

        drop++;
        return Changed();
    }

    /// <summary>Whether a text from outside, such as a scanned code, may enter the record without spoiling the save.</summary>
    public static bool IsStorableText(string text) => RecordText.CanHold(text);

    /// <summary>Records a scanned code; false when it has paid out before or cannot be stored.</summary>
    public bool AddBarCode(string id, int count)
    {
        if (!IsStorableText(id) || GetBarCodeData(id)) return false;

        barCodeData.Add(new BarCodeData { id = id, count = 1 });
        return Changed();
    }

    public bool BuyBarCode(string id, int count) => AddBarCode(id, count);

    public bool GetBarCodeData(string id) => FindRow(barCodeData, id, row => row.id) is not null;

    private AchievementData? FindAchievement(int id) => FindRow(achievementData, id, row => row.id);
}
