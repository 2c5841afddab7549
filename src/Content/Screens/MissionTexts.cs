namespace Tumbletrack.Content;

/// <summary>What the quests and the daily missions ask, in the words that the player reads.</summary>
internal static class MissionTexts
{
    /// <summary>By quest id.</summary>
    public static readonly string[] Quests =
    [
        "Collect 500 coins", "Run 500 m without a coin", "Score 10,000", "Jump 20 times", "Roll 20 times", "Transform twice",
        "Use 2 magnets", "Use 2 double-coin powers", "Use 2 reverse powers", "Ride the mining cart twice",
    ];

    /// <summary>By type of daily mission.</summary>
    public static readonly (string Text, Texture Icon)[] Daily =
    [
        ("Jump 30 times in the left lane", Icons.ArrowUp),
        ("Jump 30 times in the centre lane", Icons.ArrowUp),
        ("Jump 30 times in the right lane", Icons.ArrowUp),
        ("Roll 30 times in the left lane", Icons.ArrowDown),
        ("Roll 30 times in the centre lane", Icons.ArrowDown),
        ("Roll 30 times in the right lane", Icons.ArrowDown),
        ("Play 2 runs", Icons.Shoe),
        ("Collect 2,000 coins without the magnet", Icons.Coins),
        ("Spend 1,000 coins", Icons.ShopBag),
        ("Collect 500 coins with the magnet", Icons.Magnet),
    ];
}
