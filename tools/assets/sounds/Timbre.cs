namespace Mirovale.Assets;

/// <summary>The instruments that a recipe can call for.</summary>
internal enum Timbre
{
    Sine,
    Wood,
    Bell,
    Horn,

    /// <summary>Noise in a band around the note: swishes, rustles and latches.</summary>
    Air,
}
