namespace Tumbletrack.Content;

/// <summary>The runner's bosses, 3.5 to 4.5 tall. An attack lets fly 0.4 s into its wind-up; the dragon's after 1 s, for 1.5 s.</summary>
public static class BossModels
{
    /// <summary>How far below its origin a registered boss has its feet.</summary>
    public const float MountHeight = 1.5f;

    private const float Size = 3.3f;

    public static CharacterModel Bat { get; } = new("Bat", FlyingBosses.Bat, new(BossClips.ForBat)) { Size = Size };

    public static CharacterModel Monkey { get; } = new("Monkey", new Monkey().Model, new(BossClips.ForMonkey)) { Size = Size };

    public static CharacterModel Aeroplane { get; } = new("Aeroplane", FlyingBosses.Aeroplane, new(BossClips.ForAeroplane)) { Size = Size };

    /// <summary>Its breath starts at <see cref="Bones.Muzzle"/>.</summary>
    public static CharacterModel Dragon { get; } = new("Dragon", new Dragon().Model, new(BossClips.ForDragon)) { Size = Size };

    public static IReadOnlyList<CharacterModel> All { get; } = [Bat, Monkey, Aeroplane, Dragon];

    /// <summary>The template of a boss as its script loads it: facing +x, with its origin at <see cref="MountHeight"/>.</summary>
    public static string PathOf(CharacterModel boss) => $"Boss/{boss.Name}";

    public static void Register()
    {
        foreach (var boss in All)
        {
            Assets.RegisterTemplate(PathOf(boss), root =>
            {
                boss.BuildOn(root);
                var skeleton = root.Find(Bones.Root)!;
                (skeleton.LocalPosition, skeleton.LocalEuler) = (Vector3.Down * MountHeight, new(0f, 90f, 0f));
            });
        }
    }
}
