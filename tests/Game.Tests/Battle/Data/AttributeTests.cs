/*
 * Checks the arithmetic behind battle attributes: levels, modifiers, experience, item enhancement,
 * supporters, team bonuses and equipment slots. Each test builds small records by hand, lets the
 * game's classes compute or post into a modifier vector, and compares the numbers. Saved turns
 * attributes into a string, which for a UnitAttrib lists maximum HP, MP and SP, attack, defence,
 * critical, then attack, move and order speed.
 */
using static Tumbletrack.Game.UnitAttribModifierEnum;

namespace Tumbletrack.Game.Tests;

public sealed class AttributeTests : BattleDataTestBase
{
    [Fact]
    public void Levels_grow_each_attribute_by_its_own_rule()
    {
        var attrib = new UnitAttrib();

        attrib.applyLevel(All(100), All(3), lvInc: 9, quality: 3, All(1));
        Assert.Equal("{178,128,178,143,143,103,100,100,103}", Saved(attrib));

        attrib.applyCharLevel(new() { str = 7, vit = 100, dex = 100, lead = 3 }, All(5), level: 1, quality: 0);
        Assert.Equal("{3000,500,2150,228,200,24,5,5,300}", Saved(attrib));

        // The maximum HP falls from 3000 to 582 on the same object, so the call computes afresh
        // and does not add to what was there.
        attrib.applyCharLevel(new() { vit = 3, dex = 100 }, All(5), level: 100, quality: 1);
        Assert.Equal((582, 13), (attrib.hpMax, attrib.critical));
    }

    /// <summary>
    /// Additions are summed first, then the gains are summed as percentages and applied once. A
    /// melee weapon takes 100 + 10 + 20, lowered slightly by the -3, times 1.5, which gives 193.
    /// The defence follows the attacker's type and not the weapon: against range it is (100 + 3) *
    /// 1.2 = 123.6, kept as 123. With NONE, only the general modifiers count.
    /// </summary>
    [Theory]
    [InlineData(DamageType.PHY_MELEE, DamageType.PHY_RANGE, 193, 123)]
    [InlineData(DamageType.PHY_RANGE, DamageType.PHY_MELEE, 122, 105)]
    [InlineData(DamageType.NONE, DamageType.NONE, 119, 100)]
    public void Damage_types_choose_the_attack_and_defence_modifiers(DamageType weapon, DamageType attacker, int attack, int defence)
    {
        var vector = NewVector();
        vector.Post([new(PHY_ATK_ADD, 10), new(PHY_ATK_GAIN, 10), new(MELEE_ATK_ADD, 20), new(MELEE_ATK_GAIN, 40), new(RANGE_ATK_ADD, 2)]);
        vector.Post([new(PHY_ATK_ADD_LOW, -3), new(MELEE_DEF_ADD, 5), new(RANGE_DEF_ADD, 3), new(RANGE_DEF_GAIN, 20)]);
        var attrib = new UnitAttrib();

        attrib.applyModifier(All(100), vector, weapon, attacker);

        Assert.Equal((attack, defence), (attrib.phyAtk, attrib.phyDef));
    }

    /// <summary>
    /// MP shows why the first limit matters: 10 - 30 stops at 0, whereas -20 times a gain factor of
    /// -2 would turn into +40. HP would end at -10 and stops at 1, its own minimum, while MP may
    /// reach 0.
    /// </summary>
    [Fact]
    public void Modifiers_stop_at_the_minimum_before_and_after_the_gain()
    {
        var vector = NewVector();
        vector.Post([new(HP_MAX_GAIN, -200), new(MP_MAX_ADD, -30), new(MP_MAX_GAIN, -300), new(SP_MAX_GAIN, 50)]);
        vector.Post([new(CRITICAL_ADD, 1), new(ATK_SPEED_ADD, 2), new(MOVE_SPEED_GAIN, 30), new(ORDER_SPEED_ADD, 4)]);
        var attrib = new UnitAttrib();

        attrib.applyModifier(All(10), vector, DamageType.NONE, DamageType.NONE);

        Assert.Equal("{1,0,15,10,10,11,12,13,14}", Saved(attrib));
    }

    /// <summary>
    /// With a growth of 1 each, str first rises at level 7, vit at 8 and dex at 9. By 17 str has
    /// its second point while the others have one.
    /// </summary>
    [Theory]
    [InlineData(6, "{0,0,0,0}")]
    [InlineData(7, "{1,0,0,0}")]
    [InlineData(8, "{1,1,0,0}")]
    [InlineData(9, "{1,1,1,0}")]
    [InlineData(17, "{2,1,1,1}")]
    public void Primary_attributes_step_up_at_different_levels(int level, string expected)
    {
        var primary = new CharPrimaryAttrib();
        Character(info => info.incCharPrimaryAttrib = new() { str = 1, vit = 1, dex = 1, lead = 1 }, level).calcPrimaryAttrib(primary);
        Assert.Equal(expected, Saved(primary));
    }

    /// <summary>
    /// The first case spends 8,500 on two levels and keeps 1,500. Level 0 is lifted to 1 without
    /// counting as a rise. Level 100 is the last, and what is left over there is cut to 999,999.
    /// </summary>
    [Theory]
    [InlineData(1, 10_000, 3, 1500, true)]
    [InlineData(0, 0, 1, 0, false)]
    [InlineData(99, 2_000_000, 100, 999_999, true)]
    [InlineData(100, 500_000, 100, 500_000, false)]
    public void Experience_buys_levels_in_the_progress_row(int level, int gain, int newLevel, int left, bool rose)
    {
        var character = Character(level: level);
        // The tuple is evaluated from left to right, so the level and the rest are read after the
        // gain.
        Assert.Equal((rose, newLevel, left), (character.gainExp(gain), character.actorData.combatLevel, character.actorData.exp));
    }

    /// <summary>
    /// A weapon gains 3 attack per enhancement level, and quality 5 multiplies the sum by 1.5: (10
    /// + 15) * 1.5 = 37.5, kept as 37, and (20 + 15) * 1.5 gives 52. The percentage modifier stays
    /// at 10. A helmet adds its critical in whole steps, none at level 9 and 2 at level 20, and
    /// quality does not raise it.
    /// </summary>
    [Theory]
    [InlineData(InvItemSubClass.WEAPON, 5, 0, PHY_ATK_ADD_LOW, 25)]
    [InlineData(InvItemSubClass.WEAPON, 5, 5, PHY_ATK_ADD_LOW, 37)]
    [InlineData(InvItemSubClass.WEAPON, 5, 5, PHY_ATK_ADD_HIGH, 52)]
    [InlineData(InvItemSubClass.WEAPON, 5, 5, HP_MAX_GAIN, 10)]
    [InlineData(InvItemSubClass.HELMET, 9, 5, CRITICAL_ADD, 0)]
    [InlineData(InvItemSubClass.HELMET, 20, 5, CRITICAL_ADD, 2)]
    [InlineData(InvItemSubClass.BODY_ARMOR, 10, 5, HP_MAX_ADD, 30)]
    [InlineData(InvItemSubClass.LEG_ARMOR, 150, 5, MOVE_SPEED_ADD, 10)]
    [InlineData(InvItemSubClass.ACCESSORY, 7, 0, PHY_ATK_ADD, 14)]
    [InlineData(InvItemSubClass.SUPPORTER_WEAPON, 7, 0, MP_ABSORB_ADD, 2)]
    [InlineData(InvItemSubClass.SUPPORTER_ACCESSORY, 7, 0, SP_MAX_ADD, 70)]
    public void Enhancement_and_quality_raise_an_item(
        InvItemSubClass kind, int modLevel, int quality, UnitAttribModifierEnum read, int expected)
    {
        var item = One(Gear(kind, new(PHY_ATK_ADD_LOW, 10), new(PHY_ATK_ADD_HIGH, 20), new(HP_MAX_GAIN, 10)), quality);
        item.modLevel = modLevel;
        var vector = NewVector();

        item.postToModifierVector(vector, includeSlotItem: true);

        Assert.Equal(expected, vector.Of(read));
    }

    [Fact]
    public void An_item_gains_one_enhancement_level_at_a_time()
    {
        var item = One(Gear(InvItemSubClass.HELMET));
        // One level costs 85 of the 300. The 215 left would pay the next 120 as well, but that
        // waits for another call, even one that gains nothing.
        Assert.Equal((true, 2, 215), (item.gainExp(300), item.modLevel, item.modExp));
        Assert.Equal((true, 3, 95), (item.gainExp(0), item.modLevel, item.modExp));

        item.modLevel = 58;
        // No rise from level 58, and the stored experience stops at 2,080 where 95 + 5,000 would
        // be due.
        Assert.Equal((false, 2080), (item.gainExp(5000), item.modExp));
    }

    /// <summary>
    /// The quality that brings the best ability depends on rarity: 2 is enough at rarity 1 and 4 at
    /// rarity 3. Below it, the normal ability applies.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 1)]
    [InlineData(0, 1, 2, 1)]
    [InlineData(1, 2, 3, 9)]
    [InlineData(3, 4, 12, 9)]
    public void A_supporter_gives_mana_by_rarity_and_its_best_ability_at_top_quality(int rare, int quality, int mana, int attack)
    {
        var record = Make<SupporterInfo>(info => info.rare = rare);
        record.normalAbility.unitAttribModifiers = [new(PHY_ATK_ADD, 1)];
        record.maxQualityAbility.unitAttribModifiers = [new(PHY_ATK_ADD, 9)];
        var vector = NewVector();

        SupporterAttrib.createSupporterAttrib(record, quality).postToModifierVector(vector);

        Assert.Equal((mana, attack), (vector.Of(MP_ABSORB_ADD), vector.Of(PHY_ATK_ADD)));
    }

    [Fact]
    public void A_supporters_equipment_helps_soldiers_but_not_opponents()
    {
        var record = Make<SupporterInfo>(info => info.normalAbility = new()
        {
            soldierAttribModifiers = [new(HP_MAX_ADD, 1)],
            opponentAttribModifiers = [new(HP_MAX_ADD, -5)],
        });
        var charm = Make<InvItemInfo>(info =>
        {
            (info.itemClass, info.itemSubClass) = (InvItemClass.EQUIP, InvItemSubClass.SUPPORTER_ACCESSORY);
            info.unitAttribModifiers = [new(HP_MAX_ADD, 20)];
        });
        var supporter = SupporterAttrib.createSupporterAttrib(record, 0);
        supporter.equipItem(InvItemData.createItemData(charm, 1, 0), EquipmentWearer.NoSlot, out _, realOrTest: true);
        var (soldiers, opponents) = (NewVector(), NewVector());

        supporter.postToSoldierModifierVector(soldiers);
        supporter.postToOpponentModifierVector(opponents);

        // Soldiers get the ability's 1 plus the charm's 20. Opponents get only the ability's -5,
        // or the charm would strengthen them.
        Assert.Equal((21, -5), (soldiers.Of(HP_MAX_ADD), opponents.Of(HP_MAX_ADD)));
    }

    /// <summary>
    /// The first recipe for item 1 names no result and is passed over, so 3 is needed and not 7.
    /// Item 2 has only such a recipe and item 9 has none, and both give false and 0.
    /// </summary>
    [Theory]
    [InlineData(1, true, 3)]
    [InlineData(2, false, 0)]
    [InlineData(9, false, 0)]
    public void A_slot_item_upgrades_by_its_first_recipe_that_has_a_result(int itemId, bool upgrades, int needed)
    {
        var recipes = Make<SlotItemCompoundInfoRes>(table => table._slotItemCompoundInfoArray =
        [
            new() { _itemId = 1, _reqCounter = 7 },
            new() { _itemId = 1, _compoundItemId = 2, _reqCounter = 3 },
            new() { _itemId = 2, _reqCounter = 5 },
        ]);

        Assert.Equal((upgrades, needed), (recipes.canUpQuality(itemId), recipes.upQualityReqJiSiCardCount(itemId)));
    }

    /// <summary>
    /// The first bonus names only the hero himself and adds nothing. The second needs both 2, who
    /// is in the team, and 3, who is the supporter, so it counts only with that backer. Wearing the
    /// charm adds the item bonus of 100 and its slot item's 1,000 to the 10. The melee addition
    /// counts although the hero holds no weapon.
    /// </summary>
    [Fact]
    public void A_team_bonus_needs_its_people_and_its_item()
    {
        var hero = Character(info =>
        {
            info.charUniqueNameId = 1;
            info.teammateAttribModifiers =
            [
                new() { charUniqueNameId = 1, attributeModifiers = [new(PHY_ATK_ADD, 1)] },
                new() { charUniqueNameId = 2, charUniqueNameId2 = 3, attributeModifiers = [new(PHY_ATK_ADD, 10)] },
                new() { itemNameId = 7, attributeModifiers = [new(MELEE_ATK_ADD, 100)] },
            ];
        });
        List<CharAttrib> team = [hero, Character(info => info.charUniqueNameId = 2)];
        var supporter = SupporterAttrib.createSupporterAttrib(Make<SupporterInfo>(info => info.charUniqueNameId = 3), 0);
        var charm = One(Gear(InvItemSubClass.ACCESSORY));
        charm.itemInfo.itemNameId = 7;
        // The empty first slot must be skipped without trouble.
        charm.slotItemInfos = [null, Gear(InvItemSubClass.SLOT_ITEM, new UnitAttribModifierInfo(PHY_ATK_ADD, 1000))];

        Assert.Equal(0, AttackWith(null));
        Assert.Equal(10, AttackWith(supporter));
        Wear(hero, charm);
        Assert.Equal(1110, AttackWith(supporter));

        int AttackWith(SupporterAttrib? backer)
        {
            var current = new UnitAttrib();
            hero.calcCurAttrib(current, backer, null, team);
            return current.phyAtk;
        }
    }

    [Fact]
    public void Equipment_goes_only_where_it_fits()
    {
        var hero = Character(info => info.weaponCategories = [Make<WeaponOnHandCategory>(motion => motion.weaponType = WeaponType.BOW)]);
        var (helmet, spare, weapon) = (
            One(Gear(InvItemSubClass.HELMET)), One(Gear(InvItemSubClass.HELMET)), One(Gear(InvItemSubClass.WEAPON)));

        Assert.Equal(-1, hero.equipItem(helmet, CharAttrib.LEG_SLOT, out _, realOrTest: true));
        Assert.Equal(1, Wear(hero, helmet));
        // With realOrTest false the call only reports the slot and the item that would be
        // replaced. The helmet stays on, as the next line checks.
        Assert.Equal((1, helmet), (hero.equipItem(spare, -1, out var replaced, realOrTest: false), replaced));
        Assert.True(hero.isItemEquiped(helmet));

        // The hero is below level 2. The weapon is refused for its type, which is not yet the bow
        // that the hero can hold, and the last two are no equipment for a character.
        spare.minLevel = 2;
        Assert.All([spare, weapon, One(Food()), One(Gear(InvItemSubClass.SUPPORTER_WEAPON))], item =>
            Assert.False(hero.canEquipItem(item)));
        weapon.itemInfo.weaponType = WeaponType.BOW;
        Assert.Equal((0, WeaponType.BOW), (Wear(hero, weapon), hero.getCurWeaponType()));
    }

    /// <summary>
    /// Goes through the save format, which reads the nine attributes from one comma-separated list.
    /// </summary>
    private static UnitAttrib All(int value) => UnitAttrib.LoadSaveStringA(new(string.Join(',', Enumerable.Repeat(value, 9))));
}
