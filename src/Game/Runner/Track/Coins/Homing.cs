namespace Tumbletrack.Game;

/// <summary>The ever faster flight of a pulled coin or a kicked bomb.</summary>
internal static class Homing
{
    /// <summary>The share of the remaining way that a step covers, some seconds into a flight over a distance.</summary>
    public static float Share(float seconds, float distance) => distance > 0f ? GameData.GameSpeed * seconds * 2f / distance : 1f;
}
