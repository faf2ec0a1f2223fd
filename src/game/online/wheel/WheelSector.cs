using Prize = Mirovale.Game.LuckyWheel.Type;

namespace Mirovale.Game;

/// <summary>A slice of the lucky wheel, and the turns in degrees at which the wheel may rest with it under the pointer.</summary>
public sealed record WheelSector(Prize Prize, float FirstStop, float LastStop)
{
    private const float CIRCLE = 360;

    // The picture, the ticks and the draw all read this one table, so they cannot disagree.
    private static readonly WheelSector[] SECTORS =
    [
        new(Prize.XPBoost, 0, 24), new(Prize.Case, 28, 67), new(Prize.Money, 70, 109), new(Prize.GameBoost, 113, 150),
        new(Prize.Skin, 155, 175),
        new(Prize.XPBoost, 179, 215), new(Prize.Case, 220, 260), new(Prize.Money, 262, 301), new(Prize.GameBoost, 304, 342),
    ];

    public static IReadOnlyList<WheelSector> All => SECTORS;

    /// <summary>The borders lie just outside the stops. The first sector begins below zero, where the last one ends.</summary>
    public float From => Array.IndexOf(SECTORS, this) is > 0 and var index ? SECTORS[index - 1].To : SECTORS[^1].To - CIRCLE;

    public float To => Array.IndexOf(SECTORS, this) + 1 is var next && next < SECTORS.Length
        ? (LastStop + SECTORS[next].FirstStop) / 2
        : LastStop + 2;

    /// <summary>The sector under the pointer when the wheel has turned so far.</summary>
    public static WheelSector At(float degrees) => Array.Find(SECTORS, sector => degrees % CIRCLE < sector.To) ?? SECTORS[0];
}
