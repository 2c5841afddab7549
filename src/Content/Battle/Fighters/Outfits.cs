/*
 * Fills in the parts of a fighter's record that are built rather than stated as numbers. Arm makes
 * templates for the model and the weapon, then ties the weapon's kind to its combo; Cries lays out
 * voice sounds by action. The record must already have its modelPrefabRef, as FighterSheet.AddTo
 * leaves it, since Arm only fills that reference.
 */
namespace Tumbletrack.Content;

/// <summary>What heroes and enemies have in common: a model, a weapon with its trail, and a combo.</summary>
internal static class Outfits
{
    private static readonly Material Ribbon = new(Shading.Transparent) { Name = "Weapon trail", TwoSided = true };

    public static void Arm(CharInfo record, CharacterModel model, WeaponType kind, Color? trail, params SkillInfo[] combo)
    {
        record.modelPrefabRef!.resRef = Node.Template(model.Name, root => model.BuildOn(root)).Get<ClipPlayer>();
        record.defaultWeaponPrefab = Node.Template($"{model.Name} weapon", root =>
        {
            model.BuildWeaponOn(root);
            // A null colour leaves the weapon without a ribbon.
            if (trail is { } color) AddTrail(root, model.WeaponLength, color);
            (kind == WeaponType.BOW ? root.Add<BowOnHand>() : (WeaponOnHand)root.Add<SwordOnHand>()).weaponType = kind;
        }).Get<WeaponOnHand>();
        record.weaponCategories =
        [
            record.Node.Add<WeaponOnHandCategory>(motions => (motions.weaponType, motions.normalAttackSeq) = (kind, combo)),
        ];
    }

    public static Sound?[] Cries(Sound hurt, Sound death)
    {
        // An action's number is its index here, and the slots not set below stay null.
        var sounds = new Sound?[(int)ActionEnum.ACTION_COUNT];
        (sounds[(int)ActionEnum.BEING_HIT], sounds[(int)ActionEnum.DIE]) = (hurt, death);
        return sounds;
    }

    private static void AddTrail(Node weapon, float length, Color color)
    {
        // The ribbon's edges lie along the weapon's forward axis at 0.25 and 1.35 of its length,
        // so a weapon of length 2 sweeps from 0.5 to 2.7, beyond its own end.
        var ribbon = new Node("Trail", weapon);
        ribbon.Add<MeshRenderer>(renderer => renderer.SharedMaterial = Ribbon);
        ribbon.Add<Trail3D>(trail =>
        {
            (trail.inwardLocalPos, trail.outwardLocalPos) = (Vector3.Forward * (length * 0.25f), Vector3.Forward * (length * 1.35f));
            (trail.outwardStartColor, trail.inwardStartColor) = (Color.White.LerpTo(color, 0.35f), color.WithAlpha(0.3f));
            trail.outwardEndColor = trail.inwardEndColor = color.WithAlpha(0f);
            (trail.fadeOutTime, trail.sampleSize) = (0.2f, 20);
        });
    }
}
