namespace Tumbletrack.Game;

/// <summary>The prices of a vehicle category in both currencies.</summary>
public sealed class CarCategoryInfo
{
    public int[] coin = [];
    public int[] gold = [];
}
