using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vantric.Tarnwick.Desktop.Audio;

/// <summary>Plays the game's sound on the audio device. Without a device the game is silent, and that is all.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback carries no context, so it finds the mixer here.
    private static readonly Mixer Mixer = new(SoundLibrary.Gain);

    private readonly AudioStream? stream;

    public Speakers(ILog log)
    {
        var complaints = NativeComplaints.During(Raylib.InitAudioDevice);
        var heard = complaints.Length == 0 ? "" : $" The audio library said: {Summary(complaints)}";
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Write(Severity.Warning, $"There is no audio device, so the game is silent.{heard}");
            return;
        }

        if (heard != "")
            log.Write(Severity.Info, $"The audio device is open.{heard}");

        var output = Raylib.LoadAudioStream(SoundClip.SampleRate, BitsPerSample, channels: 1);
        Raylib.SetAudioStreamCallback(output, &Fill);
        Raylib.PlayAudioStream(output);
        stream = output;
    }

    /// <summary>Call after each frame.</summary>
    public void Update()
    {
        if (stream is not null)
            Mixer.Follow(SoundSource.All);
    }

    /// <summary>Falls silent until the next <see cref="Update"/>.</summary>
    public void Hush() => Mixer.Hush();

    public void Dispose()
    {
        if (stream is not { } output)
            return;

        Raylib.UnloadAudioStream(output);
        Raylib.CloseAudioDevice();
    }

    // The first line says what was missing; the rest follow from it.
    private static string Summary(string[] lines) =>
        lines.Length == 1 ? lines[0] : $"{lines[0]} (and {lines.Length - 1} more lines)";

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));
}
