namespace Tumbletrack.Game;

/// <summary>A counted reference to a named part of a template.</summary>
public abstract class DynLoadedComponent : DynLoadedRes
{
    /// <summary>Tries the object itself, then its direct children in order.</summary>
    public bool setResLoadedRecur(object? loaded) =>
        setResLoaded(loaded, findChildren: false)
        || (AssetKinds.NodeOf(loaded)?.Children.Any(child => setResLoaded(child, findChildren: false)) ?? false);
}

/// <summary>What the references to each kind of part have in common.</summary>
public abstract class DynLoadedComponent<T, TVars> : DynLoadedComponent
    where T : WorldObject
    where TVars : DynLoadedComponent<T, TVars>.TypedLoadVars, new()
{
    /// <summary>A direct reference; when it is set, nothing is loaded.</summary>
    public T? resRef;

    public override object? resObjectRef
    {
        get => resRef;
        set => resRef = (T?)value;
    }

    public override Type resType => typeof(T);

    public override TVars getLoadVars()
    {
        if (!loadVarsDict.TryGetValue(this, out var vars)) vars = loadVarsDict[this] = new TVars();
        return (TVars)vars;
    }

    public T? getResLoaded() => resRef ?? getLoadVars().resLoaded;

    public override bool setResLoaded(object? loaded, bool findChildren)
    {
        if (findChildren) return setResLoadedRecur(loaded);
        if (AssetKinds.NameOf(loaded) != assetName || AssetKinds.As(loaded, resType) is not T part) return false;

        getLoadVars().resLoaded = part;
        return true;
    }

    /// <summary>The load state, with the loaded part.</summary>
    public abstract class TypedLoadVars : LoadVars
    {
        public T? resLoaded;

        internal override void ForgetLoaded() => resLoaded = null;
    }
}
