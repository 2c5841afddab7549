using System.Diagnostics;

namespace Tumbletrack.Game;

/// <summary>Has templates built as its scene opens, so that their first use does not stall a frame.</summary>
public sealed class InitResourcesLoader : Script
{
    /// <summary>A spread loader builds at least one template a frame, and more while the frame has spent less than this.</summary>
    private const double SliceMilliseconds = 8;

    private const string Digits = "0123456789";

    public bool initResources = true;
    public List<string> _resourcesPath = [];
    public List<Node> _prefList = [];
    public List<Node> _resourcesList = [];

    /// <summary>Pictures to paint at the screen's density after the templates, since each is otherwise painted as it first shows.</summary>
    public List<Texture> _pictures = [];

    /// <summary>Other work that the scene's first frames would do the first time, such as making a model that is not a template.</summary>
    public List<Action> _preparations = [];

    /// <summary>
    /// Builds over the frames that follow <see cref="spreadDelay"/> instead of as the scene opens: for a page that shows a still
    /// picture long enough. Whatever it has not built when its scene goes is built where it is first needed.
    /// </summary>
    public bool spreadOverFrames;

    /// <summary>Seconds after its start at which a spread loader begins.</summary>
    public float spreadDelay;

    /// <summary>Fills the lists as a spread loader begins, so that its scene opens without working them out.</summary>
    public Action<InitResourcesLoader>? listLater;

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
        foreach (var picture in _pictures) Paint(picture);
        foreach (var preparation in _preparations) preparation();
    }

    /// <summary>
    /// A template has the pictures on its surfaces painted too, and those that it shows on the screen, as an effect may, and the
    /// letters of its texts, with the digits that a number shown there may later need. The looks of its particles and streaks
    /// are drawn once where nobody sees them, as their first draw would stall the frame in which the effect first shows.
    /// </summary>
    private static void Load(string path)
    {
        var template = Assets.Load<Node>(StorePaths.WithoutStoreFolder(path));
        foreach (var surface in template?.GetAllInChildren<Renderer>(includeInactive: true) ?? []) PaintSurface(surface.SharedMaterial);
        foreach (var quads in template?.GetAllInChildren<QuadRenderer>(includeInactive: true) ?? [])
        {
            World.Current.DrawList.Rehearse(quads.SharedMaterial);
        }

        foreach (var shown in template?.GetAllInChildren<ScreenPicture>(includeInactive: true) ?? []) Paint(shown.Texture);
        foreach (var text in template?.GetAllInChildren<WorldText>(includeInactive: true) ?? []) text.Prepare(text.Text + Digits);
    }

    private static void Paint(Texture? picture) => picture?.GetImage(World.Current.Overlay.Density);

    private static void PaintSurface(Material material)
    {
        material.Texture?.GetImage();
        material.AlphaTexture?.GetImage();
    }

    private static Action Painting(Texture picture) => () => Paint(picture);

    private IEnumerator<Wait> LoadResourcesSpread()
    {
        yield return Wait.Seconds(spreadDelay);

        listLater?.Invoke(this);
        var slice = Stopwatch.StartNew();
        IEnumerable<Action> steps =
            [.. _resourcesPath.Select(path => (Action)(() => Load(path))), .. _pictures.Select(Painting), .. _preparations];
        foreach (var step in steps)
        {
            if (slice.Elapsed.TotalMilliseconds >= SliceMilliseconds)
            {
                yield return Wait.NextFrame;
                slice.Restart();
            }

            step();
        }
    }
}
