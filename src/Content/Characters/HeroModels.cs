namespace Tumbletrack.Content;

/// <summary>One hero in the three sizes at which the game shows him or her, and as a picture.</summary>
public sealed class HeroModels
{
    private const float ShowcaseSize = 1.4f;
    private const float BattleSize = 1.65f;

    private static readonly Lazy<AnimationClip[]> RunnerSet = new(RunnerClips.All);
    private static readonly Lazy<AnimationClip[]> ShowcaseSet = new(ShowcaseClips.All);
    private static readonly Lazy<AnimationClip[]> BattleSet = new(BattleClips.ForHeroes);

    private HeroModels(string id, ToyAnimal animal, Action<MeshBuilder> weapon, Swatch backdrop)
    {
        Id = id;
        Runner = new(id, animal.Model, RunnerSet, weapon);
        Showcase = Runner with { Size = ShowcaseSize, ClipSet = ShowcaseSet };
        Fighter = Runner with { Size = BattleSize, ClipSet = BattleSet };
        Portrait = Portraits.Framed(Runner, backdrop);
        Head = Portraits.CutOut(Runner);
    }

    /// <summary>In the order of the main page's carousel, which is also that of the portraits.</summary>
    public static IReadOnlyList<HeroModels> All { get; } =
    [
        new("KZ_Char004", new Fox(), Armoury.Pencil, Palette.Sky),
        new("KZ_Char001", new Rabbit(), Armoury.Carrot, Palette.Plum),
        new("KZ_Char005", new Mouse(), Armoury.Lollipop, Palette.Sun),
        new("KZ_Char003", new Lion(), Armoury.WoodenSword, Palette.Mint),
        new("KZ_Char002", new Piglet(), Armoury.SqueakyHammer, Palette.Sky),
    ];

    /// <summary>The play-once clips of <see cref="Showcase"/>.</summary>
    public static IReadOnlyList<string> ShowOffs { get; } = [Clips.Showoff, Clips.ShowoffFlip, Clips.ShowoffDance];

    public string Id { get; }

    /// <summary>1.2 tall without the ears, with the clips for running and riding.</summary>
    public CharacterModel Runner { get; }

    /// <summary>About 1.9 tall with the ears.</summary>
    public CharacterModel Showcase { get; }

    /// <summary>2 tall without the ears. Has a weapon.</summary>
    public CharacterModel Fighter { get; }

    /// <summary>Head and shoulders on a rounded, coloured tile.</summary>
    public Texture Portrait { get; }

    /// <summary>The head alone, outlined in ink on a clear ground.</summary>
    public Texture Head { get; }

    public static HeroModels Of(string id) => All.First(hero => hero.Id == id);

    public static void Register()
    {
        foreach (var hero in All)
        {
            Assets.RegisterTemplate($"Actor/{hero.Id}", root =>
            {
                root.Layer = Layers.Player;
                hero.Runner.BuildOn(root);
            });
        }
    }
}
