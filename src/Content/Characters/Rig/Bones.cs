namespace Tumbletrack.Content;

/// <summary>A bone on the figure's right and its twin on the left.</summary>
internal readonly record struct BonePair(string Right, string Left)
{
    public static BonePair Named(string part) => new($"{Bones.Root} R {part}", $"{Bones.Root} L {part}");
}

/// <summary>The names of the bones. Every figure has the first three; the rest it has as its shape needs them.</summary>
public static class Bones
{
    public const string Root = "Bip001";

    /// <summary>At the feet: lifts and squashes the whole figure.</summary>
    public const string Base = "Bip001 Base";

    /// <summary>At the centre of gravity: tumbles the whole figure.</summary>
    public const string Pelvis = "Bip001 Pelvis";

    public const string Spine = "Bip001 Spine";
    public const string Head = "Bip001 Head";
    public const string Jaw = "Bip001 Jaw";
    public const string Tail = "Bip001 Tail";
    public const string Key = "Bip001 Key";
    public const string Eyes = "Bip001 Eyes";
    public const string HappyEyes = "Bip001 Happy Eyes";
    public const string CrossedEyes = "Bip001 Crossed Eyes";
    public const string OpenMouth = "Bip001 Open Mouth";
    public const string Propeller = "Bip001 Propeller";
    public const string FrontWheel = "Bip001 Front Wheel";
    public const string RearWheel = "Bip001 Rear Wheel";

    /// <summary>In the right fist; a weapon runs along its +z.</summary>
    public const string Weapon = "Bip001 weapon";

    public const string WeaponPointRight = "Weapon Point R";
    public const string WeaponPointLeft = "Weapon Point L";

    /// <summary>Where a vehicle's rider goes.</summary>
    public const string Seat = "Seat";

    /// <summary>Where the gun robot's shots and a boss's breath or bombs come from.</summary>
    public const string MuzzleRight = "Muzzle R";

    public const string MuzzleLeft = "Muzzle L";
    public const string Muzzle = "Muzzle";

    /// <summary>Behind a vehicle, where its smoke or sparkles start.</summary>
    public const string Exhaust = "Exhaust";

    internal static BonePair Ears { get; } = BonePair.Named("Ear");
    internal static BonePair Wings { get; } = BonePair.Named("Wing");
    internal static BonePair UpperArms { get; } = BonePair.Named("UpperArm");
    internal static BonePair Forearms { get; } = BonePair.Named("Forearm");
    internal static BonePair Hands { get; } = BonePair.Named("Hand");
    internal static BonePair Thighs { get; } = BonePair.Named("Thigh");
    internal static BonePair Calves { get; } = BonePair.Named("Calf");
    internal static BonePair Feet { get; } = BonePair.Named("Foot");
}
