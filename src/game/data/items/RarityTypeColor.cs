/*
 * Maps each rarity to a fixed opaque colour through a plain switch, with no state beyond the
 * read-only colour fields.
 */
namespace Mirovale.Game;

/// <summary>The colour of each rarity.</summary>
public static class RarityTypeColor
{
    public static readonly SKColor COLOR_CONSUMER = new(131, 131, 132);
    public static readonly SKColor COLOR_INDUSTRIAL = new(94, 152, 217);
    public static readonly SKColor COLOR_MILSPEC = new(75, 105, 255);
    public static readonly SKColor COLOR_RESTRICTED = new(136, 71, 255);
    public static readonly SKColor COLOR_CLASIFFIED = new(211, 46, 230);
    public static readonly SKColor COLOR_COVERT = new(235, 75, 75);
    public static readonly SKColor COLOR_EXTRAORDINARY = new(210, 177, 5);
    public static readonly SKColor COLOR_CONTRABAND = new(136, 108, 8);

    /// <summary>
    /// RarityType.None and numbers outside the enum come out white instead of throwing, so callers
    /// need no check of their own. A rarity added to the enum also shows white until it gets an arm
    /// here.
    /// </summary>
    public static SKColor GetColor(RarityType rarity) => rarity switch
    {
        RarityType.Consumer => COLOR_CONSUMER,
        RarityType.Industrial => COLOR_INDUSTRIAL,
        RarityType.Milspec => COLOR_MILSPEC,
        RarityType.Restricted => COLOR_RESTRICTED,
        RarityType.Classified => COLOR_CLASIFFIED,
        RarityType.Covert => COLOR_COVERT,
        RarityType.Extraordinary => COLOR_EXTRAORDINARY,
        RarityType.Contraband => COLOR_CONTRABAND,
        _ => SKColors.White,
    };
}
