namespace Tumbletrack.Content;

/// <summary>
/// The rides. Each has a <see cref="Bones.Seat"/> for a hero at running size and a <see cref="Bones.Exhaust"/>, and idles by itself.
/// </summary>
public static class VehicleModels
{
    /// <summary>How far above the road the flyer carries its rider.</summary>
    public const float HoverHeight = VehicleFigures.FlyerSeatHeight;

    public static CharacterModel Motorbike { get; } = new("Motorcycle001", VehicleFigures.Motorbike, new(VehicleClips.ForMotorbike));

    public static CharacterModel Flyer { get; } = new("Motorcycle002", VehicleFigures.Flyer, new(VehicleClips.ForFlyer));

    /// <summary>Fires along +z from <see cref="Bones.MuzzleLeft"/> and <see cref="Bones.MuzzleRight"/>.</summary>
    public static CharacterModel GunRobot { get; } = new("Motorcycle003", VehicleFigures.GunRobot, new(VehicleClips.ForGunRobot));

    public static CharacterModel Cart { get; } = new("Motorcycle004", VehicleFigures.Cart, new(VehicleClips.ForCart));

    public static IReadOnlyList<CharacterModel> All { get; } = [Motorbike, Flyer, GunRobot, Cart];
}
