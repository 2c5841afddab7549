namespace Tumbletrack.Engine;

/// <summary>
/// The nodes that slid in the latest physics step. They are drawn part of the way, so that 50 steps look smooth at any frame rate.
/// </summary>
internal sealed class Slides
{
    private readonly List<Node> nodes = [];

    public void Add(Node node)
    {
        node.IsSliding = true;
        nodes.Add(node);
    }

    public void BeginStep()
    {
        foreach (var node in nodes)
        {
            node.IsSliding = false;
            node.ForgetSlide();
        }

        nodes.Clear();
    }

    public void ShowBetweenSteps(float progress)
    {
        foreach (var node in nodes) node.HoldBack(1f - progress);
    }

    public void ShowTruePoses()
    {
        foreach (var node in nodes) node.CatchUp();
    }
}
