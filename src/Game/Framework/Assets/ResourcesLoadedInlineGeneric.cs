namespace Tumbletrack.Game;

/// <summary>An inline reference to an asset of one kind.</summary>
public abstract class ResourcesLoadedInlineGeneric<RESTYPE> : ResourcesLoadedInlineRes where RESTYPE : class
{
    /// <summary>A direct reference; when it is set, nothing is loaded.</summary>
    public RESTYPE? resRef;

    public override object? resObjectRef
    {
        get => resRef;
        set => resRef = (RESTYPE?)value;
    }

    public override Type resType => typeof(RESTYPE);

    public virtual RESTYPE? getResLoaded() => resRef ?? getResLoaded(resType) as RESTYPE;
}

/// <summary>An inline reference to a picture.</summary>
public sealed class ResourcesLoadedInlineTexture2D : ResourcesLoadedInlineGeneric<Texture>;

/// <summary>An inline reference to a template.</summary>
public sealed class ResourcesLoadedInlineGameObject : ResourcesLoadedInlineGeneric<Node>;
