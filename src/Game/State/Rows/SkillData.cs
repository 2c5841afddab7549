/*
 * Holds a power-up's stars and steps, which PrefData.UpSkill raises and SkillController turns into
 * a value.
 */
namespace Tumbletrack.Game;

/// <summary>The upgrade level of one power-up.</summary>
public sealed class SkillData : IDataRow
{
    public const int ValueCol_ = 3;
    public const int kMaxStar = 5;
    /// <summary>
    /// The fifth step becomes a star: star 1 with exp 4 goes to star 2 with exp 0.
    /// </summary>
    public const int kMaxExp = 5;

    public int id = -1;
    public int star;

    /// <summary>Steps taken towards the next star.</summary>
    public int exp;

    public int maxStar => kMaxStar;
    public int maxExp => kMaxExp;

    public bool SetValueWithDataList(string row) =>
        RecordText.Columns(row, ValueCol_, "MISS SkillData!!!") is { } columns
        && columns.Read(0, ref id) && columns.Read(1, ref star) && columns.Read(2, ref exp);

    public string GetDataList() => RecordText.Row(id, star, exp);
}
