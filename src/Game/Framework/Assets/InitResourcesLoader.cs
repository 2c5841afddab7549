namespace Tumbletrack.Game;

/// <summary>Has templates built as its scene opens, so that their first use does not stall a frame.</summary>
public sealed class InitResourcesLoader : Script
{
    public bool initResources = true;
    public List<string> _resourcesPath = [];
    public List<Node> _prefList = [];
    public List<Node> _resourcesList = [];

    protected override void OnCreate()
    {
        if (initResources) LoadResources();
    }

    public void LoadResources()
    {
        foreach (var path in _resourcesPath) Assets.Load<Node>(StorePaths.WithoutStoreFolder(path));
    }
}
