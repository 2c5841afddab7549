namespace Tumbletrack.Game;

/// <summary>A goal and its reward: gold, or else coins, or else an item.</summary>
public readonly record struct Achievement(int Id, int Target, int Gold, int Coins = 0, int ItemId = 0, int ItemCount = 0);
