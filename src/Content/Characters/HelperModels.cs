namespace Tumbletrack.Content;

/// <summary>One of the pets who bring a ride.</summary>
public sealed class HelperModels
{
    private static readonly Lazy<AnimationClip[]> ClipSet = new(ShowcaseClips.All);

    private HelperModels(ToyAnimal animal, CharacterModel vehicle, Swatch backdrop)
    {
        Pet = new(animal.GetType().Name, animal.Model, ClipSet);
        Vehicle = vehicle;
        Portrait = Portraits.Framed(Pet, backdrop);
        Head = Portraits.CutOut(Pet);
    }

    /// <summary>By helper number: frog, dog, panda.</summary>
    public static IReadOnlyList<HelperModels> All { get; } =
    [
        new(new Frog(), VehicleModels.Motorbike, Palette.Mint),
        new(new Dog(), VehicleModels.Flyer, Palette.Sky),
        new(new Panda(), VehicleModels.GunRobot, Palette.Sun),
    ];

    /// <summary>1.2 tall, with the showcase's clips.</summary>
    public CharacterModel Pet { get; }

    public CharacterModel Vehicle { get; }

    /// <inheritdoc cref="HeroModels.Portrait"/>
    public Texture Portrait { get; }

    /// <inheritdoc cref="HeroModels.Head"/>
    public Texture Head { get; }
}
