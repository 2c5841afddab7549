/*
 * Gives each part of a weapon its own trail, addressed by its index in specficTrails, where the
 * base class switches all trails as one. Parts with a bone name are moved to that bone by
 * attachToBoneExtra and are then no longer under the weapon's node.
 */
namespace Tumbletrack.Game;

/// <summary>A weapon in parts, each with a ribbon of its own; a part may hang on another bone.</summary>
public sealed class TwoWeaponOnHand : WeaponOnHand
{
    public TrailRec[] specficTrails = [];

    private IEnumerable<TrailRec> PartsOnOtherBones => specficTrails.Where(part => part.attachBoneName.Length > 0);

    protected override void OnDestroyed()
    {
        // A part moved to another bone would outlive the weapon, so it is destroyed here.
        foreach (var part in PartsOnOtherBones) part.attachment?.Destroy();
    }

    public override void attachToBoneExtra()
    {
        foreach (var part in PartsOnOtherBones)
        {
            if (Unit.FindTransformRecursive(Node.Root, part.attachBoneName) is { } bone)
            {
                part.attachment?.SetParent(bone, keepWorldPose: false);
            }
        }
    }

    public override void trailOn(int trailIndex) => TrailAt(trailIndex)?.isTakingSample = true;

    public override void trailOff(int trailIndex) => TrailAt(trailIndex)?.isTakingSample = false;

    public override bool IsTrailOn(int trailIndex) => TrailAt(trailIndex) is { isTakingSample: true };

    public override void trailOffAll()
    {
        // The base version switches off index 0 alone, which here would leave the other parts'
        // trails running.
        for (var index = 0; index < specficTrails.Length; index++) trailOff(index);
    }

    /// <summary>
    /// An index outside the array gives null, so switching it does nothing and IsTrailOn answers
    /// false.
    /// </summary>
    private Trail3D? TrailAt(int index) => specficTrails.ElementAtOrDefault(index)?.trail;

    public sealed class TrailRec
    {
        /// <summary>Empty for a part that stays on the weapon.</summary>
        public string attachBoneName = "";
        public Node? attachment;
        public Trail3D? trail;
    }
}
