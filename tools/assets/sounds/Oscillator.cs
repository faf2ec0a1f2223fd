namespace Mirovale.Assets;

/// <summary>Gives a note's next sample from its pitch now and its progress, which runs from 0 to 1.</summary>
internal delegate double Wave(double hertz, double progress);

/// <summary>Makes the raw wave of one note of each instrument.</summary>
internal static class Oscillator
{
    /// <summary>Overtones above this pitch are left out: they are what tires the ear.</summary>
    private const double HIGHEST_OVERTONE = 7000;

    public static Wave For(Timbre timbre, Random random) => timbre switch
    {
        Timbre.Sine => Overtones((1, 1, 0)),
        Timbre.Wood => Overtones((1, 1, 0), (2, 0.12, 4), (3.98, 0.2, 14)),
        Timbre.Bell => Overtones((1, 1, 0), (1.003, 0.25, 0), (2, 0.3, 3), (3.01, 0.12, 6), (4.2, 0.06, 12)),
        Timbre.Horn => Overtones((1, 1, 0), (1.005, 0.4, 0), (2, 0.55, 0.5), (3, 0.33, 1), (4, 0.17, 2), (5, 0.08, 3)),
        Timbre.Air => BandOfNoise(random),
        _ => throw new ArgumentOutOfRangeException(nameof(timbre)),
    };

    private static Wave Overtones(params (double Ratio, double Level, double Damping)[] overtones)
    {
        var phase = 0.0;
        return (hertz, progress) =>
        {
            phase += Math.Tau * hertz / Synthesiser.SAMPLE_RATE;
            var sample = 0.0;
            foreach (var (ratio, level, damping) in overtones)
            {
                if (hertz * ratio < HIGHEST_OVERTONE)
                    sample += level * Math.Exp(-damping * progress) * Math.Sin(phase * ratio);
            }

            return sample;
        };
    }

    private static Wave BandOfNoise(Random random)
    {
        const double BANDWIDTH = 0.7;
        double low = 0, band = 0;
        return (hertz, _) =>
        {
            var tuning = 2 * Math.Sin(Math.PI * hertz / Synthesiser.SAMPLE_RATE);
            band += tuning * (random.NextDouble() * 2 - 1 - low - BANDWIDTH * band);
            low += tuning * band;

            // A lower band is narrower and so holds less of the noise; this evens them out.
            return low / Math.Sqrt(tuning);
        };
    }
}
