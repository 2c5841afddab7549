namespace Tumbletrack.Game;

/// <summary>Removes the main page once the run has loaded on top of it.</summary>
public sealed class MainPageKiller : Script
{
    public List<Node> _mainPageObjs = [];
    public List<Node> _mainPageObjs2 = [];
    public List<Node> _prevLoadObjs = [];

    public void DeleteAllObjs() => DeleteWith(_mainPageObjs);

    public void DeleteSelf() => DeleteWith(_mainPageObjs2);

    private void DeleteWith(List<Node> objects)
    {
        foreach (var node in objects) node.Destroy();
        Node.Destroy();
    }
}
