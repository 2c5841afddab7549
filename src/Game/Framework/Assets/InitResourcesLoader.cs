using System.Diagnostics;

namespace Tumbletrack.Game;

/// <summary>Has templates built as its scene opens, so that their first use does not stall a frame.</summary>
public sealed class InitResourcesLoader : Script
{
    /// <summary>A spread loader builds at least one template a frame, and more while the frame has spent less than this.</summary>
    private const double SliceMilliseconds = 8;

    public bool initResources = true;
    public List<string> _resourcesPath = [];
    public List<Node> _prefList = [];
    public List<Node> _resourcesList = [];

    /// <summary>
    /// Builds over the frames that follow <see cref="spreadDelay"/> instead of as the scene opens: for a page that shows a still
    /// picture long enough. Whatever it has not built when its scene goes is built where it is first needed.
    /// </summary>
    public bool spreadOverFrames;

    /// <summary>Seconds after its start at which a spread loader begins.</summary>
    public float spreadDelay;

    protected override void OnCreate()
    {
        if (initResources && !spreadOverFrames) LoadResources();
    }

    protected override void OnStart()
    {
        if (spreadOverFrames) Routines.Start(LoadResourcesSpread());
    }

    public void LoadResources()
    {
        foreach (var path in _resourcesPath) Load(path);
    }

    private static void Load(string path) => Assets.Load<Node>(StorePaths.WithoutStoreFolder(path));

    private IEnumerator<Wait> LoadResourcesSpread()
    {
        yield return Wait.Seconds(spreadDelay);

        var slice = Stopwatch.StartNew();
        foreach (var path in _resourcesPath)
        {
            if (slice.Elapsed.TotalMilliseconds >= SliceMilliseconds)
            {
                yield return Wait.NextFrame;
                slice.Restart();
            }

            Load(path);
        }
    }
}
