namespace Tumbletrack.Engine;

/// <summary>Mono audio of a known length, whose samples are made on a background thread when they are first wanted.</summary>
public sealed class Sound : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> samples;

    /// <param name="name">What scripts ask for it by.</param>
    /// <param name="length">In seconds.</param>
    /// <param name="render">Gives samples from -1 to 1. It runs off the main thread, so it must not touch the world.</param>
    public Sound(string name, float length, Func<float[]> render)
    {
        (Name, Length) = (name, length);
        samples = new(() => Task.Run(render));
    }

    public float Length { get; }

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public float[] Samples => samples.Value.GetAwaiter().GetResult();

    /// <summary>Null until the samples are made. Asking sets the work going and never waits.</summary>
    internal float[]? SamplesIfReady => samples.Value.IsCompletedSuccessfully ? samples.Value.Result : null;

    public static Sound Silence(string name, float length) => new(name, length, () => new float[(int)(length * SampleRate)]);

    /// <summary>Sets the making of the samples going, so that they are there when the sound is first played.</summary>
    public Task Prepare() => samples.Value;
}
