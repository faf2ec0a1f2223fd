namespace Mirovale.Engine;

/// <summary>Sums the playing clips into one mono stream, which the host's audio thread pulls.</summary>
public sealed class Mixer
{
    public const int SAMPLE_RATE = 48_000;
    private const int MAX_VOICES = 24;

    private readonly List<(SoundClip Clip, SoundSource? Source, int Position)> voices = [];

    /// <summary>Raised on the frame loop for every clip that starts.</summary>
    public event Action<SoundClip>? Started;

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (var v = voices.Count - 1; v >= 0; v--)
            {
                var (clip, source, position) = voices[v];
                var count = Math.Min(output.Length, clip.Samples.Length - position);
                for (var i = 0; i < count; i++)
                    output[i] += clip.Samples[position + i];

                if (position + count == clip.Samples.Length)
                    voices.RemoveAt(v);
                else
                    voices[v] = (clip, source, position + count);
            }
        }

        // Five strips ticking at once must not crackle.
        foreach (ref var sample in output)
            sample = MathF.Tanh(sample);
    }

    internal void Start(SoundClip clip, SoundSource? source)
    {
        lock (voices)
        {
            voices.RemoveAll(voice => source != null && voice.Source == source);
            if (voices.Count == MAX_VOICES)
                voices.RemoveAt(0);
            voices.Add((clip, source, 0));
        }

        Started?.Invoke(clip);
    }
}
