using System.Globalization;

namespace Mirovale.Assets;

/// <summary>One instrument playing a run of notes, or a chord when they all start together.</summary>
/// <param name="Timbre">The instrument.</param>
/// <param name="Notes">Names such as "C5 F#5", parted by spaces.</param>
/// <param name="Length">How long each note takes to die away.</param>
/// <param name="At">When the first note starts.</param>
/// <param name="Step">The time from the start of one note to the next.</param>
/// <param name="Attack">How long each note takes to swell.</param>
/// <param name="Glide">The semitones that each note slides over its length.</param>
/// <param name="Gain">The level beside the other voices.</param>
internal sealed record Voice(
    Timbre Timbre, string Notes, double Length,
    double At = 0, double Step = 0, double Attack = 0.004, double Glide = 0, double Gain = 1)
{
    private static readonly string[] Scale = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];

    public IEnumerable<(double Start, double Hertz)> Played() =>
        Notes.Split(' ').Select((note, i) => (At + i * Step, Hertz(note)));

    private static double Hertz(string note)
    {
        var degree = Array.IndexOf(Scale, note[..^1]);
        if (degree < 0)
            throw new InvalidDataException($"'{note}' is not a note.");

        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        return 440 * Math.Pow(2, octave - 4 + (degree - 9) / 12.0);
    }
}
