/*
 * Checks the records behind a battle: id tables, random drops, character and item assets, weapon
 * effects and hero attributes. Most tests build small records with the base class helpers and run
 * one operation on them. The last two use the inventory from BattleRecords and the shipped hero
 * and enemy records. Random draws are tested by taking many samples, and asset loading by running
 * the rig until the load reports its end.
 */
namespace Tumbletrack.Game.Tests;

public sealed class RecordTests : BattleDataTestBase
{
    /// <summary>
    /// A record's place is its id minus the first id, and gaps stay null. The first id is 1001
    /// unless a smaller one occurs, so a lone 1003 lands in the third place. If an id is used
    /// twice, the order is left as it was and the duplicate is logged.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1003, 1001 }, 1001, new[] { 1001, 0, 1003 })]
    [InlineData(new[] { 1003 }, 1001, new[] { 0, 0, 1003 })]
    [InlineData(new[] { 1001, 999 }, 999, new[] { 999, 0, 1001 })]
    [InlineData(new[] { 1002, 999, 1002 }, 1001, new[] { 1002, 999, 1002 })]
    [InlineData(new int[0], 1001, new int[0])]
    public void A_table_is_laid_out_by_id_unless_an_id_is_used_twice(int[] ids, int firstId, int[] laidOut)
    {
        var table = Make<CharInfoRes>(res => res.charInfoArray = [.. ids.Select(id => Make<CharInfo>(info => info.charInfoId = id))]);

        table.sortCharInfoArray();

        Assert.Equal(firstId, table.firstInfoId);
        Assert.Equal(laidOut, table.charInfoArray.Select(info => info?.charInfoId ?? 0));
        Assert.Equal(ids.Distinct().Count() < ids.Length, Rig.Lines.Any(line => line.Text == "duplicated infoId 1002"));
        // The ids just outside the table must give null, and so must int.MinValue, from which the
        // first id cannot be subtracted without overflow.
        Assert.All([firstId - 1, firstId + laidOut.Length, int.MinValue], id => Assert.Null(table.getCharInfo(id)));
    }

    /// <summary>
    /// The step between amounts grows with the range, and the results stay inside it: 1 to 45 gives
    /// the even numbers from 2 to 44.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, 10, 1)]
    [InlineData(5, 20, 5, 20, 1)]
    [InlineData(100, 1000, 100, 1000, 50)]
    [InlineData(1, 45, 2, 44, 2)]
    public void A_drop_pays_round_amounts_from_its_whole_range(int min, int max, int lowest, int highest, int step)
    {
        var drop = new RewardItemRec { qtyMin = min, qtyMax = max };
        // A row allows at most 22 different amounts, so 1000 draws are ample to meet them all.
        var drawn = Enumerable.Range(0, 1000).Select(_ => drop.qtyRandom()).Distinct().Order();
        Assert.Equal(Enumerable.Sequence(lowest, highest, step), drawn);
    }

    [Fact]
    public void Drops_are_drawn_by_weight()
    {
        // The weights are 1, 0 and 3, so the first drop should come up in a quarter of the draws,
        // about 500 of 2000. The range of 400 to 600 leaves room for chance.
        RewardItemRec[] drops = [new() { probability = 1 }, new(), new() { probability = 3 }];
        var drawn = Enumerable.Range(0, 2000).Select(_ => Array.IndexOf(drops, RewardItemRec.randomRewardItem(drops))).ToList();

        Assert.Equal([0, 2], drawn.Distinct().Order());
        Assert.InRange(drawn.Count(index => index == 0), 400, 600);
        // When no drop has any weight there is nothing to choose, and the result is null.
        Assert.Null(RewardItemRec.randomRewardItem([new()]));
    }

    [Fact]
    public void Authoring_fills_each_drop_list_on_its_own()
    {
        var stage = Make<StageInfo>(info => (info.rewardCash, info.replayRewardCash) = (500, 50));
        var helmet = Gear(InvItemSubClass.HELMET);
        helmet.rare = 5;
        stage.rewardRandomItems =
        [
            new() { resourceType = Inventory.QuantityResourceEnum.CASH },
            new() { itemInfo = helmet },
            new() { itemInfo = Food(), qtyMax = 7 },
            new() { charBaseInfo = Make<SupporterInfo>(info => info.defaultQuality = 2) },
        ];

        // The default qualities come first, so that both copies receive them. The later steps then
        // change the lists separately, and would show up in the wrong one if the copies shared
        // their records.
        stage.setDropListDefaultQuality();
        stage.copyRewardToPaidReward();
        stage.copyRewardToReplayReward();
        stage.setDropListExpCash();
        stage.setDropListQuality0();

        // For gear and supporters qtyMax carries the quality: a helmet of rare 5 gets 4, and the
        // supporter its default of 2. Food keeps its amount of 7.
        Assert.Equal([500, 4, 7, 2], stage.paidBoxRandomItems.Select(drop => drop.qtyMax));
        // The replay list takes its cash from replayRewardCash, and its qualities are set back to
        // 0.
        Assert.Equal([50, 0, 7, 0], stage.replayRewardRandomItems.Select(drop => drop.qtyMax));
    }

    [Theory]
    [InlineData("Hat", true)]
    [InlineData("Missing", false)]
    public void A_character_loads_and_frees_what_it_wears(string model, bool loads)
    {
        Assets.RegisterTemplate("Hat", _ => { });
        var hero = Character(info => info.modelPrefabRef = Make<DynLoadedAnimation>(body => body.resObjectRef = Make<ClipPlayer>()));
        var helmet = Gear(InvItemSubClass.HELMET);
        // A missing entry in the part list must not stop the load.
        helmet.changePartPrefabRef = [null];
        helmet.attachModelPrefabRef = Make<DynLoadedTransform>(hat =>
            (hat.assetPath, hat.assetName) = (StorePaths.StoreRoot + model, model));
        Wear(hero, One(helmet));
        // The missing model logs an error, which the rig would otherwise turn into an exception.
        Rig.ThrowsOnError = loads;
        Assert.False(hero.isLoadResFinish());

        helmet.attachModelPrefabRef.Routines.Start(hero.loadRes());
        Rig.RunUntil(hero.isLoadResFinish);
        // Loading also finishes when an asset is missing, so the end of a load and its success are
        // asked separately.
        Assert.Equal((true, loads), (hero.charInfo.isLoadResSuccess(), hero.isLoadResSuccess()));

        // This adds a second holder, so the first freeRes must keep the helmet loaded and the
        // second lets it go.
        hero.addLoadResRefCount();
        hero.freeRes();
        Assert.Equal(loads, helmet.isLoadResSuccess());
        hero.freeRes();
        Assert.False(helmet.isLoadResSuccess());
    }

    [Fact]
    public void Item_effects_scale_with_the_item_and_are_taken_back()
    {
        var sparks = Make<ParticleEmitter>(emitter => (emitter.Rate, emitter.Life) = ((24f, 48f), (1f, 2f)));
        var weapon = Make<WeaponOnHand>(held => held.slotsParticleEmitter = sparks.Node);
        var bone = new Node("Bip001");
        var item = One(Gear(InvItemSubClass.WEAPON));
        // One of the three slots is filled, with a gem of the highest quality.
        item.slotItemInfos = [null, Make<InvItemInfo>(gem => gem.maxQuality = gem.rare = 3), null];
        item.itemInfo.enhanceEffectInfo = Make<InvItemEnhanceEffectInfo>(info =>
        {
            info.slotsParticleOnWeapon = true;
            info.enhanceParticlePrefab = Node.Template("Glow", root => root.Add<ParticleEmitter>(emitter => emitter.Rate = (2f, 50f)));
        });
        var effects = new InvItemEnhanceEffectData();

        item.modLevel = 3;
        effects.updateInvItemData(item, bone, weapon);
        // The glow appears from level 4 on, so level 3 leaves the bone without children.
        Assert.Empty(bone.Children);

        item.modLevel = 4;
        effects.updateInvItemData(item, bone, weapon);
        Assert.Equal(new(1f, 10f), bone.GetInChildren<ParticleEmitter>()!.Rate);
        // With one slot in three filled, the rate falls to a third, from 24 and 48 to 8 and 16,
        // while the particles live half as long again.
        Assert.Equal((new(8f, 16f), new(1.5f, 3f)), (sparks.Rate, sparks.Life));

        effects.restore();
        Rig.Frame();
        Assert.Empty(bone.Children);
        // Two updates came before the restore, so this also shows that the starting values were
        // kept and not replaced by scaled ones.
        Assert.Equal((new(24f, 48f), new(1f, 2f)), (sparks.Rate, sparks.Life));
    }

    /// <summary>
    /// Level 60 lies beyond the 36 entries of the experience table, and must still give attributes.
    /// </summary>
    [Theory]
    [InlineData("KZ_Char001", 1, 2000, 120, 30)]
    [InlineData("KZ_Char002", 10, 8600, 1120, 480)]
    [InlineData("KZ_Char003", 60, 49_600, 9580, 895)]
    public void A_hero_fights_at_its_battle_level_even_beyond_the_experience_table(
        string id, int level, int health, int attack, int defence)
    {
        BattleRecords.AddInventoryToScene();
        var current = new UnitAttrib();

        CharAttrib.createFromActor(new() { id = id, combatLevel = level }, HeroRecords.Get(id)).calcCurAttrib(current, null, null, null);

        Assert.Equal((health, attack, defence), (current.hpMax, current.phyAtk, current.phyDef));
    }

    [Fact]
    public void The_shipped_inventory_finds_every_record_and_touches_no_file()
    {
        var inventory = BattleRecords.AddInventoryToScene();

        Assert.True(inventory.GameDataLoaded);
        Assert.Same(Assets.Load<CharInfo>("CharInfo/KZ_Char005"), inventory.charInfoRes!.getCharInfo(1005));
        Assert.Equal("405StageStone", inventory.stageInfoRes!.getStage(405)!.Name);
        Assert.True(inventory.invItemInfoRes!.getItemInfo(4001)!.immediateEffects.Single().raiseDead);
        // Enemies from CaptainClank onwards have a name id above 0 and those before it do not, so
        // the order of the enum matters here.
        Assert.All(Enum.GetValues<Enemy>(), enemy =>
            Assert.Equal(enemy >= Enemy.CaptainClank, EnemyRecords.Get(enemy).charUniqueNameId > 0));
        // The load logs its failures with this prefix, so a line like that would mean a save file
        // had been tried.
        Assert.DoesNotContain(Rig.Lines, line => line.Text.StartsWith("loadGame"));
    }
}
