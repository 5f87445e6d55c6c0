using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Paydirt.Desktop.Sound;

/// <summary>The computer's sound device, fed from a <see cref="Mixer"/>.</summary>
internal sealed unsafe class Speakers : IAudioOutput, IDisposable
{
    // The device's callback carries no state of its own, so there is one mixer to the process.
    private static readonly Mixer s_mixer = new();

    private readonly AudioStream _stream;

    private Speakers()
    {
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 1);
        Raylib.SetAudioStreamCallback(_stream, &Feed);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Null, after one line in the log, when there is no sound device.</summary>
    public static Speakers? Open(ILogSink log)
    {
        HushAlsa();

        // The library's own warning would only say the same thing less clearly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        if (Raylib.IsAudioDeviceReady())
            return new Speakers();

        log.Write(LogLevel.Warning, "No sound device was found; the game will be silent.");
        return null;
    }

    public void Play(Voice voice) => s_mixer.Play(voice);

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    // Left alone, Linux's sound library fills the terminal with every device that it failed to find.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames) => s_mixer.Fill(new Span<float>(buffer, (int)frames));
}
