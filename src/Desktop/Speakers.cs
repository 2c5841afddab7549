/*
 * Connects the engine's mixer to the default sound device. The constructor opens the device and
 * starts a stream, whose callback, Fill, then pulls samples from the mixer as the device needs
 * them. Mixer is set last and doubles as the sign that there is a stream and a device to close.
 */
using System.Runtime.CompilerServices;

namespace Tumbletrack.Desktop;

/// <summary>Plays the engine's mixer on the default sound device, if there is one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>
    /// Static because the native callback is a static method, with no instance to reach a mixer
    /// through.
    /// </summary>
    private static readonly Mixer Source = new();

    private readonly AudioStream stream;

    public Speakers()
    {
        // Having no device is no cause for warnings.
        HushAlsa();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsAudioDeviceReady()) return;

        stream = Raylib.LoadAudioStream(Engine.Sound.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer = Source;
    }

    /// <summary>Null without a device.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        if (Mixer is null) return;

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    private static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        // Takes no parameters although the library passes some: under cdecl the caller clears the
        // arguments away.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// With one channel a frame is one float, so the count is also the span's length.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint samples) => Source.Mix(new Span<float>(buffer, (int)samples));
}
