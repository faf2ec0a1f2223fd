namespace Mirovale.Engine;

/// <summary>Where a node sits in its slot along one axis. A node of fixed size that would stretch is centred.</summary>
public enum Align
{
    Stretch,
    Start,
    Center,
    End,
}

internal static class AlignExtensions
{
    /// <summary>The share of the spare room that lies before the node.</summary>
    public static float Fraction(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
