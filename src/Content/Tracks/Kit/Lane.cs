namespace Tumbletrack.Content;

/// <summary>One lane, or several at once.</summary>
[Flags]
public enum Lane
{
    Left = 1,
    Middle = 2,
    Right = 4,
    All = Left | Middle | Right,
}

public static class LaneSets
{
    public const float Spacing = 1.6f;

    /// <summary>The numbers of the lanes in a set, 0 being the left one.</summary>
    public static IEnumerable<int> Indices(this Lane lanes) =>
        Enumerable.Range(0, Map.LaneCount).Where(index => lanes.HasFlag((Lane)(1 << index)));

    public static float X(int index) => (index - 1) * Spacing;
}
