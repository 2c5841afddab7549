/*
 * Gives the unit its visible body. prepareModel finds or creates the animated model; weapons and
 * attachments are then copied under bones looked up by name, so the skeleton has to be there
 * first. Each change destroys the old copy before it makes the new one. FitBodyToRecord, called
 * when the unit starts, sizes the collision body and the shadow from the character record.
 */
namespace Tumbletrack.Game;

public sealed partial class Unit
{
    public const string ROOT_BONE_NAME = "Bip001";

    /// <summary>The body height for which a template's name plates are placed.</summary>
    public const float PREFAB_BODY_HEIGHT = 2.4f;

    private const byte ModelCreated = 1;
    private const byte ModelPrepared = 2;

    /// <summary>A blob of radius 1 under the unit; it is scaled to the body.</summary>
    public Node? groundShadow;

    private readonly Node?[] equipmentAttachment = new Node?[CharAttrib.EQUIP_SLOT_COUNT];
    private byte prepareModelDoneState;

    public ClipPlayer? targetAnimationComponent { get; private set; }

    public WeaponOnHand? meleeWeapon { get; private set; }

    /// <summary>The idle clip and the combo that go with the held weapon.</summary>
    public WeaponOnHandCategory? meleeWeaponMotion { get; private set; }

    public InvItemEnhanceEffectData?[] equipEnhanceEffectData { get; } = new InvItemEnhanceEffectData?[CharAttrib.EQUIP_SLOT_COUNT];

    /// <summary>0 before creation, 1 after it, 2 once the model stands.</summary>
    public byte PrepareModelDoneState
    {
        get => prepareModelDoneState;
        set => prepareModelDoneState = value;
    }

    public bool PrepareModelDone => prepareModelDoneState == ModelPrepared;

    /// <summary>The skeleton's root, which must be a grandchild.</summary>
    public static Node? FindRootBone(Node node)
    {
        foreach (var child in node.Children)
        {
            if (child.Find(ROOT_BONE_NAME) is { } bone) return bone;
        }

        return null;
    }

    /// <summary>
    /// The node itself is tried first; a null node gives null.
    /// </summary>
    public static Node? FindTransformRecursive(Node? node, string boneName) => node?.Name == boneName ? node : node?.FindDeep(boneName);

    /// <summary>The bones of the same names in another skeleton.</summary>
    public static Node?[] FindMatchBones(Node?[] srcBones, Node? rootBone) =>
        Array.ConvertAll(srcBones, bone => bone is null ? null : FindTransformRecursive(rootBone, bone.Name));

    /// <summary>A bone of this unit's skeleton.</summary>
    public Node? FindBone(string boneName) => FindTransformRecursive(FindRootBone(Node), boneName);

    public void prepareModel(CharInfo charInfo)
    {
        // A model that already hangs under the unit wins over the one in the record.
        targetAnimationComponent = Node.GetInChildren<ClipPlayer>() ?? CreateModel(charInfo);
        if (targetAnimationComponent is { } player)
        {
            foreach (var modifier in player.Node.GetAll<AnimationStateMod>().Concat(Node.GetAll<AnimationStateMod>()))
            {
                modifier.ApplyAnimationMod(player);
            }
        }

        // Counts as done even when no model was loaded, so the clip player may still be null.
        prepareModelDoneState = ModelPrepared;
    }

    /// <summary>Leaves the unit unarmed when its skeleton lacks the weapon's bone.</summary>
    public void changeMeleeWeapon(WeaponOnHand weaponModelPrefab, Node? attachModelPrefab, int weaponRare)
    {
        if (meleeWeapon.IsLive())
        {
            meleeWeapon.trailOffAll();
            meleeWeapon.Node.Destroy();
        }

        // Set before the bone is looked up, so the motion follows the new weapon even when the
        // unit ends up unarmed.
        meleeWeaponMotion = Record.findWeaponOnHandCategory(weaponModelPrefab.weaponType);
        meleeWeapon = FindBone(weaponModelPrefab.attachBoneName) is { } bone ? weaponModelPrefab.CopyUnder(bone) : null;
        if (meleeWeapon is null) return;

        // The tint multiplies colours in place, so it must go on the fresh copy; on the template
        // it would build up with each change.
        TintTrails(meleeWeapon, weaponRare);
        meleeWeapon.attachToBoneExtra();
        attachModelPrefab?.CopyUnder(meleeWeapon.Node);
    }

    public void changeEquipmentAttachment(int equipSlot, Node? attachModelPrefab, string attachBoneName)
    {
        // The slot owns its copy; a null template or a missing bone leaves it empty.
        equipmentAttachment[equipSlot]?.Destroy();
        equipmentAttachment[equipSlot] = FindBone(attachBoneName) is { } bone ? attachModelPrefab?.CopyUnder(bone) : null;
    }

    private static void TintTrails(WeaponOnHand weapon, int rarity)
    {
        // A rarity outside the table keeps the trail's own colours.
        if (rarity < 0 || rarity >= InvItemEnhanceEffectInfo.rareColor.Length) return;

        // Doubled, so a table channel of 0.5 leaves the trail's channel as it was, and 1 makes it
        // twice as strong.
        var tint = InvItemEnhanceEffectInfo.rareColor[rarity] * 2f;
        foreach (var trail in weapon.Node.GetAllInChildren<Trail3D>())
        {
            trail.outwardStartColor *= tint;
            trail.outwardEndColor *= tint;
            trail.inwardStartColor *= tint;
            trail.inwardEndColor *= tint;
        }
    }

    /// <summary>
    /// Gives null, with a warning, when the record names no model or the model is not loaded.
    /// </summary>
    private ClipPlayer? CreateModel(CharInfo charInfo)
    {
        var model = charInfo.modelPrefabRef?.getResLoaded()?.Copy(Node.Position, Node.Rotation);
        if (model is null) Log.Warning($"{charInfo.Name} has no model loaded.");
        else model.Node.Parent = Node;
        return model;
    }

    private void FitBodyToRecord()
    {
        targetAnimationComponent?.Node.SetLayerDeep(Node.Layer);
        // Without a record the body keeps its size.
        if (unitAttribComponent.getCharInfo() is not { } record) return;

        characterController.Height = record.bodyHeight;
        characterController.Radius = record.bodyRadius;
        // Half the height keeps the feet at the node: a body of 1.8 has its centre at 0.9 and
        // reaches from 0 to 1.8.
        characterController.Center = characterController.Center.WithY(record.bodyHeight / 2f);
        groundShadow?.LocalScale = new Vector3(record.bodyRadius);
    }
}
