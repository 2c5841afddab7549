namespace Tumbletrack.Content;

/// <summary>The pictures that particles can show. All but the coin and the mark are white, to be tinted.</summary>
public enum Sprite
{
    Glow,
    Streak,
    Twinkle,
    Star,
    Puff,
    Ring,
    Wave,
    Pow,
    Rays,
    Slash,
    Confetti,
    Drop,
    Gear,
    Mark,
    Plus,
    Chevron,
    Bolt,
    Leaf,
    Flame,
    Snowflake,
    Heart,
    Shield,
    Coin,
}
