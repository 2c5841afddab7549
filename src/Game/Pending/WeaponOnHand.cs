/*
 * Records a weapon's type and two optional particle nodes.
 */
namespace Tumbletrack.Game;

public class WeaponOnHand : Script
{
    public WeaponType weaponType;
    public Node? enhanceParticleEmitter;
    public Node? slotsParticleEmitter;
}
