/*
 * Carries out a spawn event: it scores the spawn points against the player's position and their
 * recent use, then brings units, a chest and perhaps a sub-spawner in at the cheapest one. Units
 * of both groups share one team and are registered with this spawner under their weight. In the
 * frames before, CopyAheadOfNextEvent stocks copies for the event at the current programme step.
 * Sub-spawners use the same spawn points, so heat left by one spawner steers the others too.
 */
namespace Tumbletrack.Game;

public partial class EnemySpawner
{
    /// <summary>Half the box around the player, in metres, in which arrivals are avoided. The best lie within twice that.</summary>
    public const float SPAWN_POINT_DIST_X = 19f;
    public const float SPAWN_POINT_DIST_Z = 23f;

    // What a point inside the box costs along each axis: at its edge, and more towards the player.
    private const float EdgePenalty = 2f;
    private const float InwardPenalty = 8f;
    private const float HeatPenalty = 1.5f;

    private const int ChestTries = 4;
    private const float ChestRoomShare = 0.71f;

    public void executeSpawnEvent(EnemySpawnEvent ev)
    {
        if (ev.headCount <= 0 && !ev.spawnChest && ev.extraProgramme is null) return;

        var player = battleMain?.PlayerUnit.OrNull()?.Node.Position ?? Vector3.Zero;
        // Only the scene's own spawner sets the wave shown, and it does so even if no spawn point
        // is then found.
        if (isSceneSpawner && ev.waveNumber != 0) battleMain?.setWaveNumber(ev.waveNumber, KeepTotal);
        if (spawnPointArray.MinBy(point => Unsuitability(point, player, ev.preferSpawnHotRate)) is not { } chosen) return;

        var isGroup = ev.Heads >= 2;
        // The getter cools the old heat to the present before this adds to it. A group's 2 on a
        // cold point is down to 1 after 0.1 s.
        chosen.SpawnHotRate += isGroup ? 2f : 1f;
        var subSpawner = ev.extraProgramme is null ? null : StartSubSpawner(ev.extraProgramme);
        UnitTeam? team = isGroup ? [] : null;
        for (var i = 0; i < ev.headCount; i++) Enlist(Spawn(ev.spawnNPCInfo, chosen, player), ev.assignEnemyWeight, team, subSpawner);
        for (var i = 0; i < ev.headCount2; i++) Enlist(Spawn(ev.spawnNPCInfo2, chosen, player), ev.assignEnemyWeight2, team, subSpawner);
        if (ev.spawnChest) PlaceChest(chosen, ev.spawnChestInfo);
    }

    /// <summary>
    /// Copies, one a frame, the bodies, models and chest that the coming event brings in, so that the frame in which it
    /// comes only wakes them.
    /// </summary>
    public void CopyAheadOfNextEvent()
    {
        if (isProgrammeEnd()) return;

        var ev = spawnProgramme!.spawnEvents[programmeStep];
        var (model, model2) = (ModelOf(ev.spawnNPCInfo), ModelOf(ev.spawnNPCInfo2));
        // Copies wait per template, so groups of 3 and 2 with one model need 5 waiting, not 3.
        var sameModel = model == model2;
        // The chain stops at the first top-up that makes a copy, which keeps a call to one copy at
        // most.
        _ = TopUp(npcUnitPrefab, ev.Heads)
            || TopUp(model, sameModel ? ev.Heads : ev.headCount)
            || TopUp(model2, sameModel ? ev.Heads : ev.headCount2)
            || TopUp(chestPrefab, ev.spawnChest ? 1 : 0);
    }

    private static Node? ModelOf(NPCInfo? record) => record?.modelPrefabRef?.getResLoaded()?.Node;

    /// <summary>Makes one copy when the template has fewer waiting than the count.</summary>
    private static bool TopUp(Node? template, int count)
    {
        if (template is null || template.CopiesAhead >= count) return false;

        template.CopyAhead();
        return true;
    }

    /// <summary>
    /// Lowest is best. Per axis, beyondBox is -1 at the player, 0 at the box's edge and 1 at twice
    /// that distance. Inside the box the squared penalties add up to between 8 at a corner and 200
    /// at the player; outside they are 0 until an axis passes 1. A fresh group's heat of 2 costs 6
    /// when 0 is preferred, and the random term varies the choice among similar points.
    /// </summary>
    private static float Unsuitability(EnemySpawnPoint point, Vector3 player, float preferredHeat)
    {
        var offset = Vector3.Abs(point.Node.Position - player);
        var beyondBox = new Vector2(offset.X / SPAWN_POINT_DIST_X, offset.Z / SPAWN_POINT_DIST_Z) - Vector2.One;
        var distancePenalty = beyondBox.X > 0f || beyondBox.Y > 0f
            ? Vector2.Max(beyondBox - Vector2.One, Vector2.Zero)
            : new Vector2(EdgePenalty) - InwardPenalty * beyondBox;
        return distancePenalty.LengthSquared() + HeatPenalty * MathF.Pow(point.SpawnHotRate - preferredHeat, 2f) + Rng.Value;
    }

    /// <summary>
    /// The sub-spawner also gets the prefab, so that its own events can start further sub-spawners.
    /// </summary>
    private EnemySpawnerExtra StartSubSpawner(EnemySpawnProgramme programme)
    {
        var sub = spawnerExtraPrefab!.CopyUnder(Node);
        (sub.battleMain, sub.spawnPointArray, sub.parentSpawner) = (battleMain, spawnPointArray, this);
        (sub.spawnProgramme, sub.isSceneSpawner, sub.spawnerExtraPrefab) = (programme, false, spawnerExtraPrefab);
        return sub;
    }

    private Unit Spawn(NPCInfo? record, EnemySpawnPoint point, Vector3 player)
    {
        var place = point.RandomPos();
        var body = npcUnitPrefab!.Copy(place, Vector3B.EulerYQuaternion(Vector3B.EulerY(player, place)));
        body.Get<NPCAttribCPN>()!.npcInfo = record;
        return body.Get<Unit>()!;
    }

    /// <summary>
    /// A lone arrival has a null team. The weight passed on is the one that the event's Weight
    /// counts for each head.
    /// </summary>
    private void Enlist(Unit unit, int weight, UnitTeam? team, EnemySpawnerExtra? subSpawner)
    {
        var spawned = unit.Node.GetOrAdd<UnitSpawned>();
        spawned.init(this, weight);
        unit.Team = team;
        team?.Add(unit);
        if (subSpawner is not null) spawned.setExtraSpawner(subSpawner);
    }

    private void PlaceChest(EnemySpawnPoint point, ChestInfo? contents)
    {
        var room = ChestRoomShare * chestPrefab!.Get<BoxCollider>()!.Size.Length();
        // Only other chests block a place. When each try meets one, the event goes on without its
        // chest.
        for (var tries = 0; tries < ChestTries; tries++)
        {
            var place = point.RandomPos();
            if (Physics.OverlapSphere(place, room, Chest.allChestsLayerMask).Count > 0) continue;

            var chest = chestPrefab.Copy(place, Vector3B.EulerYQuaternion(Rng.Range(0f, 360f)));
            chest.Get<Chest>()!.init(contents);
            chest.Get<ChestSpawned>()!.init(this);
            return;
        }
    }
}
