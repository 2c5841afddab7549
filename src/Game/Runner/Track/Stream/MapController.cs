namespace Tumbletrack.Game;

/// <summary>Owns the run's track: keeps a chain of pieces standing ahead of the hero and removes those left behind.</summary>
public sealed partial class MapController : Script
{
    public const int COUNT_DEFINE_MAP = 1;
    public const int COUNT_CURRENT_MAP = 5;

    private const int MaxLivePieces = 6;
    private const float RemovalDelay = 0.1f;
    private const int BossPieceNodesPerFrame = 40;
    private const int BossPiecesAhead = 3;

    public static MapController? mapController;

    /// <summary>Numbers the pieces' names; never reset.</summary>
    public static int TOTOAL_ASYC_MAP_COUNT;

    /// <summary>Scripted pieces, built before any chosen one.</summary>
    public List<Node?> maps = [];

    /// <summary>The live pieces, oldest first.</summary>
    public List<Node> currentMaps = [];

    public List<Node?> defMaps = [];
    public List<Node?> tutorialMaps = [];
    public List<Node?> spBossMaps = [];

    /// <summary>The start piece of each round.</summary>
    public List<string> defMapsName = [];
    public List<string> tutorialMapsName = [];

    /// <summary>The boss piece of each theme, in the order of <see cref="Map.MapType"/>.</summary>
    public List<string> spBossMapsName = [];

    /// <summary>The first slot holds the hero.</summary>
    public ActorScript?[] actors = new ActorScript?[3];
    public Map tailMap = null!;

    /// <summary>Where the next piece is attached.</summary>
    public Node tail = null!;

    /// <summary>How many of <see cref="maps"/> have been built.</summary>
    public int CountOfMap;

    private CopyInSlices? bossPieceAhead;

    public static MapController? identity() => mapController.OrNull();

    protected override void OnCreate() => mapController = this;

    protected override void OnStart()
    {
        GameConfig.print(FormattableString.Invariant($"Init Map {Clock.PhysicsTime}"));
        GameData.MapInit();
        var hero = actors[0] = actors[0].OrNull() ?? Scenes.FindByName(TrackNames.Player)?.Get<ActorScript>()
            ?? throw new InvalidOperationException("The track has no hero to run it.");

        tail = Node;
        currentMaps = [];
        var startPiece = hero.tutorialController.IsTutorial() ? GetTutorialMapObject(0) : GetDefMapObject(GameData.mapRound);
        maps = new(COUNT_DEFINE_MAP) { startPiece };
        BuildMapAtTail(COUNT_CURRENT_MAP);

        PieceAt(0).UpdateActorPathData(hero, null, null);
        hero.CallStart();
    }

    protected override void OnFrame() => CopyBossPieceAhead();

    protected override void OnDestroyed()
    {
        if (mapController == this) mapController = null;
    }

    /// <summary>Loads every listed piece ahead of its use.</summary>
    public void init()
    {
        if (defMaps.Count > 0) return;

        defMaps = defMapsName.ConvertAll(TrackNodes.LoadTemplate);
        tutorialMaps = tutorialMapsName.ConvertAll(TrackNodes.LoadTemplate);
        spBossMaps = spBossMapsName.ConvertAll(TrackNodes.LoadTemplate);
    }

    public Node? GetTutorialMapObject(int index) => TrackNodes.LoadTemplate(tutorialMapsName[index]);

    public Node? GetDefMapObject(int index) => TrackNodes.LoadTemplate(defMapsName[index]);

    public Node? GetBossMapObject(int index) => TrackNodes.LoadTemplate(spBossMapsName[index]);

    public string GetTutorialMapLevelName(int index) => Map.stripLast(tutorialMapsName[index], '/');

    public string GetDefMapLevelName(int index) => Map.stripLast(defMapsName[index], '/');

    public string GetBossMapLevelName(int index) => Map.stripLast(spBossMapsName[index], '/');

    /// <summary>The place of a piece among the live ones, or -1.</summary>
    public int GetCurrentMapAryKey(Node? piece) => piece is null ? -1 : currentMaps.IndexOf(piece);

    /// <summary>Lays the bonus coin road over a piece, from the hero on, and over the next.</summary>
    public void FitCoinMapWithCurrentMap(Node? piece)
    {
        var index = GetCurrentMapAryKey(piece);
        if (index < 0) return;

        var delay = PieceAt(index).FitCoinGroup(0, 0f, actors[0]?.Node);
        if (index + 1 < currentMaps.Count) PieceAt(index + 1).FitCoinGroup(0, delay, null);
    }

    public void ScaleCoin(bool _scale)
    {
        for (var i = 0; i < currentMaps.Count; i++) PieceAt(i).ScaleCoin(_scale);
    }

    private Map PieceAt(int index) => currentMaps[index].Get<Map>()!;
}
