namespace Tumbletrack.Game;

/// <summary>Runs a battle: sets the stage, brings in the player's team, and drives the display through the battle's states.</summary>
[HookOrder(HookOrders.BattleDriver)]
public sealed partial class BattleMain : Script
{
    public const string ObjectName = "BattleMain";
    public const string SpawnerName = "EnemySpawnRoot";
    public const string ZOOM_LEVEL_KEY = "BattleZoomLevel";

    // By zoom level.
    private static readonly float[] cameraPivotEulerX = [40f, 30f];
    private static readonly Vector3[] cameraLocalPosition = [new(0f, 1f, -8f), new(0f, -0.4f, -42f)];
    private static readonly float[] cameraFov = [60f, 12.5f];

    public LanguageString textRes = null!;
    public EnemySpawner? enemySpawnerRoot;
    public Node[] floorRendererRoots = [];

    /// <summary>Carries the camera's pitch and place, and the clips that shake it.</summary>
    public Node? cameraPivot;
    public Node? mainCamera;
    public Sound? winningAudioClip;
    public Sound? losingAudioClip;
    public Sound? buttonSound;

    private bool enemySpawnerRootInitEnabled;
    private int curZoomLevel;

    public static LanguageString? textResInstance { get => field.OrNull(); private set; }

    public static BattleMain? findInstance => Scenes.FindByName("/" + ObjectName)?.Get<BattleMain>();

    public static bool GameConfig_EnableBackgroundMusic => backgroundMusicVolume > 0f;

    public static float backgroundMusicVolume => SoundControllerScript.identity().GetMuiscValue();

    public static bool GameConfig_EnableSoundEffect => Unit.GameConfig_EnableSoundEffect;

    public static float soundEffectVolume => Unit.soundEffectVolume;

    public StageInfo? battleStageInfo => PlayerPref.identity()?.battleStageInfo;

    public int CurZoomLevel => curZoomLevel;

    private static PrefData? Progress => PlayerPref.identity()?.prefData;

    private SoundSource Speaker => Get<SoundSource>()!;

    protected override void OnCreate()
    {
        PrepareHud();
        HookUpControls();
        textResInstance ??= TextResLang.findTextResInstance(textRes);
    }

    protected override void OnStart()
    {
        GameData.MapInit();
        Bullet.CacheEnable();
        SoundControllerScript.identity().init();
        if (PlayerPref.identity() is { } owner) changeFloorColor(owner.battleStageColor);
        FindSceneParts();
        setZoomLevel(Prefs.GetInt(ZOOM_LEVEL_KEY), writePlayerPref: false);
        StartControls();
        playerHpBar?.BarValue = 1f;
        playerExpBar?.BarValue = 0f;
        if (PlayerPref.identity() is not null) createTeamMemberFinish = createTeamMembers();
        setInterfaceState(InterfaceState.STARTING);
        HoldSpawner();
        playStageBgMusic();

        // The controls, lessons and the closing windows show only once the fight is on: they are painted now, and so are the
        // faces that the buttons take when pressed or locked.
        ScreenPicture.ReadyAll();
        GuiButton.PaintAllFaces();

        // What the set-up built lasts the fight: it leaves the young generations now, before the fight starts, rather than
        // in one pause of up to 15 ms at the collector's first pass in the middle of it.
        Garbage.CollectYoung();
    }

    protected override void OnStep()
    {
        RunSupporterSkill();
        foreach (var member in playerTeam)
        {
            if (!member.Node.ActiveInHierarchy) member.unitAttribComponent.onUpdate();
        }
    }

    protected override void OnFrame()
    {
        RefreshHud();
        RunState();
    }

    protected override void OnDestroyed()
    {
        enemySpawnerRoot?.lastUnitDieEvent -= onLastEnemyDie;
        destroyTeamMember();
        Bullet.CacheDisable();

        // However the battle was left, the next run scene is a track again.
        PlayerPref.identity()?.battleStageInfo = null;
    }

    /// <summary>A level other than 0 and 1 changes nothing.</summary>
    public void setZoomLevel(int zoomLevel, bool writePlayerPref)
    {
        if (zoomLevel < 0 || zoomLevel >= cameraFov.Length) return;

        curZoomLevel = zoomLevel;
        cameraPivot?.Euler = cameraPivot.Euler.WithX(cameraPivotEulerX[zoomLevel]);
        mainCamera?.LocalPosition = cameraLocalPosition[zoomLevel];
        mainCamera?.Get<Camera>()?.FieldOfView = cameraFov[zoomLevel];
        if (writePlayerPref) Prefs.SetInt(ZOOM_LEVEL_KEY, zoomLevel);
    }

    public void recalcScreenSize()
    {
        foreach (var root in Node.GetAllInChildren<adjustGUIElementSize>()) root.recalcScreenSize();
    }

    public void playMusic(Sound? audioClip, bool loop) => PlayMusic(audioClip, loop, share: 1f);

    private void playStageBgMusic()
    {
        var stageMusic = enemySpawnerRoot?.Get<SoundSource>();
        PlayMusic(stageMusic?.Clip, loop: true, stageMusic?.Volume ?? 1f);
    }

    private void PlayMusic(Sound? clip, bool loop, float share)
    {
        if (!GameConfig_EnableBackgroundMusic) return;

        (Speaker.Clip, Speaker.Loop, Speaker.Volume) = (clip, loop, share * backgroundMusicVolume);
        Speaker.Play();
    }

    private void PlayButtonSound()
    {
        if (GameConfig_EnableSoundEffect) Speaker.PlayOneShot(buttonSound, soundEffectVolume);
    }

    private void changeFloorColor(Color color)
    {
        foreach (var renderer in floorRendererRoots.SelectMany(root => root.GetAllInChildren<Renderer>())) renderer.ColorOverride = color;
    }

    private void FindSceneParts()
    {
        enemySpawnerRoot ??= Scenes.FindByName(SpawnerName)?.Get<EnemySpawner>();
        if (cameraPivot is not null) return;

        mainCamera = Scenes.FindByTag(Tags.MainCamera);
        cameraPivot = mainCamera?.Root;
    }

    /// <summary>No enemy comes until the battle runs.</summary>
    private void HoldSpawner()
    {
        if (enemySpawnerRoot is null) return;

        enemySpawnerRoot.lastUnitDieEvent += onLastEnemyDie;
        enemySpawnerRootInitEnabled = enemySpawnerRoot.Enabled;
        enemySpawnerRoot.Enabled = false;
    }
}
