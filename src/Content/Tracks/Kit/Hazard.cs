namespace Tumbletrack.Content;

/// <summary>What an obstacle asks of the player. Each theme dresses these in its own props.</summary>
public enum Hazard
{
    /// <summary>Low: jump it, or stumble.</summary>
    Trip,

    /// <summary>Jump it.</summary>
    Hurdle,

    /// <summary>Roll under it.</summary>
    Overhead,

    /// <summary>Change lane.</summary>
    Wall,

    /// <summary>Rolls towards the hero: jump it or change lane.</summary>
    Roller,

    /// <summary>A wall that hops on the spot.</summary>
    Hopper,

    /// <summary>A sticky patch: jump it.</summary>
    Glue,
}
