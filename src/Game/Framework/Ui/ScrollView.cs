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
        var copy = Box.Copy(Vector3.Zero, Quaternion.Identity);
        copy.Parent = List;
        copy.LocalPosition = Box.LocalPosition.WithY(-Boxs.Count * BoxHeight);
        copy.LocalScale = Box.LocalScale;
        Boxs.Add(copy);
    }
}
