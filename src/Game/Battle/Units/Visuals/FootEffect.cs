namespace Tumbletrack.Game;

/// <summary>Holds the effect that belongs to a footstep.</summary>
public sealed class FootEffect : Component
{
    public Node? effect;

    public Node? GetEffect() => effect;
}
