/*
 * Opens a stereo float stream on the default playback device, from which SDL calls Feed for more
 * sound from the mixer whenever the stream runs short. Without a device the stream stays null, the
 * mixer is told that it is not heard, and pausing does nothing.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarsel.Desktop;

/// <summary>Plays a mixer through the system's sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int FRAMES_AT_A_TIME = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(AudioMixer mixer)
    {
        // Without a sound card ALSA fails, with a screenful of complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SAMPLE_RATE };
        // SDL hands Feed a bare pointer; the handle provides one and keeps the mixer from being
        // collected meanwhile.
        _mixer = GCHandle.Alloc(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        }

        mixer.isHeard = _stream != null;
        if (!mixer.isHeard)
        {
            Log.Info("There is no sound device, so the game is silent: {0}", SDL_GetError());
        }

        // SDL opens the device paused, so nothing would sound without this.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream != null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // Ends the calls to Feed before the handle they read is freed; in the other order, Feed
        // could look up a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    /// <summary>Runs on the sound thread, so the music goes on through a long frame.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        var frames = stackalloc Vector2[FRAMES_AT_A_TIME];
        // Puts whole blocks of 512 frames of 8 bytes: for 5000 bytes, two rounds put 8192, and the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= FRAMES_AT_A_TIME * sizeof(Vector2))
        {
            (GCHandle.FromIntPtr(mixer).Target as AudioMixer)?.Mix(new Span<Vector2>(frames, FRAMES_AT_A_TIME));
            SDL_PutAudioStreamData(stream, (nint)frames, FRAMES_AT_A_TIME * sizeof(Vector2));
        }
    }
}
