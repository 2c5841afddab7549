/*
 * Turns the live particles, the first LiveCount entries of the array, into quads and reports the
 * world box around them. Size and colour are worked out from each particle's age on every call, so
 * drawing changes no particle. Bounds and quads share one matrix and one size scale, which keeps
 * the two in step.
 */
namespace Tumbletrack.Engine;

public sealed partial class ParticleEmitter
{
    // Flips for each turn; not a whole number, so that no two turns look alike.
    private const float TumblesPerSpin = 1.7f;

    public override Bounds Bounds
    {
        get
        {
            // The array starts out empty, so its first entry may be read only after this check.
            if (LiveCount == 0) return new(Node.Position, Vector3.Zero);

            Vector3 min = particles[0].Position, max = min;
            var reach = 0f;
            foreach (ref var particle in particles.AsSpan(0, LiveCount))
            {
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));
                var tail = Facing == ParticleFacing.Stretched ? particle.Velocity.Length() * Stretch : 0f;
                // A quad's corner lies about 0.71 of its size from the centre, so the full size
                // covers it at any angle.
                reach = MathF.Max(reach, SizeOf(particle) + tail);
            }

            return Bounds.FromCorners(min, max).Transformed(ToWorld).Grown(reach * SizeScale);
        }
    }

    protected internal override bool HasContent => LiveCount > 0;

    private Matrix4x4 ToWorld => InWorldSpace ? Matrix4x4.Identity : Node.LocalToWorld;

    /// <summary>
    /// Only the x scale counts, and it sizes world-space particles too, though their positions
    /// ignore the node.
    /// </summary>
    private float SizeScale => MathF.Abs(Node.WorldScale.X);

    protected override void AddQuads(QuadBatch batch)
    {
        var (toWorld, scale, rotation) = (ToWorld, SizeScale, Node.Rotation);
        foreach (ref var particle in particles.AsSpan(0, LiveCount))
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            var (size, color, angle) = (SizeOf(particle) * scale, ColorOf(particle), particle.Angle + particle.Spin * particle.Age);
            switch (Facing)
            {
                case ParticleFacing.Stretched:
                    var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                    var tip = velocity.Normalized * (size / 2f);
                    // With size 1, speed 10 and Stretch 0.05 the streak reaches 0.5 ahead of the
                    // particle and 0.5 + 0.5 = 1 behind.
                    batch.AddStreak(center - tip - velocity * Stretch, center + tip, size, color, Sprite);
                    break;
                case ParticleFacing.Flat:
                    var lying = rotation * Quaternion.Around(Vector3.Up, angle);
                    batch.Add(center, lying.Rotate(Vector3.Right) * (size / 2f), lying.Rotate(Vector3.Forward) * (size / 2f),
                        color, Sprite);
                    break;
                default:
                    // The cosine narrows the quad until it is edge-on, then turns negative and
                    // mirrors it: angle 100 gives cos 170, about -0.98.
                    var width = Facing == ParticleFacing.Tumbling ? MathF.Cos(angle * TumblesPerSpin * Maths.DegToRad) : 1f;
                    batch.AddBillboard(center, new(size * width, size), angle, color, Sprite);
                    break;
            }
        }
    }

    /// <summary>The two of so many evenly spread keys that a particle's age lies between, and how far it is from the first.</summary>
    private static (int From, int To, float Share) KeysAt(in Particle particle, int count)
    {
        // With 3 keys and an age of 1.5 in a life of 2, place is 0.75 * 2 = 1.5: keys 1 and 2,
        // share 0.5. At full life it is the last index, so the second key is capped there.
        var place = Maths.InverseLerp(0f, particle.Life, particle.Age) * (count - 1);
        return ((int)place, Math.Min((int)place + 1, count - 1), place - (int)place);
    }

    private float SizeOf(in Particle particle)
    {
        if (SizeOverLife.Length == 0) return particle.Size;

        var (from, to, share) = KeysAt(particle, SizeOverLife.Length);
        return particle.Size * Maths.Lerp(SizeOverLife[from], SizeOverLife[to], share);
    }

    private Color ColorOf(in Particle particle)
    {
        if (ColorOverLife.Length == 0) return particle.Color;

        var (from, to, share) = KeysAt(particle, ColorOverLife.Length);
        return particle.Color * ColorOverLife[from].LerpTo(ColorOverLife[to], share);
    }
}
