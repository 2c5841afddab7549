/*
 * Holds the stage records for the shared look-up, with id 401 at index 0 by default. It keeps its
 * own first id, as its base is the one without asset loading.
 */
namespace Tumbletrack.Game;

/// <summary>The table of battle stages.</summary>
public sealed class StageInfoRes : IndexedInfoRes<StageInfo>
{
    public const int FIRST_STAGE_ID = 401;

    public int firstStageId = FIRST_STAGE_ID;
    public StageInfo?[] stageInfoArray = [];

    public override int FirstInfoId
    {
        get => firstStageId;
        set => firstStageId = value;
    }

    protected override ref StageInfo?[] Records => ref stageInfoArray;

    public StageInfo? getStage(int stageId) => Find(stageId);

    public void sortStageInfoArray() => CharBaseInfo.sortInfoArray(this);
}
