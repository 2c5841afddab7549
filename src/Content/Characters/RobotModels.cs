namespace Tumbletrack.Content;

/// <summary>The tin robots. Those of the battle have weapons, and the clips that <see cref="BattleClips"/> times.</summary>
public static class RobotModels
{
    private const float SoldierSize = 1.6f;
    private const float BruteSize = 2.15f;
    private const float ChiefSize = 2.7f;

    private static readonly Lazy<AnimationClip[]> BattleSet = new(BattleClips.ForRobots);

    public static CharacterModel Chaser { get; } = new("Chaser", new ChaserRobot().Model, new(RobotClips.ForChaser));

    /// <summary>The roadside enemy. Turn him to face the hero: a hit sends him flying backwards. He can also run.</summary>
    public static CharacterModel Roadside { get; } = new("Boxer", new BoxerRobot().Model, new(RobotClips.ForBoxer)) { Size = 1.2f };

    /// <summary>1.8 tall.</summary>
    public static CharacterModel Grunt { get; } = Fighter(new GruntRobot(), Armoury.Spanner, SoldierSize);

    /// <summary>1.8 tall. Attacks with the clip "Shoot".</summary>
    public static CharacterModel Shooter { get; } = Fighter(new ShooterRobot(), Armoury.CorkGun, SoldierSize);

    /// <summary>2.4 tall.</summary>
    public static CharacterModel Brute { get; } = Fighter(new BruteRobot(), Armoury.Sledge, BruteSize);

    /// <summary>3.2 tall: a kettle, a drum major, an alarm clock, a light bulb and the king.</summary>
    public static IReadOnlyList<CharacterModel> Chiefs { get; } =
    [
        Fighter(new KettleChief(), Armoury.Spoon, ChiefSize),
        Fighter(new DrumChief(), Armoury.Baton, ChiefSize),
        Fighter(new ClockChief(), Armoury.ClockHand, ChiefSize),
        Fighter(new SparkChief(), Armoury.Thunderbolt, ChiefSize),
        Fighter(new KingChief(), Armoury.Sceptre, ChiefSize),
    ];

    private static CharacterModel Fighter(TinRobot robot, Action<MeshBuilder> weapon, float size) =>
        new(robot.GetType().Name, robot.Model, BattleSet, weapon) { Size = size };
}
