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

    public Speakers()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => Mixer.Fill(new Span<float>(buffer, (int)frames));
}
