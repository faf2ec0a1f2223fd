namespace Mirovale.Game;

/// <summary>The gambling games, under the names that the "casino" event gives them.</summary>
public enum CasinoGame { Crash, Jackpot, Roulette, SkinJackpot, CaseBattle }
