/*
 * Tags a node with a weapon type and does nothing else.
 */
namespace Tumbletrack.Game;

public sealed class WeaponOnHandCategory : Component
{
    public WeaponType weaponType;
}
