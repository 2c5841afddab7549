namespace Tumbletrack.Game;

/// <summary>An inline reference to a named part of a template. A part that is not there marks the path as failed.</summary>
public abstract class ResourcesLoadedInlineComponent<COMPONENT> : ResourcesLoadedInlineGeneric<COMPONENT> where COMPONENT : WorldObject
{
    public override COMPONENT? getResLoaded()
    {
        if (resRef != null) return resRef;
        if (getResLoaded(typeof(Node)) is not Node template) return null;
        if (findNameComponent(template) is COMPONENT part) return part;

        getLoadVars().loadSuccess = false;
        return null;
    }
}

/// <summary>An inline reference to a named object inside a template.</summary>
public sealed class ResourcesLoadedInlineTransform : ResourcesLoadedInlineComponent<Node>;
