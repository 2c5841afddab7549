namespace Tumbletrack.Game;

/// <summary>The kind of a weapon model, of a weapon item and of the motion set that swings it.</summary>
public enum WeaponType
{
    NONE,
    SWORD_1H,
    POLEARM,
    BOW,
    HEAVY,
    KNIFE,
    AXE,
}
