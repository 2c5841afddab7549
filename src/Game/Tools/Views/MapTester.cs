/*
 * Builds a test track from copies of map templates. DisplayNextPath starts a row at TestLayer, and
 * NextPath asks the current piece for a successor and sets it at the tail. Both place the copy
 * through Lay, which moves the tail on for the next call.
 */
namespace Tumbletrack.Game;

/// <summary>Lays track pieces end to end, each a successor of the last.</summary>
public sealed class MapTester : Script
{
    private static readonly Rect InitButton = new(0f, 0f, 100f, 20f);
    private static readonly Rect NextButton = new(100f, 0f, 100f, 20f);

    /// <summary>Its first child is the piece to start with.</summary>
    public Node MapLayer = null!;

    /// <summary>Receives the copies.</summary>
    public Node TestLayer = null!;

    public List<Node> mapList = [];
    public List<Node> testList = [];
    public Node? currentMap;
    public Node? tail;

    protected override void OnGui()
    {
        if (Gui.Button(InitButton, "Init") && testList.Count == 0) DisplayNextPath();
        if (Gui.Button(NextButton, "NextPath")) NextPath();
    }

    [EditorCommand("0 DisplayNextPath")]
    public void DisplayNextPath()
    {
        tail = TestLayer;
        testList = [];
        // A live current piece is used again; the first child of MapLayer is only the fallback.
        if (!currentMap.IsLive())
        {
            mapList = [.. MapLayer.Children.Take(1)];
            currentMap = mapList.FirstOrDefault();
        }

        if (currentMap is null) return;

        // The current piece stays the template here; from the first NextPath on it is the copy
        // laid last.
        var piece = Lay(currentMap, tail);
        Log.Info($"{testList.Count}){piece.Name}");
    }

    [EditorCommand("1 NextPath")]
    public void NextPath()
    {
        if (tail.IsLive() && currentMap.OrNull()?.Get<Map>()?.NextRandomMap() is { } next) currentMap = Lay(next, tail);
    }

    private Node Lay(Node template, Node at)
    {
        var piece = template.Copy(at.Position, at.Rotation);
        (piece.Parent, piece.Name) = (TestLayer, template.Name);
        // A piece without a Map leaves no tail, and NextPath then does nothing.
        tail = piece.Get<Map>()?.GetTailPoint();
        testList.Add(piece);
        return piece;
    }
}
