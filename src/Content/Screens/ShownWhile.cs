namespace Tumbletrack.Content;

/// <summary>Shows some dressing for as long as something is true of this script's node.</summary>
internal sealed class ShownWhile : Script
{
    /// <summary>Is given the node and captures nothing, so that a copy of a template asks about itself.</summary>
    public Predicate<Node> condition = null!;
    public Node[] dressing = [];

    protected override void OnLateFrame()
    {
        var shown = condition(Node);
        foreach (var part in dressing)
        {
            if (part.IsLive() && part.ActiveSelf != shown) part.SetActive(shown);
        }
    }
}
