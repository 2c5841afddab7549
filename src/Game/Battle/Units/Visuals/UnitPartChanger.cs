/*
 * Shows replacement skins on a model while its own skins stay hidden underneath. Each part has one
 * slot in replacingSkins and one in initialSkins, and the indexer prefers the replacement.
 * replacePart clears the slot through resetPart, copies the template and binds the copy to this
 * model's bones; resetPart alone brings the model's own skin back.
 */
namespace Tumbletrack.Game;

/// <summary>Swaps a model's head, top or bottoms for those of equipment or of an enemy's variant.</summary>
public sealed class UnitPartChanger : Script
{
    /// <summary>
    /// The value of BodyPartEnum indexes partNames and both skin arrays, so a new part needs this
    /// count and a name added together.
    /// </summary>
    public const int BODY_PART_COUNT = 3;

    /// <summary>What a skin's name holds, by part.</summary>
    public static readonly string[] partNames = ["Head", "Tops", "Bottoms"];

    public Replacement[] manualReplacements = [];
    public bool replaceOnAwake;

    private readonly SkinnedRenderer?[] replacingSkins = new SkinnedRenderer?[BODY_PART_COUNT];
    private SkinnedRenderer?[]? initialSkins;

    // Takes the parts that the model lacks.
    private Node? backupParent;

    /// <summary>
    /// Searched once, at the first read. replacePart reads it before it adds a copy, so a
    /// replacement is not taken for one of the model's own skins.
    /// </summary>
    private SkinnedRenderer?[] OwnSkins => initialSkins ??= FindOwnSkins();

    /// <summary>The skin that shows for a part, if any.</summary>
    public SkinnedRenderer? this[BodyPartEnum partId] => IsPart(partId) ? replacingSkins[(int)partId] ?? OwnSkins[(int)partId] : null;

    protected override void OnCreate()
    {
        if (replaceOnAwake) applyManualReplacements();
    }

    public void applyManualReplacements()
    {
        foreach (var replacement in manualReplacements) replacePart(replacement.partId, replacement.partPrefab);
    }

    public void replacePart(BodyPartEnum partId, SkinnedRenderer? partPrefab)
    {
        if (!IsPart(partId)) return;
        if (partPrefab is null)
        {
            Log.Warning($"There is no template for the part {partId}.");
            return;
        }

        resetPart(partId);
        var own = OwnSkins[(int)partId];
        // Without an own skin to stand in for, the copy goes beside the model's first skin, or
        // under this node if the model has none. The read of OwnSkins above has already set
        // backupParent.
        var skin = replacingSkins[(int)partId] = own is null ? partPrefab.CopyUnder(backupParent ?? Node) : CopyInPlaceOf(own, partPrefab);
        skin.Node.Layer = (own?.Node ?? Node).Layer;
        skin.RootBone = Unit.FindRootBone(Node);
        // The template's bones are matched to those under this model's root, so that the copy
        // moves with this skeleton.
        skin.Bones = Unit.FindMatchBones(partPrefab.Bones, skin.RootBone);
    }

    public void resetPart(BodyPartEnum partId)
    {
        if (!IsPart(partId) || replacingSkins[(int)partId] is not { } replacement) return;

        replacement.Node.Destroy();
        replacingSkins[(int)partId] = null;
        OwnSkins[(int)partId]?.Enabled = true;
    }

    private static bool IsPart(BodyPartEnum partId)
    {
        var isPart = (int)partId is >= 0 and < BODY_PART_COUNT;
        if (!isPart) Log.Warning($"{partId} is no body part.");
        return isPart;
    }

    private static SkinnedRenderer CopyInPlaceOf(SkinnedRenderer own, SkinnedRenderer template)
    {
        var skin = template.Copy(own.Node.Position, own.Node.Rotation);
        skin.Node.Parent = own.Node.Parent;
        // Hidden rather than destroyed, because resetPart enables it again.
        own.Enabled = false;
        return skin;
    }

    private SkinnedRenderer?[] FindOwnSkins()
    {
        var skins = new SkinnedRenderer?[BODY_PART_COUNT];
        foreach (var skin in Node.GetAllInChildren<SkinnedRenderer>())
        {
            // The first matching name decides, with case respected: "Head_Tops" counts as part 0.
            // If two skins match the same part, the later one takes the slot.
            if (Array.FindIndex(partNames, skin.Name.Contains) is >= 0 and var part) skins[part] = skin;
            backupParent ??= skin.Node.Parent;
        }

        return skins;
    }

    public sealed class Replacement
    {
        public BodyPartEnum partId;
        public SkinnedRenderer? partPrefab;
    }
}
