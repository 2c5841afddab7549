/*
 * Registers one wave scene for each stage, written as a chain of calls on a WavePlan. Wave opens a
 * wave and Then adds a group as a new event; And, WithChest and Reinforced change the latest
 * event, so their place in the chain decides which group they touch. Build turns the collected
 * events into the EnemySpawnProgramme on the holder node, and Stage adds the coins as its end
 * effect.
 */
using static Tumbletrack.Content.Enemy;

namespace Tumbletrack.Content;

/// <summary>Who comes when, stage by stage. A group waits until no more than so many enemies are left.</summary>
public static class Waves
{
    internal static void Register()
    {
        // The third wave shows that order matters: its chest belongs to the first Brute group,
        // because the second Then comes after WithChest.
        Stage(401, waves => waves
            .Wave().Then(3, Grunt).Then(3, Grunt, whenLeft: 1).WithChest()
            .Wave().Then(3, Grunt).And(1, Shooter).Then(2, Grunt, whenLeft: 2).And(2, Shooter)
            .Wave().Then(1, Brute).And(2, Grunt).WithChest().Then(1, Brute, whenLeft: 1).And(2, Shooter)
            .Wave().Then(1, CaptainClank).And(2, Grunt).WithChest());

        Stage(405, waves => waves
            .Wave().Then(4, Grunt).Then(3, Grunt, whenLeft: 2).WithChest()
            .Wave().Then(1, Brute).And(3, Grunt).Then(2, Shooter, whenLeft: 2).WithChest()
            .Wave().Then(1, BaronBolt).WithChest());

        Stage(402, waves => waves
            .Wave().Then(3, Shooter).Then(4, Grunt, whenLeft: 2).WithChest()
            .Wave().Then(2, Brute).Then(3, Grunt, whenLeft: 1).And(2, Shooter).WithChest()
            .Wave().Then(1, MajorRivet).And(2, Shooter).WithChest());

        Stage(403, waves => waves
            .Wave().Then(5, Grunt).Then(4, Grunt, whenLeft: 3).And(1, Brute).WithChest()
            .Wave().Then(2, Brute).And(2, Shooter).WithChest()
            .Wave().Then(1, DukeDynamo).WithChest().Reinforced(2, Grunt, everySeconds: 14f));

        Stage(404, waves => waves
            .Wave().Then(4, Grunt).And(2, Shooter).Then(1, Brute, whenLeft: 3).And(3, Grunt).WithChest()
            .Wave().Then(3, Brute).Then(3, Shooter, whenLeft: 2).WithChest()
            .Wave().Then(1, KingCog).And(1, Brute).WithChest().Reinforced(1, Shooter, everySeconds: 16f));
    }

    /// <summary>
    /// The plan runs inside the scene's delegate, so enemy records and the chest's contents are
    /// looked up only when that delegate is called, not while the stages are being listed.
    /// </summary>
    private static void Stage(int id, Action<WavePlan> plan) => Scenes.Register(StageRecords.WaveSceneOf(id), () =>
    {
        var waves = new WavePlan(new Node(StageRecords.ProgrammeOf(id)));
        plan(waves);
        waves.Build().endStageEffects = [Treasure.Coins];
    });

    private sealed class WavePlan(Node holder)
    {
        private const int WeightEach = 10;
        private const float SecondsBetweenGroups = 1.5f;

        private readonly List<EnemySpawnEvent> events = [];
        /// <summary>
        /// Starts at 0 and is raised by Wave, so a chain has to open with Wave for its first group
        /// to be numbered 1.
        /// </summary>
        private int wave;

        public WavePlan Wave()
        {
            wave++;
            return this;
        }

        public WavePlan Then(int count, Enemy enemy, int whenLeft = 0)
        {
            // The count runs on through all waves and is read before the event is added. In stage
            // 401 the first wave's groups get 0 and 1.5 seconds, the second's 3 and 4.5.
            events.Add(Arrival(count, enemy, events.Count * SecondsBetweenGroups, whenLeft));
            events[^1].waveNumber = wave;
            return this;
        }

        /// <summary>A second group that comes with the last.</summary>
        public WavePlan And(int count, Enemy enemy)
        {
            // An event has room for one second group, so use And once after a Then; with no Then
            // before it, the index throws on the empty list.
            var last = events[^1];
            (last.spawnNPCInfo2, last.headCount2, last.assignEnemyWeight2) = (EnemyRecords.Get(enemy), count, WeightEach);
            // The ceiling has to grow with the newcomers, or they would use up the whenLeft
            // allowance: Then(2, whenLeft: 2).And(2) gives 2 + 2 + 2 = 6.
            last.mostHeadCount += count;
            return this;
        }

        public WavePlan WithChest()
        {
            (events[^1].spawnChest, events[^1].spawnChestInfo) = (true, Treasure.Contents);
            return this;
        }

        /// <summary>Helpers that keep coming while the last group lives, and do not hold up the win.</summary>
        public WavePlan Reinforced(int count, Enemy enemy, float everySeconds)
        {
            // A separate looping programme with a single event, timed at everySeconds, so the
            // helpers stay out of the stage's own list of events.
            events[^1].extraProgramme = new Node("Reinforcements", holder).Add<EnemySpawnProgramme>(helpers =>
                (helpers.looping, helpers.spawnEvents) = (true, [Arrival(count, enemy, everySeconds, whenLeft: 0)]));
            return this;
        }

        public EnemySpawnProgramme Build() => holder.Add<EnemySpawnProgramme>(programme => programme.spawnEvents = [.. events]);

        /// <summary>
        /// The ceiling counts the newcomers too: 3 grunts with whenLeft 1 give 4.
        /// </summary>
        private static EnemySpawnEvent Arrival(int count, Enemy enemy, float time, int whenLeft) => new()
        {
            eventSpawnTime = time,
            spawnNPCInfo = EnemyRecords.Get(enemy),
            headCount = count,
            assignEnemyWeight = WeightEach,
            mostHeadCount = count + whenLeft,
        };
    }
}
