namespace Tumbletrack.Game;

public sealed partial class MapController
{
    private const int StoneRound = 1;
    private const int LevelsPerTint = 3;
    private const int TintCount = 3;

    /// <summary>The battle stage of each round.</summary>
    private static readonly string[] StagePaths =
        ["StageInfo/401Stage1", "StageInfo/405StageStone", "StageInfo/402Stage2", "StageInfo/403Stage3", "StageInfo/404Stage4"];

    /// <summary>The tints of floors and stages, taken in turn as the enemies grow stronger.</summary>
    public Color[] _color = [Color.White, Color.White, Color.White];
    public Color _stageStoneColor = new(0.49f, 1f, 0.55f);
    public bool CanChangeColor = true;

    /// <summary>The mask of the layers whose tiles are tinted.</summary>
    public int changeColorLayers;

    /// <summary>Whether the run leaves for a battle at this count of pieces.</summary>
    public static bool IsBattle(int _flag) => Array.IndexOf(GameConfig.BossMapIndex, _flag) >= 0;

    /// <summary>Called as the hero enters a piece: records the battle stage and leaves for it when one is due.</summary>
    public void onMapTileEnd()
    {
        if (!IsBattle(GameData.CountOfFinsh)) return;

        SoundControllerScript.identity()?.PlayRunSound(false);
        var player = PlayerPref.Current;
        player.battleStageInfo = Assets.Load<StageInfo>(StagePaths.ElementAtOrDefault(GameData.mapRound) ?? StagePaths[0]);
        player.battleNPCLevelInc = Math.Max(GameData.enemyLevel - 1, 0);
        player.battleStageColor = StageColor();
        LoadPageScript.helpLoadLevel(GameConfig.SCREEN_GAME_ROOM);
    }

    public void onNewFloor(Node floorTile)
    {
        if (!CanChangeColor) return;

        foreach (var renderer in floorTile.GetAllInChildren<Renderer>())
        {
            if (Physics.InMask(renderer.Node.Layer, changeColorLayers)) renderer.ColorOverride = getFloorMaterialPropertyBlock();
        }
    }

    /// <summary>The colour that overrides the floor's own at the present enemy level.</summary>
    public Color getFloorMaterialPropertyBlock() => _color[(GameData.enemyLevel - 1) / LevelsPerTint % TintCount];

    private Color StageColor()
    {
        if (!CanChangeColor) return Color.White;

        var tint = getFloorMaterialPropertyBlock();
        return GameData.mapRound == StoneRound ? tint * _stageStoneColor : tint;
    }
}
