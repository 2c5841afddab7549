namespace Tumbletrack.Game;

/// <summary>A ring of shields that turns around the hero's second form. It is for show: no hit consults it.</summary>
public sealed class ActorShield : Script
{
    /// <summary>Three shields need four of these.</summary>
    public Node[] points = [];
    public Node _shield = null!;
    public List<Node> shieldes = [];
    public int count = 3;
    public bool start;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 100f;

    protected override void OnStep()
    {
        if (start && !GameData.Pause) Node.LocalEuler = Vector3.Up * (Node.LocalEuler.Y + rotateSpeed * Clock.Delta);
    }

    public void Init(int count)
    {
        this.count = count;
        BuildShield();
    }

    public void Drop()
    {
        if (count > 0) Init(count - 1);
    }

    public void TestBuildShield() => Init(3);

    public void BuildShield()
    {
        foreach (var shield in shieldes) shield.OrNull()?.Destroy();
        shieldes.Clear();
        for (var i = 0; i < count; i++) shieldes.Add(_shield.PlaceUnder(points[GetPoint(i, count)], new(270f, 0f, 0f)));
        start = count > 0;
    }

    /// <summary>The anchor of a shield. Three shields leave out the second anchor.</summary>
    public static int GetPoint(int i, int count) => count == 3 && i != 0 ? i + 1 : i;
}
