namespace Tumbletrack.Content;

/// <summary>The battle, which stands in place of the track while a stage is waiting.</summary>
public static class BattleScene
{
    private const string Shaker = "Shake";

    // Stretches the driver's camera distance, so that an upright window shows enough to either side.
    private const float CameraStandOff = 1.55f;
    private const float SpawnDistance = 12f;
    private const float SpawnAreaSide = 4f;

    private static readonly AnimationClip[] Shakes =
    [
        Shake(BattleMain.SidewaysShake, Vector3.Right * 0.07f, 0.15f),
        Shake(BattleMain.UpwardShake, Vector3.Up * 0.07f, 0.15f),
        Shake(BattleMain.LowHealthShake, new(0.16f, 0.1f, 0f), 0.3f),
    ];

    /// <summary>The folders of what a fight copies as it goes: its effects, shots, skills and jolts.</summary>
    private static readonly string[] TemplateFolders = [Effects.PathOf(""), "Battle/"];

    public static bool IsWaiting => PlayerPref.identity()?.battleStageInfo is not null;

    public static void Register()
    {
        BattleRecords.Register();
        UnitTemplates.Register();
        Treasure.Register();
        Waves.Register();
        Scenes.Register(SceneNames.Battle, Build);
    }

    /// <summary>Opened on its own, it plays the first stage.</summary>
    public static void Build()
    {
        var spareOwner = Services.AddToScene();
        (PlayerPref.identity() ?? spareOwner).battleStageInfo ??= StageRecords.All.First();
        BattleRecords.AddInventoryToScene();
        AddCamera();

        var root = new Node(BattleMain.ObjectName);
        root.Add<SoundSource>();
        var driver = root.Add<BattleMain>(battle =>
        {
            (battle.playerUnitPrefab, battle.supporterButtonSkill) = (UnitTemplates.Hero.Node, CommonSkills.Supporter);
            (battle.textRes, battle.floorRendererRoots) = (TextTable.Template, [Arena.AddToScene()]);
            (battle.winningAudioClip, battle.losingAudioClip) = (BattleSounds.Victory, BattleSounds.Defeat);
            battle.buttonSound = SoundService.Effect(Sounds.Select);
        });
        AddSpawner(driver);
        BattleMenus.AddToScene(driver, BattleHud.Build(driver));

        // Each would otherwise be built the first time it plays, in the middle of the fight; the load page covers this.
        new Node("Templates").Add<InitResourcesLoader>(loader => loader._resourcesPath = [.. Assets.PathsUnder(TemplateFolders)]);
    }

    private static void AddCamera()
    {
        var pivot = new Node("Camera pivot") { LocalScale = new(CameraStandOff) };
        pivot.Add<ClipPlayer>().AddAll(Shakes);
        new Node("Camera", new Node(Shaker, pivot)) { Tag = Tags.MainCamera }.Add<Camera>(camera =>
            (camera.Near, camera.Far, camera.Background) = (1f, 150f, Color.Hex(0x35206B)));
    }

    private static void AddSpawner(BattleMain driver)
    {
        var root = new Node(BattleMain.SpawnerName);
        root.Add<SoundSource>(music => music.Clip = Music.Battle);
        root.Add<EnemySpawner>(spawner =>
        {
            (spawner.isSceneSpawner, spawner.battleMain) = (true, driver);
            spawner.spawnerExtraPrefab = Node.Template("Sub-spawner", sub => sub.Add<EnemySpawnerExtra>(extra =>
                (extra.npcUnitPrefab, extra.chestPrefab) = (UnitTemplates.Enemy.Node, Treasure.Chest))).Get<EnemySpawnerExtra>();
        });

        // On a circle, so that from the middle all are about as far, and the robots come from every side.
        for (var yaw = 0; yaw < 360; yaw += 45)
        {
            var point = new Node($"Spawn{yaw}", root) { LocalPosition = Vector3B.EulerYVector(yaw) * SpawnDistance };
            point.LocalScale = new(SpawnAreaSide, 1f, SpawnAreaSide);
            point.Add<EnemySpawnPoint>();
        }
    }

    private static AnimationClip Shake(string name, Vector3 swing, float seconds) => new ClipBuilder(name, seconds)
        .Move(Shaker, 0f, Vector3.Zero).Move(Shaker, seconds * 0.2f, swing).Move(Shaker, seconds * 0.5f, swing * -0.7f)
        .Move(Shaker, seconds * 0.75f, swing * 0.3f).Move(Shaker, seconds, Vector3.Zero).Build();
}
