using System.Collections.Concurrent;

namespace Paydirt.Desktop.Sound;

/// <summary>
/// Sums the playing voices into one signal that neither clicks nor clips. The game's thread calls
/// <see cref="Play"/>, the sound device's thread calls <see cref="Fill"/>, and neither ever waits for the other.
/// </summary>
internal sealed class Mixer : IAudioOutput
{
    private const float MasterGain = 2.5f;
    private const float Ceiling = 0.95f;
    private const int MostOneShots = 32;

    // Copies of a clip that start together do not sound like many things, only like one loud one.
    private const int ShortestRepeat = AudioClip.SampleRate / 40;

    // Shares of the remaining way that are covered with each sample: about 12 ms and 200 ms in all.
    private const float GainGlide = 0.002f;
    private const float LimiterRelease = 0.0001f;

    private readonly ConcurrentQueue<Voice> _arriving = new();
    private readonly List<Playback> _playing = [];
    private float _limiter = 1;

    public void Play(Voice voice)
    {
        if (voice.Clip.IsReady)
        {
            _arriving.Enqueue(voice);
            return;
        }

        // The first time round a clip starts a moment late, rather than stall a frame while it is made.
        Task.Run(() =>
        {
            _ = voice.Clip.Samples;
            _arriving.Enqueue(voice);
        });
    }

    /// <summary>Writes the next stretch of the mono mix.</summary>
    public void Fill(Span<float> output)
    {
        while (_arriving.TryDequeue(out var voice))
        {
            if (!voice.IsStopped && (voice.Loops || HasRoomFor(voice.Clip)))
                _playing.Add(new Playback(voice));
        }

        output.Clear();
        foreach (var playback in _playing)
            playback.AddTo(output);
        _playing.RemoveAll(static playback => playback.IsOver);
        Limit(output);
    }

    private bool HasRoomFor(AudioClip clip)
    {
        foreach (var playback in _playing)
        {
            if (playback.Voice.Clip == clip && !playback.Voice.IsStopped && playback.Position < ShortestRepeat)
                return false;
        }

        return _playing.Count < MostOneShots;
    }

    private void Limit(Span<float> output)
    {
        foreach (ref float sample in output)
        {
            sample *= MasterGain;
            _limiter = MathF.Min(_limiter + (1 - _limiter) * LimiterRelease, Ceiling / MathF.Abs(sample));
            sample *= _limiter;
        }
    }

    private sealed class Playback(Voice voice)
    {
        private const float Inaudible = 0.0005f;

        private readonly float[] _samples = voice.Clip.Samples;
        private float _gain = voice.Loops ? 0 : voice.Gain;

        public Voice Voice => voice;

        /// <summary>In samples of the clip.</summary>
        public double Position { get; private set; }

        public bool IsOver => Position >= _samples.Length || (voice.IsStopped && _gain < Inaudible);

        public void AddTo(Span<float> output)
        {
            float wantedGain = voice.IsStopped ? 0 : voice.Gain;
            float step = MathF.Max(0, voice.Pitch);

            // A gain left to creep towards zero becomes a denormal number, and those are slow to multiply.
            if (wantedGain == 0 && _gain < Inaudible)
                _gain = 0;

            for (int i = 0; i < output.Length && Position < _samples.Length; i++)
            {
                int index = (int)Position;
                float next = _samples[(index + 1) % _samples.Length];
                _gain += (wantedGain - _gain) * GainGlide;
                output[i] += _gain * float.Lerp(_samples[index], next, (float)(Position - index));

                Position += step;
                if (voice.Loops && Position >= _samples.Length)
                    Position %= _samples.Length;
            }
        }
    }
}
