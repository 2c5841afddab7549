namespace Tumbletrack.Game;

/// <summary>The time that a boss has left.</summary>
public sealed class BossTimeBar : BossBar
{
    /// <summary>The filled part.</summary>
    public Node _Power = null!;

    public void SetValue(float value) => _Power.LocalScale = new(value, 1f, 1f);
}
