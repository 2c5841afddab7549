namespace Tumbletrack.Game;

/// <summary>What using an item does at once.</summary>
public sealed class ImmediateEffect
{
    public int hpChange;

    /// <summary>Percent of the maximum.</summary>
    public int hpChangePerMax;
    public int mpChange;

    /// <summary>Percent of the maximum.</summary>
    public int mpChangePerMax;
    public bool raiseDead;

    /// <summary>Above 0 it cleans levels 1 to n; below 0, levels n to -1.</summary>
    public int cleanBuffLevel;
}
