/*
 * Mixes a recipe's voices into one buffer, adds the room's echo and scales the result to the
 * wanted peak. Render sizes the buffer, and AddNote adds each note to its own slice of it, shaped
 * by Envelope. Reverb must come before the scaling, because it changes the loudest sample.
 */
namespace Mirovale.Assets;

/// <summary>Turns a recipe into samples that start and end in silence and peak at the recipe's level.</summary>
internal static class Synthesiser
{
    public const int SAMPLE_RATE = 48_000;

    private const double DECAY = 3.5;
    private const double REVERB_LEVEL = 0.13;
    private const double REVERB_FADE = 0.002;

    /// <summary>In samples. They are primes, so that the echoes never line up into a pitch.</summary>
    private static readonly int[] EchoDelays = [1433, 1747, 2053, 2411, 2903, 3571];

    public static float[] Render(SoundRecipe recipe)
    {
        var end = recipe.Voices.Max(voice => voice.Played().Max(note => note.Start) + voice.Length);
        // Start and length are rounded separately below, so the spare sample keeps the last note's
        // slice within the buffer.
        var mix = new double[Samples(end + recipe.Reverb) + 1];

        // Seeded, so that every build makes the same clip.
        var random = new Random(1);
        foreach (var voice in recipe.Voices)
        {
            // Each note needs a wave of its own, because a wave carries its phase or filter state
            // along. They draw on one random source, so the order of voices affects the noise.
            foreach (var (start, hertz) in voice.Played())
                AddNote(mix.AsSpan(Samples(start), Samples(voice.Length)), voice, hertz, Oscillator.For(voice.Timbre, random));
        }

        if (recipe.Reverb > 0)
            AddReverb(mix, recipe.Reverb);

        var gain = recipe.Peak / mix.Max(Math.Abs);
        return [.. mix.Select(sample => (float)(sample * gain))];
    }

    private static void AddNote(Span<double> mix, Voice voice, double hertz, Wave wave)
    {
        for (var i = 0; i < mix.Length; i++)
        {
            var progress = (double)i / mix.Length;
            // Twelve semitones double the pitch: a glide of 12 has reached a factor of about 1.41
            // halfway.
            var pitch = hertz * Math.Pow(2, voice.Glide * progress / 12);
            mix[i] += voice.Gain * Envelope(progress, voice.Attack / voice.Length) * wave(pitch, progress);
        }
    }

    private static double Envelope(double progress, double attack)
    {
        // A cosine swell from 0 to 1. With no attack this branch is skipped, and so is its
        // division by zero.
        if (progress < attack)
            return (1 - Math.Cos(Math.PI * progress / attack)) / 2;

        var fall = (progress - attack) / (1 - attack);
        return Math.Exp(-DECAY * fall) * (1 - fall * fall);
    }

    private static void AddReverb(double[] mix, double seconds)
    {
        double[] dry = [.. mix];
        foreach (var delay in EchoDelays)
        {
            // Repeated over the reverb time, this factor brings an echo down to 0.002. For one
            // second and a delay of 1433 it is about 0.83.
            var feedback = Math.Pow(REVERB_FADE, (double)delay / Samples(seconds));
            var echo = new double[mix.Length];
            for (var i = delay; i < mix.Length; i++)
            {
                echo[i] = feedback * (dry[i - delay] + echo[i - delay]);
                mix[i] += REVERB_LEVEL * echo[i];
            }
        }
    }

    private static int Samples(double seconds) => (int)(seconds * SAMPLE_RATE);
}
