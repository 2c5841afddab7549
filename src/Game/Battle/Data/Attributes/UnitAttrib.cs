using static Tumbletrack.Game.UnitAttribModifierEnum;

namespace Tumbletrack.Game;

/// <summary>The nine numbers that say how strong a fighter is. All arithmetic on them is in whole numbers and truncates.</summary>
public sealed class UnitAttrib : ISaveSerializable
{
    public const int MODIFIER_TYPE_COUNT = (int)COUNT;
    public const int QUALITY_DIVISOR = 20;
    public const int ATTRIB_MODIFIER_NAME_GROUP_ID = 2;

    /// <summary>The slower attributes state their growth for this many levels.</summary>
    internal const int GrowthLevels = 10;

    /// <summary>By quality, in twentieths.</summary>
    public static readonly int[] qualityMultiTable = [20, 22, 24, 28, 30, 30];

    /// <summary>Mana that a supporter absorbs per kill, by rarity.</summary>
    public static readonly int[] mpAbsorbTable = [2, 3, 5, 8, 8, 8];

    /// <summary>By modifier kind: whether its value is a percentage. Points are what the ADD kinds hold.</summary>
    public static readonly bool[] ModifierShowPercent =
        [.. Enum.GetNames<UnitAttribModifierEnum>().Take(MODIFIER_TYPE_COUNT).Select(kind => !kind.Contains("_ADD"))];

    public int hpMax;
    public int mpMax;
    public int spMax;
    public int phyAtk;
    public int phyDef;

    /// <summary>The chance of a critical hit, in per cent.</summary>
    public int critical;
    public int atkSpeed;
    public int moveSpeed;
    public int orderSpeed;

    public static int ScaleByQuality(int value, int quality) => qualityMultiTable[quality] * value / QUALITY_DIVISOR;

    /// <summary>Adds the points, then the percentage; the minimum holds after each.</summary>
    public static int attribAddGain(int baseValue, int addValue, int gainValue, int minValue) =>
        Math.Max(minValue, (gainValue + 100) * Math.Max(minValue, baseValue + addValue) / 100);

    public static UnitAttrib LoadSaveStringA(SaveDeserializer deserializer)
    {
        var attrib = new UnitAttrib();
        attrib.LoadSaveString(deserializer);
        return attrib;
    }

    /// <summary>Becomes the smallest record that a living unit can have.</summary>
    public void resetSafeValue()
    {
        hpMax = 1;
        mpMax = spMax = phyAtk = phyDef = critical = atkSpeed = moveSpeed = orderSpeed = 0;
    }

    public void copyValues(UnitAttrib src)
    {
        (hpMax, mpMax, spMax) = (src.hpMax, src.mpMax, src.spMax);
        (phyAtk, phyDef, critical) = (src.phyAtk, src.phyDef, src.critical);
        (atkSpeed, moveSpeed, orderSpeed) = (src.atkSpeed, src.moveSpeed, src.orderSpeed);
    }

    public bool isAllZero() => (hpMax | mpMax | spMax | phyAtk | phyDef | critical | atkSpeed | moveSpeed | orderSpeed) == 0;

    /// <summary>The three maxima grow per level; attack, defence, critical and order speed grow per ten levels.</summary>
    public void applyLevel(UnitAttrib initUnitAttrib, UnitAttrib incUnitAttrib, int lvInc, int quality, UnitAttrib addUnitAttrib)
    {
        var (init, inc, add) = (initUnitAttrib, incUnitAttrib, addUnitAttrib);
        hpMax = ScaleByQuality(init.hpMax + lvInc * inc.hpMax, quality) + add.hpMax;
        mpMax = init.mpMax + lvInc * inc.mpMax + add.mpMax;
        spMax = ScaleByQuality(init.spMax + lvInc * inc.spMax, quality) + add.spMax;
        phyAtk = ScaleByQuality(init.phyAtk + lvInc * inc.phyAtk / GrowthLevels, quality) + add.phyAtk;
        phyDef = ScaleByQuality(init.phyDef + lvInc * inc.phyDef / GrowthLevels, quality) + add.phyDef;
        critical = init.critical + lvInc * inc.critical / GrowthLevels + add.critical;
        atkSpeed = init.atkSpeed;
        moveSpeed = init.moveSpeed;
        orderSpeed = init.orderSpeed + lvInc * inc.orderSpeed / GrowthLevels + add.orderSpeed;
    }

    /// <summary>Derives everything but the two speeds from primary attributes that are already grown to the level.</summary>
    public void applyCharLevel(CharPrimaryAttrib primaryAttrib, UnitAttrib initUnitAttrib, int level, int quality)
    {
        var (str, vit, dex, lead) = (primaryAttrib.str, primaryAttrib.vit, primaryAttrib.dex, primaryAttrib.lead);
        hpMax = ScaleByQuality(25 * vit, quality) + 500;
        mpMax = 500;
        spMax = ScaleByQuality(50 * lead + 10 * vit, quality) + 1000;
        phyAtk = ScaleByQuality(4 * str + 2 * dex, quality);
        phyDef = ScaleByQuality(2 * vit, quality);
        critical = ScaleByQuality(25 * dex, quality) / (level + 100);
        atkSpeed = initUnitAttrib.atkSpeed;
        moveSpeed = initUnitAttrib.moveSpeed;
        orderSpeed = ScaleByQuality(2 * dex, quality) + 100;
    }

    /// <summary>Becomes the source with its modifiers. The two damage types choose the melee or ranged attack and defence kinds.</summary>
    public void applyModifier(UnitAttrib srcAttrib, int[] modifierVector, DamageType weaponDamageType, DamageType attackerDamageType)
    {
        var meanRangeBonus = (modifierVector.Of(PHY_ATK_ADD_LOW) + modifierVector.Of(PHY_ATK_ADD_HIGH)) / 2;
        hpMax = modifierVector.Fold(srcAttrib.hpMax, HP_MAX_ADD, min: 1);
        mpMax = modifierVector.Fold(srcAttrib.mpMax, MP_MAX_ADD);
        spMax = modifierVector.Fold(srcAttrib.spMax, SP_MAX_ADD);
        phyAtk = modifierVector.Attack(srcAttrib.phyAtk + meanRangeBonus, weaponDamageType);
        phyDef = modifierVector.Defence(srcAttrib.phyDef, attackerDamageType);
        critical = modifierVector.Fold(srcAttrib.critical, CRITICAL_ADD);
        atkSpeed = modifierVector.Fold(srcAttrib.atkSpeed, ATK_SPEED_ADD);
        moveSpeed = modifierVector.Fold(srcAttrib.moveSpeed, MOVE_SPEED_ADD);
        orderSpeed = modifierVector.Fold(srcAttrib.orderSpeed, ORDER_SPEED_ADD);
    }

    public void AppendSaveString(SaveSerializer serializer)
    {
        ReadOnlySpan<int> fields = [hpMax, mpMax, spMax, phyAtk, phyDef, critical, atkSpeed, moveSpeed, orderSpeed];
        foreach (var value in fields) serializer.writeInt(value);
    }

    public void LoadSaveString(SaveDeserializer deserializer)
    {
        hpMax = deserializer.readInt();
        mpMax = deserializer.readInt();
        spMax = deserializer.readInt();
        phyAtk = deserializer.readInt();
        phyDef = deserializer.readInt();
        critical = deserializer.readInt();
        atkSpeed = deserializer.readInt();
        moveSpeed = deserializer.readInt();
        orderSpeed = deserializer.readInt();
    }
}
