namespace Mirovale.Game;

/// <summary>How rare a skin or sticker is, from the most common up. The catalogue and the saves hold these numbers.</summary>
public enum RarityType
{
    None = -1,
    Consumer = 0,
    Industrial = 1,
    Milspec = 2,
    Restricted = 3,
    Classified = 4,
    Covert = 5,

    /// <summary>Knives and gloves.</summary>
    Extraordinary = 6,
    Contraband = 7,
}
