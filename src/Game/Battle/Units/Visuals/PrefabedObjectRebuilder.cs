/*
 * Builds an effect's children from records, each of which names a template, a local pose and an
 * optional clip. OnStart runs reproduceMapObjects, which for each record gets a copy from
 * InstantiateRuntime, places it through MapObjectRec.apply and finishes it in applyCommon.
 * Subclasses can replace any of these steps but apply. The templates have to be loaded through
 * loadRes before the start, since a record without one is skipped with a warning.
 */
namespace Tumbletrack.Game;

/// <summary>An effect that makes its children from templates when it starts, and may fling them apart.</summary>
public class PrefabedObjectRebuilder : Script, IStoreAssetPath
{
    public MapObjectRec[] storedMapObjects = [];
    public bool randomVelocityFlag;

    /// <summary>The greatest speed along each axis.</summary>
    public Vector3 randomVelocity;
    public float randomVelocityMinSpeed;
    public float randomVelocityMaxSpeed = 1f;
    public bool affectSoundVolume;

    /// <summary>
    /// A new wrapper over the current records on each read, so nothing kept in the wrapper itself
    /// lasts from one call to the next.
    /// </summary>
    private AssetParts Templates => new(storedMapObjects.Select(rec => rec.sourcePrefabPath));

    protected override void OnStart() => reproduceMapObjects();

    public IEnumerator<Wait> loadRes() => Templates.loadRes();

    public void freeRes() => Templates.freeRes();

    public void addLoadResRefCount() => Templates.addLoadResRefCount();

    public bool isLoadResInProgress() => Templates.isLoadResInProgress();

    public bool isLoadResFinish() => Templates.isLoadResFinish();

    public bool isLoadResSuccess() => Templates.isLoadResSuccess();

    public virtual void reproduceMapObjects()
    {
        foreach (var rec in storedMapObjects)
        {
            if (InstantiateRuntime(rec) is not { } copy)
            {
                Log.Warning($"{Name} has no template for \"{rec.name}\".");
                continue;
            }

            // The parent comes first because apply writes local values, which must be relative to
            // this node.
            copy.Parent = Node;
            rec.apply(copy);
            applyCommon(copy, rec);
        }
    }

    protected virtual Node? InstantiateRuntime(MapObjectRec rec) =>
        rec.sourcePrefab?.Copy(Node.TransformPoint(rec.localPosition), Node.Rotation * Quaternion.FromEuler(rec.localEulerAngles));

    protected virtual void applyCommon(Node instance, MapObjectRec rec)
    {
        if (randomVelocityFlag) instance.Get<SimpleBody>()?.Velocity += DrawVelocity();
        if (affectSoundVolume && SoundControllerScript.identity() is { } sound) instance.Get<SoundSource>()?.Volume *= sound.GetSongValue();
    }

    /// <summary>
    /// Scales the draw per axis, then clamps its length and keeps its direction. A product of (0,
    /// 3, 4) has length 5, so the default maximum of 1 turns it into (0, 0.6, 0.8).
    /// </summary>
    private Vector3 DrawVelocity()
    {
        var drawn = new Vector3(Rng.Value, Rng.Value, Rng.Value) * randomVelocity;
        return drawn.Normalized * Maths.Clamp(drawn.Length(), randomVelocityMinSpeed, randomVelocityMaxSpeed);
    }

    /// <summary>One child to make.</summary>
    public sealed class MapObjectRec
    {
        public ResourcesLoadedInlineGameObject sourcePrefabPath = new();

        /// <summary>Empty for the template's name.</summary>
        public string name = "";
        public bool active;
        public Vector3 localPosition;
        public Vector3 localEulerAngles;
        public string animationName = "";

        public Node? sourcePrefab => sourcePrefabPath.getResLoaded();

        public void apply(Node instance)
        {
            // The record's name wins, then the template's; the copy keeps its own when a subclass
            // supplied it and no template is loaded.
            instance.Name = name.Length > 0 ? name : sourcePrefab?.Name ?? instance.Name;
            instance.SetActiveDeep(active);
            instance.LocalPosition = localPosition;
            instance.LocalEuler = localEulerAngles;
            if (instance.Get<ClipPlayer>() is not { } clips || clips[animationName] is not { } state) return;

            clips.DefaultClip = state.Clip;
            clips.Play(animationName);
        }
    }
}
