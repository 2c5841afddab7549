namespace Tumbletrack.Game;

/// <summary>An author's tool that puts copies of templates under its object, and takes them away again.</summary>
public sealed class LoadResourcer : Script
{
    public List<string> _path = [];
    public List<Node> curObject = [];
    public List<Node> _object = [];

    public void BuildAllObject()
    {
        curObject = [];
        foreach (var path in _path)
        {
            if (Assets.Load<Node>(StorePaths.WithoutStoreFolder(path)) is not { } template) continue;

            var copy = template.CopyUnder(Node);
            (copy.Name, copy.LocalPosition, copy.LocalRotation) = (template.Name, Vector3.Zero, Quaternion.Identity);
            curObject.Add(copy);
        }
    }

    public void DeleteAllObject()
    {
        foreach (var built in curObject) built.Destroy();
        curObject = [];
    }
}
