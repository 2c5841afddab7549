/*
 * Keeps the paths of five stage records as constants, so that callers need not spell them out
 * themselves.
 */
namespace Tumbletrack.Game;

/// <summary>Where the stage records are found.</summary>
public static class StagePaths
{
    public const string Stage1 = "StageInfo/401Stage1";
    public const string Stage2 = "StageInfo/402Stage2";
    public const string Stage3 = "StageInfo/403Stage3";
    public const string Stage4 = "StageInfo/404Stage4";
    public const string StageStone = "StageInfo/405StageStone";
}
