/*
 * Holds an optional melee weapon and finds bones by name.
 */
namespace Tumbletrack.Game;

public class Unit : Script
{
    public WeaponOnHand? meleeWeapon;

    public static Node? FindRootBone(Node node) => node.FindDeep("Bip001");

    /// <summary>
    /// Tests the node itself before asking FindDeep; a null node gives null.
    /// </summary>
    public static Node? FindTransformRecursive(Node? node, string boneName) => node?.Name == boneName ? node : node?.FindDeep(boneName);
}
