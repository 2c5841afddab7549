/*
 * Turns the whole record into one line of text and back. GetDataList joins plain values and lists
 * with '>'; each list is itself rows joined with ';', and most rows are columns joined with ','.
 * SetValueWithDataList splits the text again, and ReadFields takes each piece by its position, so
 * the two must change together. Neither direction marks the record as changed.
 */
using System.Globalization;

namespace Tumbletrack.Game;

// The record's text form. The order of its fields is the save format: new ones go at the end.
public sealed partial class PrefData
{
    private const int DayFreeItemField = 21;

    /// <summary>
    /// A value's place here is its index in ReadFields: coins come second and are read from index
    /// 1. The invariant culture keeps a point in best, so 12.5 reads back on any system.
    /// </summary>
    public string GetDataList() => RecordText.Record(
        version, coins, gold, GetActorDataList(), GetShopDataList(),
        GetItemDataList(), GetSkillDataList(), GetSPItemDataList(), GetICodeDataList(), GetAchiDataList(),
        dayGift, gift, helperId, GetHelperDataList(), luckDrop,
        drop, best.ToString("G15", CultureInfo.InvariantCulture), GetBarCodeDataList(), GetDayMissionDataList(), playerunique,
        daySkill, GetDayFreeItemDataList(), highScore, highScoreTarget, highScoreIconIndex,
        highScoreNameIndex, GetHighScoreUsedNameList(), newDayLoginDate, GetNewDayLoginDataList(), newDayLoginDay);

    /// <summary>Fills a fresh record from its text. After false the record is half filled and must be dropped.</summary>
    public bool SetValueWithDataList(string text)
    {
        // Fewer than seven fields, or one malformed field, fails the load. Fields missing after
        // the seventh pass and keep a fresh record's defaults.
        if (RecordText.Fields(text, ValueCol_, "MISS PrefData!!!") is not { } fields || !ReadFields(fields)) return false;

        // True only for a field that is there but empty; a text ending before it leaves the list
        // without a row.
        if (fields.IsEmpty(DayFreeItemField)) dayFreeItemData.Add(new DayFreeItemData());
        // Covers an absent field as well as an empty one, so a loaded record has at least one
        // mission slot.
        if (dayMissionData.Count == 0) dayMissionData.Add(new DayMissionData());
        return true;
    }

    /// <summary>
    /// Stops at the first field that does not parse, leaving the later ones untouched.
    /// </summary>
    private bool ReadFields(RecordText fields) =>
        fields.Read(0, ref version)
        && fields.Read(1, ref coins)
        && fields.Read(2, ref gold)
        && fields.Read(3, out actorData)
        && fields.Read(4, out shopData)
        && fields.Read(5, out itemData)
        && fields.Read(6, out skillData)
        && fields.Read(7, out spItemData)
        && fields.Read(8, out iCodeData)
        && fields.Read(9, out achievementData)
        && fields.Read(10, ref dayGift)
        && fields.Read(11, ref gift)
        && fields.Read(12, ref helperId)
        && fields.Read(13, out helperData)
        && fields.Read(14, ref luckDrop)
        && fields.Read(15, ref drop)
        && fields.Read(16, ref best)
        && fields.Read(17, out barCodeData)
        && fields.Read(18, out dayMissionData)
        && fields.Read(19, ref playerunique)
        && fields.Read(20, ref daySkill)
        && fields.Read(DayFreeItemField, out dayFreeItemData)
        && fields.Read(22, ref highScore)
        && fields.Read(23, ref highScoreTarget)
        && fields.Read(24, ref highScoreIconIndex)
        && fields.Read(25, ref highScoreNameIndex)
        && fields.Read(26, out highScoreUsedNameList)
        && fields.Read(27, ref newDayLoginDate)
        && fields.Read(28, out newDayLoginData)
        && fields.Read(29, ref newDayLoginDay);

    /// <summary>
    /// An empty list gives an empty field, which reads back as no rows.
    /// </summary>
    private string GetActorDataList() => RecordText.Rows(actorData);
    private string GetShopDataList() => RecordText.Rows(shopData);
    private string GetItemDataList() => RecordText.Rows(itemData);
    private string GetSkillDataList() => RecordText.Rows(skillData);
    private string GetSPItemDataList() => RecordText.Rows(spItemData);
    private string GetICodeDataList() => RecordText.Rows(iCodeData);
    private string GetAchiDataList() => RecordText.Rows(achievementData);
    private string GetHelperDataList() => RecordText.Rows(helperData);
    private string GetBarCodeDataList() => RecordText.Rows(barCodeData);
    private string GetDayMissionDataList() => RecordText.Rows(dayMissionData);
    private string GetDayFreeItemDataList() => RecordText.Rows(dayFreeItemData);
    /// <summary>
    /// Bare numbers without columns: 4 and 7 become "4;7".
    /// </summary>
    private string GetHighScoreUsedNameList() => RecordText.Numbers(highScoreUsedNameList);
    private string GetNewDayLoginDataList() => RecordText.Rows(newDayLoginData);
}
