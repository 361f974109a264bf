/*
 * Opens the default playback device on the first SetPlaying call, then pauses or resumes it only
 * when the wanted state changes. SDL calls Feed when the stream needs samples, usually on an audio
 * thread of its own, and Feed has the mixer fill them in block by block. The callback reaches the
 * mixer through a GCHandle, which must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zindle.Desktop;

/// <summary>Feeds the mixer to the sound device. Without a device the game simply runs silent.</summary>
internal sealed unsafe class SdlAudio(AudioMixer mixer) : IDisposable
{
    private const int BLOCK = 512;

    private GCHandle<AudioMixer> mMixer = new(mixer);
    private SDL_AudioStream* mStream;
    private bool mOpened;
    private bool mPlaying;

    /// <summary>The device is opened at the first call, which comes after the first frame: it can be slow to answer.</summary>
    public void SetPlaying(bool playing)
    {
        if (!mOpened)
        {
            Open();
        }

        if (playing != mPlaying && mStream is not null)
        {
            mPlaying = playing;
            _ = playing ? SDL_ResumeAudioStreamDevice(mStream) : SDL_PauseAudioStreamDevice(mStream);
        }
    }

    public void Dispose()
    {
        // The stream goes first: Feed reads the mixer through the handle, which must stay valid
        // while a callback can still run.
        SDL_DestroyAudioStream(mStream);
        mMixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesQueued)
    {
        float* block = stackalloc float[BLOCK];
        // Bytes round up to whole samples: 4,098 bytes make 1,025 samples, mixed as 512, 512 and
        // 1.
        for (int left = (bytesNeeded + sizeof(float) - 1) / sizeof(float); left > 0; left -= BLOCK)
        {
            int count = Math.Min(left, BLOCK);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }

    private void Open()
    {
        // Set before trying, so a failed open is not tried again at every call.
        mOpened = true;
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SAMPLE_RATE };
            mStream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mMixer));
        }

        if (mStream is null)
        {
            Runtime.Log($"No sound: {SDL_GetError()}");
        }
    }
}
