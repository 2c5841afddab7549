/*
 * Checks the saved player record: its text form, its balances and levels, its day-by-day counters,
 * and the flag that says it must be stored. Tests of the text form build a separate record through
 * Read from variations of Full, while tests of play rules use the shared Record that PlayerPref
 * holds, inside the rig's scene. ChangesOfFull feeds one theory that runs each listed operation on
 * a freshly read record and expects both the text and HasChanged to change. Tests that depend on
 * days move the rig's clock through game.Now.
 */
using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game.Tests;

public sealed class PrefDataTests : IDisposable
{
    /// <summary>
    /// The character &gt; parts the fields, a semicolon parts the entries of a list, and a comma
    /// parts the values of an entry. Tests edit this text with Replace, which silently does nothing
    /// if the sought piece is absent, so a change here must keep those pieces intact.
    /// </summary>
    private const string Full =
        "1>-5>20>a,2,0,7;b,1,0,1>3,1>1,3;8,2>0,2,4>401,1,6>c,2>4,1,0,9>20260301>2>0>0,3,0,2,20260302>20260303>4>12.5>x,1"
        + ">20260304,6,1,0,8>WMX1>0>20260305,10,2>11>12>3>14>5;6>20260306>1,1,0;2,0,1>2";

    /// <summary>
    /// Must occur in Full exactly as written, because Every_change_marks_the_record_to_be_stored
    /// swaps it for the mission that a change asks for.
    /// </summary>
    private const string FinishedMission = "20260304,6,1,0,8";
    private const string OpenMission = "20260304,6,0,0,8";

    /// <summary>Each operation that changes <see cref="Full"/>, as read on a later day with a free use of the supporter.</summary>
    private static readonly Dictionary<string, Change> ChangesOfFull = new()
    {
        ["coins"] = new(record => record.AddCoins(1)),
        ["gold"] = new(record => record.AddGold(1)),
        ["coins for gold"] = new(record => record.BuyCoins(0, 1, 5)),
        ["a revive"] = new(record => record.ReplayGame(1)),
        ["best"] = new(record => record.AddBest(99)),
        ["item"] = new(record => record.AddItem(3, 1)),
        ["item use"] = new(record => record.UseItem(1)),
        ["special item"] = new(record => record.AddSPItem(401, 1)),
        ["special item use"] = new(record => record.UseSPItem(401, 1)),
        ["achievement step"] = new(record => record.AddAchie(4, 1, false)),
        ["new achievement"] = new(record => record.GetAchievement(77)),
        ["achievement claim"] = new(record => record.FinishAchievement(4)),
        ["new day's mission"] = new(record => record.GetMissionId(0)),
        ["mission"] = new(record => record.SetMissionId(2, 0)),
        ["mission progress"] = new(record => record.UpdateMission(1, 0), OpenMission),
        ["mission end"] = new(record => record.FinishMission(0), OpenMission),
        ["mission prize"] = new(record => record.GetMissionGift(0)),
        ["new day's offer"] = new(record => record.GetDayFreeItemData(10)),
        ["new offer"] = new(record => record.GetDayFreeItemData(99)),
        ["offer use"] = new(record => record.CountDayFreeUse(11, 20260310)),
        ["broken gift streak"] = new(record => record.FreeDayGift()),
        ["daily gift"] = new(record => record.GetDayGift(0, 0, 0, 0, 0)),
        ["calendar"] = new(record => record.GetNewDayLogin()),
        ["luck draw day"] = new(record => record.LuckDropInit()),
        ["luck draw"] = new(record => record.TakeLuckDrop()),
        ["barcode"] = new(record => record.AddBarCode("123456", 1)),
        ["runner level"] = new(record => record.UpGradeActor("b", 1)),
        ["full runner level"] = new(record => record.UpGradeActorFullLevel("b")),
        ["new character"] = new(record => record.UpGradeActor("z", 1)),
        ["battle level"] = new(record => record.UpGradeBattle("a", 1)),
        ["new power-up"] = new(record => record.GetSkill(9)),
        ["power-up step"] = new(record => record.UpSkill(0)),
        ["helper's new day"] = new(record => record.GetHelper("0")),
        ["helper level"] = new(record => record.UpGradeHelper("0")),
        ["full helper level"] = new(record => record.UpGradeHelperFullLevel("0")),
        ["new helper"] = new(record => record.UpGradeHelper("y")),
        ["helper choice"] = new(record => record.SetHelperId("y"), Helpers: "0,3,0,2,20260302;y,1,0,1,20260310"),
        ["no helper"] = new(record => record.ClearHelper()),
        ["supporter's free use"] = new(record => record.UseDaySkill()),
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, and field initializers run
    /// before the constructor body, so the rig exists when Services.AddToScene is called.
    /// </summary>
    private readonly GameRig game = new();

    public PrefDataTests() => Services.AddToScene();

    /// <summary>
    /// Asks PlayerPref on each use instead of keeping a reference, so a test sees whichever record
    /// is current after a load.
    /// </summary>
    private static PrefData Record => PlayerPref.Record;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_field_reads_and_writes_in_its_place()
    {
        // The surplus field and the line end must be tolerated on reading and dropped on writing,
        // so the text comes back as plain Full.
        var record = Read(Full + ">a later version's field\r\n");

        Assert.Equal(Full, record.GetDataList());
        Assert.Equal(
            (20, 2, 4, 12.5, 0, 12), (record.gold, record.gift, record.drop, record.best, record.daySkill, record.highScoreTarget));
        // These come from inside entries: 7 is the last value of a,2,0,7, then 2 is the fourth of
        // 0,3,0,2,20260302, and 8 is the last of the mission entry.
        Assert.Equal((7, 2, 8), (record.actorData[0].combatLevel, record.helperData[0].count, record.dayMissionData[0].count));
    }

    [Fact]
    public void Empty_and_missing_lists_read_back_with_a_mission_slot()
    {
        // The second text stops after a few fields, with a space before 20 and empty lists behind,
        // so the fields that it lacks must take their defaults.
        foreach (var record in (PrefData[])[Read(new PrefData().GetDataList()), Read("1> 20>3>>>>")])
        {
            Assert.Empty(record.actorData);
            Assert.Equal(("-1", 1), (record.helperId, record.daySkill));
            // Asking for slot 0 must work although no mission was stored; -1 means that the slot
            // is empty.
            Assert.Equal(-1, record.GetMissionId(0));
        }
        // A new record that is written and read back holds one offer entry, with item type -1,
        // rather than an empty list.
        Assert.Equal(-1, Assert.Single(Read(new PrefData().GetDataList()).dayFreeItemData).itemType);
    }

    /// <summary>
    /// Each row spoils one place: too few values, a word for a number, an empty entry after a
    /// semicolon (twice), and a number that is not finite. A wholly empty list is fine, as the test
    /// above shows, but an empty entry within a list is not.
    /// </summary>
    [Theory]
    [InlineData("a,2,0,7", "a,2")]
    [InlineData("8,2", "8,two")]
    [InlineData("8,2", "")]
    [InlineData("12.5", "NaN")]
    [InlineData("5;6", "5;")]
    public void A_bad_piece_rejects_the_record(string good, string bad) =>
        Assert.False(new PrefData().SetValueWithDataList(Full.Replace(good, bad)));

    [Fact]
    public void Balances_are_capped_and_never_overspent()
    {
        // A new record starts with 1000 coins, so a plain int sum would overflow here; the balance
        // must stop at the cap instead.
        Record.AddCoins(int.MaxValue);
        Assert.Equal(999_999_999, Record.coins);
        Assert.False(Record.BuyCoins(0, 21, 5));
        Assert.True(Record.BuyCoins(0, 20, 5));
        // The purchase spends all 20 starting gold and adds its 5 coins on top of the capped
        // 999,999,999, so AddCoins' cap does not apply to BuyCoins.
        Assert.Equal((1_000_000_004, 0), (Record.coins, Record.gold));
        Assert.False(Record.ReplayGame(10));
        // A new record holds a single free play, so the same call succeeds once and then fails.
        Assert.Equal([true, false], [Record.UseItem(GiftType.FreePlay), Record.UseItem(GiftType.FreePlay)]);
    }

    /// <summary>
    /// The battle level becomes the higher of itself and the new runner level: 1 rises to 5, while
    /// 30 stays.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(30, 30)]
    public void A_runner_level_never_lowers_the_battle_level(int before, int after)
    {
        var hero = Record.GetActor(PlayerPref.DefaultActorName)!;
        hero.combatLevel = before;

        // The second argument counts levels to add, and the result stops at level 5, after which
        // even one more level is refused.
        Assert.True(Record.UpGradeActor(hero.id, 9));

        Assert.Equal((5, after), (hero.level, hero.combatLevel));
        Assert.False(Record.UpGradeActor(hero.id, 1));
    }

    /// <summary>
    /// Twenty even steps lie between the first and last values: Flyer gains 0.5 a step from 10 to
    /// 20, Smooth gains 5 from 0 to 100, and DTCoin falls by 0.5 from 20 to 10.
    /// </summary>
    [Theory]
    [InlineData(SkillController.SkillType.Flyer, 10f, 19.5f, 20f)]
    [InlineData(SkillController.SkillType.Smooth, 0f, 95f, 100f)]
    [InlineData(SkillController.SkillType.DTCoin, 20f, 10.5f, 10f)]
    public void A_power_up_takes_twenty_steps(SkillController.SkillType type, float first, float lastButOne, float last)
    {
        // The list starts with the value before any step, hence 21 values for 20 steps. The loop
        // ends when UpSkill refuses.
        List<float> values = [SkillController.GetSkillValue(type)];
        while (Record.UpSkill((int)type)) values.Add(SkillController.GetSkillValue(type));

        Assert.Equal((21, first, lastButOne, last), (values.Count, values[0], values[^2], values[^1]));
    }

    [Fact]
    public void The_gift_streak_crosses_a_month_wraps_after_six_and_breaks_on_a_missed_day()
    {
        game.Now = new DateTime(2026, 9, 28);
        var streak = new List<int>();
        // The visits fall on 28, 29 and 30 September, then 1 to 5 October, then 7 October. The
        // streak wraps to 0 on 4 October after reaching 5, and falls to 0 on 7 October because the
        // 6th was missed.
        foreach (var daysLater in (int[])[0, 1, 1, 1, 1, 1, 1, 1, 2])
        {
            game.Now = game.Now.AddDays(daysLater);
            // Must come before GetGiftCount, because this call also clears a broken streak. After
            // GetDayGift it answers false until the next day.
            Assert.True(Record.FreeDayGift());
            streak.Add(Record.GetGiftCount());
            Assert.True(Record.GetDayGift(0, 0, 0, 0, 0));
            Assert.False(Record.FreeDayGift());
            Record.GetNewDayLogin();
        }

        Assert.Equal([0, 1, 2, 3, 4, 5, 0, 1, 0], streak);
        Assert.Equal((7, 7), (Record.newDayLoginDay, Record.newDayLoginData.Count));
    }

    /// <summary>
    /// The row with -1 turns the clock back, which must not hand out fresh counters.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Daily_counters_start_again_only_on_a_later_day(int daysLater, bool fresh)
    {
        // GetMissionId itself starts a new day's missions, so it runs first; otherwise the mission
        // set next could be discarded as an old one.
        Record.GetMissionId(0);
        Record.SetMissionId(3, 0);
        Record.GetDayFreeItemData(DayFreeItemType.FreeGold).getCount = 2;
        Record.LuckDropInit();
        Record.UpGradeHelper("1");
        Record.GetHelper("1")!.count = 0;

        game.Now = game.Now.AddDays(daysLater);

        // The calls that read the counters are the ones that renew them, so nothing else has to
        // run after the clock moves.
        Assert.Equal(
            fresh ? (-1, 0, true, 1) : (3, 2, false, 0),
            (Record.GetMissionId(0), Record.GetDayFreeItemData(DayFreeItemType.FreeGold).getCount,
                Record.LuckDropInit(), Record.GetHelper("1")!.count));
    }

    [Fact]
    public void Missions_and_achievements_pay_once()
    {
        // Progress alone does not release the prize: FinishMission has to come between, and from
        // then on UpdateMission answers -1.
        Assert.Equal(4, Record.UpdateMission(4, 0));
        Assert.False(Record.GetMissionGift(0));
        Record.FinishMission(0);
        Assert.Equal(-1, Record.UpdateMission(1, 0));
        Record.AddAchie(22, 3, false);

        Assert.Equal([true, false], [Record.GetMissionGift(0), Record.GetMissionGift(0)]);
        Assert.Equal([true, false], [Record.FinishAchievement(22), Record.FinishAchievement(22)]);
    }

    /// <summary>
    /// Refused codes contain a separator of the save text, an angle bracket, white space at an
    /// edge, or a character outside the basic plane. Inner spaces and Chinese characters are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("4006381333931", true)]
    [InlineData("条码 7", true)]
    [InlineData("a>9999", false)]
    [InlineData("a;b", false)]
    [InlineData("a,1", false)]
    [InlineData("a<b", false)]
    [InlineData(" a", false)]
    [InlineData("a\n", false)]
    [InlineData("a😀", false)]
    public void A_barcode_enters_the_record_only_if_the_save_can_hold_it(string code, bool accepted)
    {
        Assert.Equal(accepted, Record.AddBarCode(code, 1));
        // False in every row: an accepted code is now a duplicate, and a refused one is still
        // refused.
        Assert.False(Record.AddBarCode(code, 1));

        PlayerPref.Current.Save();

        // Loading back shows that the code did not break the text around it. Unescaped, a>9999
        // would be read as two fields.
        Assert.True(PlayerPref.Current.Load());
        Assert.Equal(accepted, Record.GetBarCodeData(code));
    }

    [Fact]
    public void Gifts_land_where_their_code_says()
    {
        GiftType[] granted =
        [
            GiftType.SummonNPC, GiftType.Gold, GiftType.Coin, GiftType.Patch_HalloWeen, GiftType.KZChar002, GiftType.Helper2,
        ];
        foreach (var gift in granted) Assert.True(GameConfig.AddGiftWithItemTool(gift, 3));
        // Taken after the grants, so the later comparison shows that neither of the next two calls
        // touches the record.
        var before = Record.GetDataList();

        Assert.False(GameConfig.AddGiftWithItemTool(GiftType.Double, 3));
        GrantLocally(GiftType.SummonNPC, 3);

        Assert.Equal(before, Record.GetDataList());
        // Three of each gift are added to what a new record holds, 20 gold and 1000 coins, whereas
        // the character and the helper just arrive at level 1.
        Assert.Equal((3, 23, 1003, 3), (Record.GetItem(11), Record.gold, Record.coins, Record.GetSPItem(405)));
        Assert.Equal((1, 1), (Record.GetActor("KZ_Char002")!.level, Record.GetHelper("2")!.level));
    }

    /// <summary>
    /// Passes the keys rather than the Change objects, because xUnit can list and name cases by a
    /// string but cannot serialize a delegate.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangesOfFull.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_change_marks_the_record_to_be_stored(string name)
    {
        var change = ChangesOfFull[name];
        // Full has no free use of the supporter left, so its 0 becomes 1 to let UseDaySkill
        // succeed. The mission and helpers are swapped only for changes that ask for others.
        var text = Full.Replace(">WMX1>0>", ">WMX1>1>").Replace(FinishedMission, change.Mission).Replace(">0,3,0,2,20260302>", $">{change.Helpers}>");
        var record = Read(text);
        var before = record.GetDataList();
        Assert.False(record.HasChanged);

        change.Act(record);

        // Comparing the text as well catches a table entry that no longer alters anything, which
        // the flag alone would not reveal.
        Assert.NotEqual(before, record.GetDataList());
        Assert.True(record.HasChanged);
    }

    [Fact]
    public void Looking_and_failing_leave_the_record_unmarked()
    {
        var record = Read(Full);
        // GetMissionId, GetDayFreeItemData and GetHelper are absent from these reads because on a
        // new day they change the record, as the table of changes expects.
        _ = (record.GetItem(1), record.IsBuyed(3), record.GetActor("a"), record.GetBarCodeData("x"), record.CanGetMissionGift(0));
        _ = (record.GetDataList(), record.IsAchieFinished(4), record.GetAchievement(4), record.GetSkill(0), record.GetPlayerUniqueID());
        // Each call must fail on Full: item 99 is not held, 999 exceeds the 20 gold, code x is
        // already recorded, no free use is left, and helper q does not exist.
        _ = (record.UseItem(99), record.BuyCoins(0, 999, 1), record.AddBarCode("x", 1), record.UseDaySkill(), record.SetHelperId("q"));
        // With a streak of 2 FreeDayGift would clear it and mark the record; at 0 there is nothing
        // to clear.
        var noStreak = Read(Full.Replace(">20260301>2>", ">20260301>0>"));
        noStreak.FreeDayGift();

        Assert.False(record.HasChanged || noStreak.HasChanged);
    }

    /// <summary>A change, and the mission and helpers of the record that it is made to.</summary>
    public sealed record Change(Action<PrefData> Act, string Mission = FinishedMission, string Helpers = "0,3,0,2,20260302");

    private static PrefData Read(string text)
    {
        var record = new PrefData();
        Assert.True(record.SetValueWithDataList(text));
        return record;
    }
}
