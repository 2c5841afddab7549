using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>A lane of a piece. Its children are the waypoints, named by their numbers.</summary>
public sealed class PathScript : Script
{
    public List<Node> childs = [];
    public bool ascending = true;

    protected override void OnCreate()
    {
        if (childs.Count == 0) init();
    }

    public void init()
    {
        GameConfig.print("init");
        childs = [.. Node.Children.OrderBy(point => int.Parse(point.Name, CultureInfo.InvariantCulture) * (ascending ? 1 : -1))];
    }

    public int Count() => childs.Count;

    public Vector3 getWay(int index) => childs[index].Position;

    /// <summary>The waypoint itself; its rotation gives the lane's heading and bank.</summary>
    public Node getTransation(int index) => childs[index];

    public string getTag(int index) => childs[index].Tag;

    public bool isInGround(int index) => !childs[index].HasTag(Tags.PointSky);

    public bool isStop(int index) => childs[index].HasTag(Tags.PointStop);

    public void DisplayPoint()
    {
        foreach (var point in childs) point.Get<Renderer>()?.Enabled = true;
    }
}
