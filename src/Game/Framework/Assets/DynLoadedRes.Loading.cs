/*
 * Runs a load as a routine that takes a reference from its start to success or failure, by one of
 * three ways: a direct reference, the asset store or a bundle. The first caller of loadRes does
 * the work, while later ones only count themselves and wait for it. A bundle needs its parents
 * loaded first, each held by one count that freeRes gives back. Step, kept in the shared load
 * vars, records how far the load has come.
 */
namespace Tumbletrack.Game;

public abstract partial class DynLoadedRes
{
    public virtual IEnumerator<Wait> loadRes()
    {
        var vars = getLoadVars();
        vars.loadRefCount++;
        if (!isLoadResStarted())
        {
            foreach (var wait in Load()) yield return wait;
            // Callbacks run once the step is final but before an abandoned bundle is freed, so
            // they can still read the part.
            vars.InvokeFinishEvent();
            ReleaseIfAbandoned();
        }

        while (isLoadResInProgress()) yield return vars.loadingCoroutine;
        yield return Wait.NextFrame;
        vars.loadingCoroutine = null;
    }

    private static int Fail(string message)
    {
        Log.Error(message);
        return FAIL_STEP;
    }

    /// <summary>Only a bundle takes time.</summary>
    private IEnumerable<Wait> Load()
    {
        if (resObjectRef != null)
        {
            Step = SUCCESS_STATIC;
            onLoadResSuccess();
        }
        else if (StorePaths.Of(assetPath) is { } path)
        {
            Step = LoadFromStore(path);
        }
        else
        {
            foreach (var wait in LoadParents()) yield return wait;
            if (isLoadResFail()) yield break;

            foreach (var wait in LoadBundle()) yield return wait;
        }
    }

    private int LoadFromStore(string path)
    {
        if (Assets.Load<object>(path) is not { } stored) return Fail($"Resoures.Load {path} failed");

        var typed = AssetKinds.As(stored, resType);
        // The typed part is tried first; if its name or kind does not fit, the stored object and
        // then its direct children are searched.
        var taken = setResLoaded(typed, findChildren: false) ? typed : setResLoaded(stored, findChildren: true) ? stored : null;
        getLoadVars().loadedResourcesLoad = taken;
        return taken != null ? SUCCESS_RESOURCES_LOAD : Fail($"setResLoaded(Resources.Load({path})) failed");
    }

    private IEnumerable<Wait> LoadParents()
    {
        var vars = getLoadVars();
        Step = ParentsStep;
        for (vars.loadingParent = 0; vars.loadingParent < dependentParents.Length; vars.loadingParent++)
        {
            var parent = dependentParents[vars.loadingParent];
            for (var steps = parent.loadRes(); steps.MoveNext();) yield return steps.Current;
            // If parent 2 fails, parents 1 and 0 are freed in that order, and the index ends at 0.
            if (parent.isLoadResSuccess()) continue;

            while (vars.loadingParent > 0) dependentParents[--vars.loadingParent].freeRes();
            Step = FAIL_STEP;
            yield break;
        }

        vars.loadingParent = 0;
    }

    private IEnumerable<Wait> LoadBundle()
    {
        Step = BundleStep;
        var path = resourcesLoadPath();
        if (Assets.Load<TextAsset>(path) is not { } source)
        {
            Step = Fail($"Resoures.Load {path} failed");
            yield break;
        }

        var request = AssetBundle.Read(source.Bytes);
        while (!request.IsDone) yield return request;

        // Stored before the main asset is tested, so that UnloadBundle can find it if the test
        // fails.
        getLoadVars().loadedAssetBundle = request.Bundle;
        Step = TakeFrom(request.Bundle, path);
        if (isLoadResSuccess()) onLoadResSuccess();
        else UnloadBundle();
    }

    private int TakeFrom(AssetBundle? bundle, string path) =>
        bundle == null ? Fail($"Convert to Asset bundle {path} failed")
        : bundle.MainAsset == null ? Fail($"mainAsset in {path} not found")
        : !setResLoaded(bundle.MainAsset, findChildren: false) ? Fail($"setResLoaded(bundleMainAsset) in {path} failed")
        : SUCCESS_ASSET_BUNDLE;

    /// <summary>Every holder may have let go while the bundle was still being read.</summary>
    private void ReleaseIfAbandoned()
    {
        // With a count of 0, freeRes lowers it to -1, which still passes its test, and then resets
        // it to 0.
        if (Step == SUCCESS_ASSET_BUNDLE && getLoadVars().loadRefCount <= 0) freeRes();
    }

    private void UnloadBundle()
    {
        var vars = getLoadVars();
        vars.loadedAssetBundle?.Unload();
        vars.loadedAssetBundle = null;
    }
}
