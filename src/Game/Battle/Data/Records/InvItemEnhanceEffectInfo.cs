namespace Tumbletrack.Game;

/// <summary>The particles that an enhanced or slotted item shows on its wearer.</summary>
public sealed class InvItemEnhanceEffectInfo : Component
{
    /// <summary>Enhancement levels per entry of <see cref="modLevelColor"/>.</summary>
    public const int modLevelDiv = 10;
    public const int MIN_MOD_LEVEL = 4;
    public const int MIN_SLOTS_QUALITY = 2;
    public const int MAX_SLOTS_QUALITY = 24;

    public static readonly Color[] modLevelColor =
        [Color.Grey, Color.Green, Color.Blue, Color.Red, Color.Magenta, Color.Cyan, new(1f, 0.9215686f, 0.0156863f), Color.White];

    public static readonly Color[] rareColor =
        [new(0.75f, 0.75f, 0.75f), new(0f, 0.5f, 0f), new(0f, 0f, 0.75f), new(0.9f, 0.9f, 0f), Color.Cyan, Color.Magenta];

    public string particleBoneName = "Bip001";
    public Node? enhanceParticlePrefab;
    public Node? slotsParticlePrefab;

    // Use the weapon model's own emitter instead of a copy of the template.
    public bool enhanceParticleOnWeapon;
    public bool slotsParticleOnWeapon;
}
