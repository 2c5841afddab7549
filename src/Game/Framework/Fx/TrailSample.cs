namespace Tumbletrack.Game;

/// <summary>Where a ribbon's two edges were in the world at a moment of game time.</summary>
public sealed class TrailSample
{
    public Vector3 outwardPoint;
    public Vector3 inwardPoint;
    public float pointTime;
}
