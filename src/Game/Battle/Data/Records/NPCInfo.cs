namespace Tumbletrack.Game;

/// <summary>The record of an enemy or another computer-led fighter.</summary>
public sealed class NPCInfo : CharInfo
{
    public int exp;
    public int cash;
    public int fame;
    public NPCAiInfo? aiPara;

    /// <summary>By <see cref="BodyPartEnum"/>: the mesh that replaces that part of the model.</summary>
    public SkinnedRenderer?[] changePartPrefabs = [];

    /// <summary>The marker shown at the screen's edge while the unit is out of view.</summary>
    public ScreenElement? radarObjectPrefab;
}
