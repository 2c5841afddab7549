/*
 * Turns three body measures into joint positions, and those into a tree of bones ready to be drawn
 * on. Limbs follow the shoulder and hip widths, and the key and tail follow the depth of the back,
 * but limb heights are fixed, so a wider figure is no taller. Skeleton reads the same properties
 * that callers use to place their shapes, which keeps bones and shapes together.
 */
namespace Tumbletrack.Content;

/// <summary>
/// The joints of the skeleton that all two-legged figures share, for a figure 1.2 tall. Paired ones are the right-hand ones.
/// </summary>
internal sealed record Physique(float ShoulderWidth = 0.16f, float HipWidth = 0.088f, float BackDepth = 0.15f)
{
    public Vector3 HeadCentre { get; init; } = new(0, 0.91f, 0);
    public Vector3 Ear { get; init; } = new(0.17f, 1.1f, 0);
    public Vector3 Shoulder => new(ShoulderWidth, 0.6f, 0);
    public Vector3 Elbow => new(ShoulderWidth + 0.06f, 0.49f, 0);
    public Vector3 Hand => new(ShoulderWidth + 0.11f, 0.375f, 0);
    public Vector3 Hip => new(HipWidth, 0.33f, 0);
    public Vector3 Knee => new(HipWidth + 0.005f, 0.2f, 0);
    public Vector3 Ankle => new(HipWidth + 0.01f, 0.08f, 0);
    public Vector3 Key => new(0, 0.535f, -BackDepth);
    public Vector3 Tail => new(0, 0.33f, -BackDepth);

    /// <summary>
    /// Positions are measured from the figure's origin, not from the parent bone. Each parent other
    /// than the pelvis is added before its children.
    /// </summary>
    public FigureBuilder Skeleton() => new FigureBuilder(centreOfGravity: new(0, 0.55f, 0))
        .Bone(Bones.Spine, Bones.Pelvis, new(0, 0.36f, 0))
        .Bone(Bones.Head, Bones.Spine, new(0, 0.67f, 0))
        .Expressions(HeadCentre)
        .Bone(Bones.Key, Bones.Spine, Key)
        .Bone(Bones.Tail, Bones.Pelvis, Tail)
        .Pair(Bones.Ears, Bones.Head, Ear)
        .Pair(Bones.UpperArms, Bones.Spine, Shoulder)
        .Pair(Bones.Forearms, Bones.UpperArms, Elbow)
        .Pair(Bones.Hands, Bones.Forearms, Hand)
        .Pair(new(Bones.WeaponPointRight, Bones.WeaponPointLeft), Bones.Hands, Hand)
        .Bone(Bones.Weapon, Bones.Hands.Right, Hand)
        .Pair(Bones.Thighs, Bones.Pelvis, Hip)
        .Pair(Bones.Calves, Bones.Thighs, Knee)
        .Pair(Bones.Feet, Bones.Calves, Ankle);
}
