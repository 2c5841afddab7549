namespace Tumbletrack.Game;

/// <summary>Keeps the rules of a run's three quests and of the daily mission. The hero has one, and so has the main page.</summary>
[HookOrder(HookOrders.Missions)]
public sealed class MissionController : Script
{
    public enum DayMissionType
    {
        LEFTJUMP,
        CENTERJUMP,
        RIGHTJUMP,
        LEFTROLL,
        CENTERROLL,
        RIGHTROLL,
        PLAYTIME,
        GET2000COIN,

        /// <summary>Despite its name, it takes 1,000.</summary>
        USE2000COIN,
        MAGICGET500COIN,
    }

    /// <summary>The saved slot that holds the day's mission.</summary>
    public const int DaySlot = 0;

    /// <summary>The coins that each quest pays.</summary>
    public static readonly int[] missionGift = [500, 500, 1000, 500, 500, 300, 300, 300, 300, 300];

    /// <summary>The target of each type of daily mission.</summary>
    public static readonly int[] DayMissionMaxValue = [30, 30, 30, 30, 30, 30, 2, 2000, 1000, 500];

    /// <summary>Quests finished in this scene.</summary>
    public int finishNum;

    public int dayQuateionId = DayMissionData.NoMission;
    public bool finishDayQ;
    public FinishQuateionScript? finishMissionBox;

    /// <summary>Check the quests in every step; only where there is a hero.</summary>
    public bool AutoChecking = true;

    public int[] quateionId => GameData.QuateionId;

    public bool[] finished => GameData.QuateionFinished;

    protected override void OnStart()
    {
        if (AutoChecking) finishNum = 0;
        initDayMission();
    }

    protected override void OnStep()
    {
        if (!AutoChecking || (finishNum == GameData.QuateionIdDefaultLength && finishDayQ)) return;

        for (var slot = 0; slot < quateionId.Length; slot++)
        {
            if (!finished[slot] && MissionFinished(quateionId[slot])) FinishQuest(slot);
        }
    }

    public static bool MissionFinished(int id) => id switch
    {
        0 => GameData.Coins >= 500,
        1 => GameData.Metre >= 500f && GameData.Coins == 0,
        2 => GameData.Score >= 10_000,
        3 => ActorScript.identity()?.CountOfJump >= 20,
        4 => ActorScript.identity()?.CountOfRoll >= 20,
        5 => ActorScript.identity()?.CountOfXChange >= 2,
        6 => ActorScript.identity()?.CountOfCiTie >= 2,
        7 => ActorScript.identity()?.CountOfDouble >= 2,
        8 => ActorScript.identity()?.CountOfDTCoin >= 2,
        9 => ActorScript.identity()?.CountOfDrangon >= 2,
        _ => false,
    };

    public static bool DayMissionFinished(int type, int count) =>
        type >= 0 && type < DayMissionMaxValue.Length && count >= DayMissionMaxValue[type];

    /// <summary>Reads the stored mission. Only the mission windows choose a new day's mission.</summary>
    public void initDayMission()
    {
        var mission = PlayerPref.Record.GetDayMission(DaySlot);
        dayQuateionId = mission.id;
        finishDayQ = mission.finish == 1;
    }

    /// <summary>Reports progress, which counts and is saved if it is of the open mission's type.</summary>
    public void UpdateDayMission(int count, DayMissionType missionId)
    {
        if (dayQuateionId == DayMissionData.NoMission || (int)missionId != dayQuateionId || finishDayQ) return;

        // A mission of a day gone by would be cleared by the next window; it is cleared now, so that nothing counts toward it.
        if (PlayerPref.Record.GetMissionId(DaySlot) != dayQuateionId)
        {
            initDayMission();
            return;
        }

        var total = PlayerPref.Record.UpdateMission(count, DaySlot);
        if (total == -1) return;

        finishDayQ = DayMissionFinished(dayQuateionId, total);
        if (finishDayQ)
        {
            PlayerPref.Record.FinishMission(DaySlot);
            Log.Info("finished DayMission");
            Announce(FinishQuateionScript.DailySlot, dayQuateionId);
        }

        PlayerPref.Current.Save();
    }

    public void Test_finishDayMission() => finishMissionBox?.init(FinishQuateionScript.DailySlot, Rng.Range(0, DayMissionMaxValue.Length));

    public void Test_finishGameMission() => finishMissionBox?.init(0, Rng.Range(0, missionGift.Length));

    public void Test_AddfinishGameMission() => Announce(Rng.Range(0, GameData.QuateionIdDefaultLength), Rng.Range(0, missionGift.Length));

    private void FinishQuest(int slot)
    {
        finished[slot] = true;
        finishNum++;
        Log.Info($"finished Mission {slot}");
        Announce(slot, quateionId[slot]);
    }

    private void Announce(int slot, int id) => finishMissionBox.OrNull()?.AddQuateion(FormattableString.Invariant($"{slot},{id}"));
}
