/*
 * Carries a scene name across an intermediate scene. helpLoadLevel keeps the name in a static
 * field, which outlives the scene change, and loads the bare scene; there the first frame with no
 * load in progress starts FreeThenLoad, once per instance.
 */
namespace Tumbletrack.Game;

/// <summary>A bare loading scene: it frees memory and then replaces itself with the scene that was asked for.</summary>
public sealed class GUILoadindPageEventHandler : Script
{
    private static GUILoadindPageEventHandler? _instance;
    private static string? _levelName;

    private bool _loading;

    public static GUILoadindPageEventHandler? Instance => _instance;

    public static void helpLoadLevel(string levelName)
    {
        _levelName = levelName;
        Scenes.Load(SceneNames.PlainLoading);
    }

    protected override void OnCreate()
    {
        if (_instance.IsLive()) Node.Destroy();
        else _instance = this;
    }

    protected override void OnFrame()
    {
        if (_loading || Scenes.IsLoading) return;

        _loading = true;
        Routines.Start(FreeThenLoad());
    }

    protected override void OnDestroyed()
    {
        // A duplicate that OnCreate destroyed must not clear the reference to the surviving
        // instance.
        if (_instance == this) _instance = null;
    }

    private static IEnumerator<Wait> FreeThenLoad()
    {
        yield return Assets.UnloadUnused();
        GC.Collect();
        if (!string.IsNullOrEmpty(_levelName)) Scenes.Load(_levelName);
    }
}
