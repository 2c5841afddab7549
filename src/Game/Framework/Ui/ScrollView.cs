namespace Tumbletrack.Game;

/// <summary>Stacks copies of a box downwards.</summary>
public sealed class ScrollView : Script
{
    public Node List = null!;
    public Node Box = null!;
    public float BoxHeight = 190f;
    public List<Node> Boxs = [];

    protected override void OnStart() => Boxs = [];

    public void BuildBox()
    {
        var copy = Box.CopyUnder(List);
        copy.LocalPosition = Box.LocalPosition.WithY(-Boxs.Count * BoxHeight);
        Boxs.Add(copy);
    }
}
