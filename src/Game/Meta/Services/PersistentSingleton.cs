/*
 * Keeps the node across scene loads, but only if the base Register accepts it; a duplicate is
 * already being destroyed.
 */
namespace Tumbletrack.Game;

/// <summary>A singleton that outlives scene loads.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>, new()
{
    protected override bool Register()
    {
        var isKept = base.Register();
        if (isKept) Node.KeepAcrossScenes();
        return isKept;
    }
}
