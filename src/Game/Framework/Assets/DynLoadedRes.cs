namespace Tumbletrack.Game;

/// <summary>A reference to one asset. All its users share one load, which is freed when the last of them lets go.</summary>
public abstract partial class DynLoadedRes : Script, IStoreAssetPath
{
    public const int INIT_STEP = 0;
    public const int FAIL_STEP = -1;
    public const int SUCCESS_STATIC = -2;
    public const int SUCCESS_RESOURCES_LOAD = -3;
    public const int SUCCESS_ASSET_BUNDLE = -4;

    private const int ParentsStep = 1;
    private const int BundleStep = 2;
    private const string runtimePlatformDirParam = "Android";
    private const string resourcesLoadPathFormatStr = "{0}/{1}/{2}";
    private const string gameVersion = "1";
    private const string DownloadServer = "https://assets.tumbletrack.invalid";

    // Kept apart from the references, which mostly sit on templates.
    private protected static readonly Dictionary<DynLoadedRes, LoadVars> loadVarsDict = [];

    /// <summary>Under "Assets/Resources/" it is loaded from the asset store, and otherwise from a bundle.</summary>
    public string assetPath = "";

    /// <summary>The object to take: the loaded one or one of its direct children.</summary>
    public string assetName = "";

    /// <summary>Loaded in order before this reference's bundle is read. They must not form a cycle.</summary>
    public DynLoadedRes[] dependentParents = [];

    [NotCopied]
    public int loadResStepDebug;

    /// <summary>A direct reference; when it is set, nothing is loaded.</summary>
    public abstract object? resObjectRef { get; set; }

    public abstract Type resType { get; }

    public DynLoadedResFreer persistantCoroutineHost => DynLoadedResFreer.getPersistanceInstance();

    private int Step
    {
        get => getLoadVars().loadResStep;
        set => loadResStepDebug = getLoadVars().loadResStep = value;
    }

    public abstract LoadVars getLoadVars();

    /// <summary>Takes a loaded object, or one of its direct children, if it has the right name and kind.</summary>
    public abstract bool setResLoaded(object? loaded, bool findChildren);

    public bool isLoadResStarted() => Step != INIT_STEP;

    public bool isLoadResInProgress() => Step > INIT_STEP;

    public bool isLoadResFinish() => Step < INIT_STEP;

    public bool isLoadResSuccess() => Step < FAIL_STEP;

    public bool isLoadResFail() => Step == FAIL_STEP;

    public bool isDependOn(DynLoadedRes testParent) =>
        dependentParents.Contains(testParent) || dependentParents.Any(parent => parent.isDependOn(testParent));

    public virtual void addLoadResRefCount()
    {
        if (isLoadResStarted()) getLoadVars().loadRefCount++;
    }

    public virtual void freeRes()
    {
        if (!isLoadResStarted()) return;

        var vars = getLoadVars();
        if (--vars.loadRefCount > 0 || !isLoadResSuccess()) return;

        if (Step == SUCCESS_ASSET_BUNDLE)
        {
            vars.ForgetLoaded();
            UnloadBundle();
            foreach (var parent in dependentParents) parent.freeRes();
        }

        (vars.loadedResourcesLoad, vars.loadRefCount) = (null, 0);
        Step = INIT_STEP;
    }

    /// <summary>Releases one holder at the end of the frame.</summary>
    public void scheduleFreeRes() => DynLoadedResFreer.scheduleFreeRes(this);

    /// <summary>Counts a holder and calls back when the load has ended, well or badly; that may be inside this call.</summary>
    public void asyncLoadRes(Action? finishCallback)
    {
        var vars = getLoadVars();
        addLoadResRefCount();
        if (isLoadResFinish())
        {
            finishCallback?.Invoke();
            return;
        }

        vars.pendingFinishEvent += finishCallback;
        if (!isLoadResStarted()) vars.loadingCoroutine = persistantCoroutineHost.Routines.Start(loadRes());
    }

    public void asyncFreeRes(Action? finishCallbackToCancel)
    {
        if (isLoadResFinish())
        {
            scheduleFreeRes();
        }
        else if (isLoadResInProgress())
        {
            getLoadVars().pendingFinishEvent -= finishCallbackToCancel;
            freeRes();
        }
    }

    /// <summary>Where the bundle could be downloaded from. The game makes no download.</summary>
    public virtual string wwwUrl()
    {
        var path = string.Join('/', assetPath.Split('/').Select(Uri.EscapeDataString));
        return $"{DownloadServer}/StoneHarbourP1/{gameVersion}/{runtimePlatformDirParam}/{AssetBundle.EngineVersion}/{path}.qorva3d";
    }

    /// <summary>The store path of the text asset that holds this reference's bundle.</summary>
    public virtual string resourcesLoadPath()
    {
        var path = StorePaths.WithoutExtension(StorePaths.Below(StorePaths.ProjectRoot, assetPath) ?? assetPath);
        return string.Format(resourcesLoadPathFormatStr, runtimePlatformDirParam, AssetBundle.EngineVersion, path);
    }

    /// <summary>Runs after a success by direct reference or from a bundle.</summary>
    protected virtual void onLoadResSuccess()
    {
    }

    /// <summary>The load state of one reference.</summary>
    public abstract class LoadVars
    {
        public int loadRefCount;
        public int loadResStep;

        /// <summary>The index of the parent that is being loaded.</summary>
        public int loadingParent;

        public object? loadedResourcesLoad;
        public AssetBundle? loadedAssetBundle;
        public Routine? loadingCoroutine;

        public event Action? pendingFinishEvent;

        public void InvokeFinishEvent()
        {
            var callbacks = pendingFinishEvent;
            pendingFinishEvent = null;
            callbacks?.Invoke();
        }

        internal abstract void ForgetLoaded();
    }
}
