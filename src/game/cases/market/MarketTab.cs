namespace Mirovale.Game;

/// <summary>The tabs of the market, in the order of its side menu.</summary>
public enum MarketTab
{
    Cases,
    Collections,
    Stickers,
    Souvenirs,
    Special,
    ChipOffer,
}
