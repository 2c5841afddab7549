/*
 * Checks the rules an inventory applies while the game runs: what fits in the bag, how resources
 * grow and are capped, and when energy, salaries, rewards and quick plays are available. Tests
 * either make a bare Inventory and fill in what they need, or add one with its tables through
 * BattleRecords. They move time by setting Rig.Now, and record stage results through Win. Many
 * checks put several calls in one tuple; these run from left to right, so a later value shows the
 * effect of an earlier call.
 */
using static Tumbletrack.Game.Inventory.QuantityResourceEnum;

namespace Tumbletrack.Game.Tests;

public sealed class InventoryTests : BattleDataTestBase
{
    [Fact]
    public void The_copy_that_completes_the_tables_starts_the_game_once()
    {
        var (potion, helmet) = (Food(), Gear(InvItemSubClass.HELMET));
        var main = Make<Inventory>(inventory =>
        {
            // The first character has id 10041, which makes 10042 the next free id, and it is the
            // one that receives the new-game helmet.
            inventory.charAttribArray = [Character(id: "10041"), Character()];
            (inventory.newgameInvItemInfo, inventory.newgameInvItemQty, inventory.newgameEquipment) = ([potion], [3], [helmet]);
        });
        // The main inventory has no record tables yet, so the game cannot start until a copy
        // brings them.
        Assert.False(main.GameDataLoaded);

        // The second copy shows that the start happens once: a repeat would hand out the potions
        // and helmet again.
        Inventory[] copies = [BattleRecords.AddInventoryToScene(), BattleRecords.AddInventoryToScene()];
        Rig.Frame();

        Assert.Same(main, Inventory.mainInstance);
        Assert.All(copies, copy => Assert.False(copy.Node.IsLive()));
        Assert.True(main.gameLocalUid >= 1);
        Assert.Equal([(potion, 3, "20000"), (helmet, 1, "20001")], main.invItemDataArray.Select(i => (i.itemInfo, i.qty, i.itemUniqueId)));
        Assert.Equal([false, true], main.charAttribArray.Select(character => character.isEmptyEquipment()));
        Assert.Equal(10042, CharAttrib.nextUniqueId);
        Assert.Equal((13, 36, 35), (Inventory.fameTable.Length, CharAttrib.expTable.Length, InvItemInfo.modExpTable.Length));

        // Once the main inventory is gone, the next one added takes over instead of being
        // destroyed.
        main.Node.DestroyNow();
        Assert.Same(BattleRecords.AddInventoryToScene(), Inventory.mainInstance);
    }

    [Fact]
    public void A_full_bag_only_takes_what_stacks()
    {
        // The character takes one of the four places, so the bag itself has room for three stacks.
        var bag = Make<Inventory>(inventory => (inventory.invBagSize, inventory.charAttribArray) = (4, [Character()]));
        var (potion, helmet) = (Food(), Gear(InvItemSubClass.HELMET));
        bag.addInvItemQty(potion, 1, 0, allowFewer: false);

        // The potion holds the second place, so two of the five helmets fit, each in a stack of
        // its own.
        Assert.Equal(2, bag.addInvItemQty(helmet, 5, 0, allowFewer: false));
        // The bag is full now, but these four join the existing potion and make a stack of 5. A
        // different food record below finds no stack to join.
        Assert.Equal(4, bag.addInvItemQty(potion, 4, 0, allowFewer: false));
        Assert.Equal(0, bag.addInvItemQty(Food(), 1, 0, allowFewer: false));
        Assert.False(bag.addInvItem(One(helmet), allowFewer: false));
        Assert.Null(bag.addSupporterAttrib(Make<SupporterInfo>(), 0, allowFewer: false));
        Assert.Equal([5, 1, 1], bag.invItemDataArray.Select(item => item.qty));
        // With allowFewer set to true, the full bag does not stop the call and five helmets go in.
        Assert.Equal(5, bag.addInvItemQty(helmet, 5, 0, allowFewer: true));
    }

    [Fact]
    public void Removing_takes_from_the_last_stack_first()
    {
        var (bag, potion) = (Make<Inventory>(), Food());
        bag.addInvItemNewSlot(InvItemData.createItemData(potion, 5, 0), newFlag: true);
        bag.addInvItemNewSlot(InvItemData.createItemData(potion, 4, 0), newFlag: true);

        // The bag holds 5 + 4 = 9 potions, so a request for 10 is refused whole and takes nothing.
        Assert.Equal(0, bag.removeInvItemQty(potion, 10, allowFewer: false));
        // Seven are taken as 4 from the last stack, which disappears, and 3 from the first, which
        // keeps 2.
        Assert.Equal(7, bag.removeInvItemQty(potion, 7, allowFewer: false));
        Assert.Equal([("20000", 2)], bag.invItemDataArray.Select(item => (item.itemUniqueId, item.qty)));
        Assert.Equal(2, bag.removeInvItemQty(potion, 7, allowFewer: true));
    }

    [Fact]
    public void An_item_removed_from_the_bag_leaves_its_wearers_slot()
    {
        var hero = Character(info => (info.charInfoId, info.charUniqueNameId) = (1001, 4));
        var bag = Make<Inventory>(inventory => (inventory.charAttribArray, inventory.battleCharUniqueIds) = ([hero], ["", "10000"]));
        var helmet = One(Gear(InvItemSubClass.HELMET));
        bag.addInvItem(helmet, allowFewer: true);
        Wear(hero, helmet);
        Assert.Equal(4, bag.getItemEquipedToUniqueNameId(helmet));
        // The hero is in the battle team and wears the helmet at this point, and the removal is
        // refused.
        Assert.False(bag.removeCharAttrib(hero));

        bag.removeInvItemSlot(helmet);

        Assert.False(bag.isItemEquiped(helmet));
        // The third nil from the left is the equipment, which is saved as nil once nothing is
        // worn.
        Assert.Equal("{1001,10000,0,0,1,0,nil,nil,nil}", Saved(hero));
    }

    [Fact]
    public void Resources_keep_to_their_caps()
    {
        var king = BattleRecords.AddInventoryToScene();
        king.addQuantityResource(FAME, 1000);
        // Fame stops at 150 for rank 0. Levelling up spends it, so the second reading is 0 and the
        // next promotion is refused with -1.
        Assert.Equal((150, true, 1, 0, -1), (king.fame, king.levelUpRank(), king.rank, king.fame, king.canLevelUpRank()));
        // Of the 9000 experience, 8500 goes into reaching level 3 and 500 is left over.
        Assert.Equal((true, 3, 500), (king.gainExp(9000), king.kingLevel, king.exp));

        (king.rank, king.fame, king.kingLevel, king.cash) = (12, 100_000, 10, 300);
        king.addQuantityResource(BATTLE_ENERGY, 100);
        king.addQuantityResource(VERSUS_ENERGY, 100);
        king.removeQuantityResource(CASH, 500);
        // Rank 12 is the last entry of the 13-entry fame table, so the answer is -2 despite ample
        // fame. At king level 10 battle energy stops at 68, and paying 500 from 300 cash ends at
        // 0, not below.
        Assert.Equal((-2, 68, 5, 0), (king.canLevelUpRank(), king.battleEnergy, king.versusEnergy, king.cash));

        king.addQuantityResource(EXP, 9_000_000);
        // Level 35 is the last, and experience beyond it is cut to 999,999.
        Assert.Equal((35, 999_999), (king.kingLevel, king.exp));
    }

    /// <summary>
    /// One energy comes back every 12 minutes, up to 68. After 90 minutes, 7 have come back for 84
    /// minutes, and the other 6 count towards the next, due in 6 more. At the cap the clock moves
    /// up to now, and energy already above the cap is kept. If the clock is set back 60 minutes,
    /// nothing is lost, but the next energy takes 60 + 12 = 72 minutes.
    /// </summary>
    [Theory]
    [InlineData(10, 90, 17, 84, 6)]
    [InlineData(66, 90, 68, 90, 0)]
    [InlineData(70, 90, 70, 90, 0)]
    [InlineData(10, -60, 10, 0, 72)]
    public void Energy_comes_back_with_the_clock(int energy, int minutesLater, int expected, int minutesCounted, int minutesToNext)
    {
        var (king, start) = (BattleRecords.AddInventoryToScene(), Rig.Now);
        (king.kingLevel, king.battleEnergy, king.versusEnergy) = (10, energy, 5);
        Rig.Now = start.AddMinutes(minutesLater);

        Assert.Equal(expected > energy, king.generateEnergy());
        Assert.Equal((expected, start.AddMinutes(minutesCounted)), (king.battleEnergy, king.lastGenBattleEnergyTime));
        Assert.Equal(TimeSpan.FromMinutes(minutesToNext), king.nextAvailableGenBattleEnergyTime());
    }

    [Fact]
    public void The_wait_for_full_energy_counts_from_the_last_regeneration()
    {
        var king = BattleRecords.AddInventoryToScene();
        (king.kingLevel, king.battleEnergy, king.versusEnergy) = (10, 58, 3);
        king.syncLastGenBattleEnergyTime(-600);
        king.syncLastGenVersusEnergyTime(-3 * 3600);
        // Ten missing energy take 120 minutes, of which 10 have passed since the last
        // regeneration. The two missing versus energy are already covered by the three hours gone
        // by.
        Assert.Equal((TimeSpan.FromMinutes(110), TimeSpan.Zero), (king.fullBattleEnergyTime(), king.fullVersusEnergyTime()));

        king.lastGenBattleEnergyTime = DateTime.MaxValue;
        // The wait must be worked out as a time span, because adding two hours to the latest
        // possible date would overflow.
        Assert.Equal(DateTime.MaxValue - Rig.Now + TimeSpan.FromHours(2), king.fullBattleEnergyTime());
    }

    [Fact]
    public void Three_salaries_a_day()
    {
        var king = BattleRecords.AddInventoryToScene();
        // The wait is 5 minutes after the first salary and 15 after the second. Asking too early
        // gives -1, and after the third salary the answer is -2 for the rest of the day.
        foreach (var wait in (int[])[5, 15])
        {
            Assert.True(king.takeSalary());
            Assert.Equal(
                (-1, false, TimeSpan.FromMinutes(wait)), (king.canTakeSalary(), king.takeSalary(), king.nextSalaryAvailabelTime()));
            Rig.Now = Rig.Now.AddMinutes(wait);
        }

        Assert.Equal((true, -2, 3450), (king.takeSalary(), king.canTakeSalary(), king.cash));
        Rig.Now = Rig.Now.Date.AddDays(1);
        // The count of salaries goes back to 0 here, after the date has changed.
        king.generateEnergy();
        Assert.Equal((1, 0), (king.canTakeSalary(), king.SalaryTaken));
    }

    /// <summary>
    /// With rank 2, a character of the king's own kingdom attacks with 125 instead of 100. The last
    /// row has an attack speed of 0 and must still give a finite power.
    /// </summary>
    [Theory]
    [InlineData(2, 7, 303, 125)]
    [InlineData(2, 8, 275, 100)]
    [InlineData(0, 8, 213, 100)]
    public void Team_power_counts_the_kings_own_and_survives_no_attack_speed(int attackSpeed, int kingdom, int power, int attack)
    {
        var king = Make<Inventory>(inventory => (inventory.kingdomNameId, inventory.rank) = (7, 2));
        // The empty id and "99" match no character, and must be passed over without an error.
        king.battleCharUniqueIds = ["", "10000", "99"];
        king.charAttribArray.Add(Character(info =>
        {
            info.kingdomNameId = kingdom;
            info.initUnitAttrib = new() { hpMax = 1000, spMax = 100, phyAtk = 100, phyDef = 20, moveSpeed = 21, atkSpeed = attackSpeed };
        }));

        king.calcTeamTotalPower(out var totalPower);
        king.calcTeamTotalAtkDef(out var totalAttack, out _);

        Assert.Equal((power, attack), (totalPower, totalAttack));
    }

    [Fact]
    public void A_stage_names_the_first_thing_in_the_way()
    {
        var king = BattleRecords.AddInventoryToScene();
        var stage = king.stageInfoRes!.getStage(402)!;
        (stage.payBattleEnergy, stage.reqKingLevel, stage.payCash, stage.reqStageId, stage.oneTimeStage) = (5, 2, 10, 401, true);
        // Each step removes the obstacle reported just before it, so the codes show the order of
        // the checks: energy, king level, cash, earlier stage. The last step wins the one-time
        // stage itself, which closes it with -5.
        Action[] steps =
        [
            () => king.battleEnergy = 5, () => king.kingLevel = 2, () => king.cash = 10, () => Win(king, 401), () => Win(king, 402),
        ];

        List<int> codes = [king.isStageRequirementPass(stage)];
        foreach (var step in steps)
        {
            step();
            codes.Add(king.isStageRequirementPass(stage));
        }

        Assert.Equal([-1, -2, -3, -4, 1, -5], codes);
        Assert.Equal(-6, king.isStageRequirementPassQuickPlay(stage));
    }

    [Fact]
    public void Only_the_first_win_promotes()
    {
        var king = BattleRecords.AddInventoryToScene();
        var stage = king.stageInfoRes!.getStage(401)!;
        (stage.rewardFame, stage.rewardPromoteRank, stage.rewardCash, stage.replayRewardCash) = (999, 2, 100, 7);
        (stage.rewardExp, stage.rewardBattleEnergy) = (3500, 999);

        var prize = king.gainStageReward(stage, new() { itemInfo = Gear(InvItemSubClass.HELMET) }, 3)!;
        // No win of stage 401 is recorded yet, so the first-time reward is paid. Fame and energy
        // are cut from 999 to their caps of 150 and 52.
        Assert.Equal((150, 2, 100, 52), (king.fame, king.rank, king.cash, king.battleEnergy));
        Assert.Equal((1, 3), (Assert.Single(king.invItemDataArray).qty, prize.itemData!.quality));

        Win(king, 401, seconds: 80);
        Win(king, 401, seconds: 95);
        (king.rank, king.battleEnergy) = (0, 60);
        king.gainStageReward(stage, null, 0);
        // After a recorded win the replay reward applies: cash rises by 7, while rank and energy
        // stay put. The best time is the shorter one, 80 seconds.
        Assert.Equal((0, 107, 60, 80), (king.rank, king.cash, king.battleEnergy, king.getStageProcess(401)!.bestClearTime));
    }

    [Fact]
    public void Quick_plays_open_the_next_stage_and_come_back_weekly()
    {
        var king = BattleRecords.AddInventoryToScene();
        var (first, second) = (king.stageInfoRes!.getStage(401)!, king.stageInfoRes.getStage(402)!);
        (first.reqQuickPlayLimit, second.reqQuickPlayLimit, second.reqStageId) = (1, 1, 401);
        Assert.Equal((-4, -4), (king.isStageRequirementPassQuickPlay(second), king.resetStageQuickPlayCount(0, testCanReset: false)));

        Win(king, 401, quick: true);
        // With testCanReset true the call merely asks; the next line still finds the first stage
        // used up.
        Assert.Equal(1, king.resetStageQuickPlayCount(0, testCanReset: true));
        Assert.Equal((-5, 1), (king.isStageRequirementPassQuickPlay(first), king.isStageRequirementPassQuickPlay(second)));
        // The real reset comes first in the tuple, which is why the first stage can be played
        // again.
        Assert.Equal((1, 1), (king.resetStageQuickPlayCount(0, testCanReset: false), king.isStageRequirementPassQuickPlay(first)));

        Win(king, 402, quick: true);
        // A reset is refused with -3 until seven days have passed since the last one.
        Assert.Equal(
            (-3, TimeSpan.FromDays(7)), (king.resetStageQuickPlayCount(0, testCanReset: false), king.nextResetStageAvailableTime(0)));
    }

    private static void Win(Inventory king, int stageId, int seconds = 60, bool quick = false) =>
        king.updateStageProgress(stageId, isFinish: true, isWin: true, seconds, killCount: 12, maxChainCount: 4, quick);
}
