namespace Tumbletrack.Content;

/// <summary>The five battle stages. The hero starts each of them in the middle of the arena.</summary>
public static class StageRecords
{
    // A hero starts with no mana and regains 1 a second; without these the skill would take 100 seconds to charge.
    private const int ManaPerKill = 15;
    private const int ExtraManaPerSecond = 2;

    /// <summary>In id order.</summary>
    private static readonly string[] Paths =
        [StagePaths.Stage1, StagePaths.Stage2, StagePaths.Stage3, StagePaths.Stage4, StagePaths.StageStone];

    public static IEnumerable<StageInfo> All => Paths.Select(Assets.Require<StageInfo>);

    public static string WaveSceneOf(int stageId) => $"Wave{stageId}";

    public static string ProgrammeOf(int stageId) => $"Programme{stageId}";

    internal static void Register()
    {
        foreach (var (index, path) in Paths.Index())
        {
            Assets.RegisterTemplate(path, root => root.Add<StageInfo>(stage => Describe(stage, StageInfoRes.FIRST_STAGE_ID + index)));
        }
    }

    private static void Describe(StageInfo stage, int id)
    {
        stage.stageId = id;
        stage.battleWaveName = WaveSceneOf(id);
        stage.spawnProgrammeGameObjectName = ProgrammeOf(id);
        stage.stagePlayerModifiers =
        [
            new(UnitAttribModifierEnum.MP_ABSORB_ADD, ManaPerKill),
            new(UnitAttribModifierEnum.MP_REGEN_ADD, ExtraManaPerSecond),
        ];
    }
}
