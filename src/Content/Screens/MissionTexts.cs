namespace Tumbletrack.Content;

/// <summary>What the quests ask, in the words that the player reads.</summary>
internal static class MissionTexts
{
    /// <summary>By quest id.</summary>
    public static readonly string[] Quests =
    [
        "Collect 500 coins", "Run 500 m without a coin", "Score 10,000", "Jump 20 times", "Roll 20 times", "Transform twice",
        "Use 2 magnets", "Use 2 double-coin powers", "Use 2 reverse powers", "Ride the mining cart twice",
    ];
}
