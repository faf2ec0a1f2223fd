namespace Mirovale.Game;

/// <summary>The full-page screens. The names are stored, in the keys of the menu badges.</summary>
public enum ScreenType
{
    None = 0,
    Games = 1,
    Inventory = 2,
    Market = 3,
    Upgrades = 4,
    Quests = 5,
    Settings = 7,
    Ads = 8,
    Clicker = 9,
    Gamblimg = 10,
    Achievements = 11,
    BuyChips = 12,
    SellChips = 13,
    Roulette = 14,
    Jackpot = 15,
    Crash = 16,
    SkinJackpot = 17,
    Trading = 18,
    CaseBattle = 20,
}
