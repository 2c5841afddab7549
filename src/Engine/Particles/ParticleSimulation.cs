namespace Tumbletrack.Engine;

/// <summary>Advances all running emitters once a frame. It has dice of its own, so that effects never sway the game's.</summary>
internal sealed class ParticleSimulation
{
    private const int Seed = 7;

    private readonly List<ParticleEmitter> emitters = [];
    private readonly Random dice = new(Seed);

    internal void Add(ParticleEmitter emitter) => emitters.Add(emitter);

    internal void Remove(ParticleEmitter emitter) => emitters.Remove(emitter);

    internal void Advance(float seconds)
    {
        foreach (var emitter in emitters) emitter.Advance(seconds);
    }

    internal float Draw(FloatRange range) => range.Min + (range.Max - range.Min) * dice.NextSingle();

    internal int DrawIndex(int count) => dice.Next(count);

    /// <summary>An even draw among the directions within a range of angles from +y.</summary>
    internal Vector3 DrawDirection(FloatRange degreesFromUp)
    {
        var y = Draw((MathF.Cos(degreesFromUp.Min * Maths.DegToRad), MathF.Cos(degreesFromUp.Max * Maths.DegToRad)));
        var (sin, cos) = MathF.SinCos(Draw((0f, MathF.Tau)));
        var radius = MathF.Sqrt(MathF.Max(0f, 1f - y * y));
        return new(cos * radius, y, sin * radius);
    }
}
