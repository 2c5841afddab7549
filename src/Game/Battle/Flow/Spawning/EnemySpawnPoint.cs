namespace Tumbletrack.Game;

/// <summary>Where enemies arrive: its object's unit square. A point is hot for a moment after it was used.</summary>
public sealed class EnemySpawnPoint : Component
{
    /// <summary>Halvings of the heat each second.</summary>
    public const float COOL_DOWN_RATE = 10f;
    public const float LOG2 = 0.6931472f;

    private const float AboveFloor = 0.05f;

    private float prevSpawnUpdateTime;
    private float prevSpawnHotRate;

    public float SpawnHotRate
    {
        get => prevSpawnHotRate * MathF.Exp(-MathF.Max(Clock.Time - prevSpawnUpdateTime, 0f) * COOL_DOWN_RATE * LOG2);
        set => (prevSpawnHotRate, prevSpawnUpdateTime) = (value, Clock.Time);
    }

    public Vector3 RandomPos() => Node.TransformPoint(new(Rng.Value - 0.5f, AboveFloor, Rng.Value - 0.5f));
}
