/*
 * Gathers the references released during a frame on one node, and lets go of them when that node
 * is destroyed. scheduleFreeRes pushes a reference and then asks for the destruction, which leads
 * to OnDestroyed. A separate instance, kept across scenes, hosts the load routines.
 */
namespace Tumbletrack.Game;

/// <summary>Hosts callback-driven loads, and releases references when its object is destroyed at the end of a frame.</summary>
public sealed class DynLoadedResFreer : Script
{
    private static DynLoadedResFreer? persistantInstance;
    private static DynLoadedResFreer? destroyInstance;

    private readonly Stack<DynLoadedRes> resToClear = [];

    public static DynLoadedResFreer getPersistanceInstance()
    {
        if (persistantInstance != null) return persistantInstance;

        persistantInstance = new Node("DynLoadedResPersistant").Add<DynLoadedResFreer>();
        persistantInstance.Node.KeepAcrossScenes();
        return persistantInstance;
    }

    public static DynLoadedResFreer? getExistingInstance() => persistantInstance;

    public static void scheduleFreeRes(DynLoadedRes dynLoadRes)
    {
        destroyInstance = destroyInstance.OrNull() ?? new Node("DynLoadedResDestroy").Add<DynLoadedResFreer>();
        destroyInstance.Add(dynLoadRes);
        destroyInstance.Node.Destroy();
    }

    /// <summary>
    /// A reference pushed twice gives up two holders, and the last one pushed is released first.
    /// </summary>
    public void Add(DynLoadedRes dynLoadRes) => resToClear.Push(dynLoadRes);

    protected override void OnDestroyed()
    {
        while (resToClear.TryPop(out var reference)) reference.freeRes();
        if (persistantInstance == this) persistantInstance = null;
        if (destroyInstance == this) destroyInstance = null;
    }
}
