namespace Mirovale.Game;

/// <summary>The stakes of the jackpot's bots, and the draw by share of the pot.</summary>
public static class JackpotRules
{
    public const int MIN_PLAYERS = 3;
    public const int MAX_PLAYERS = 9;

    private const float PENALTY_SHARE = 0.05f;
    private const float HIGHEST_DRAW = 99.9f;

    /// <summary>The fee for calling a round off while the bots join.</summary>
    public static int Penalty(int bet) => Math.Max(1, (int)(bet * PENALTY_SHARE));

    /// <summary>How boldly all the bots of one round stake.</summary>
    public static float DrawBotMult() => Rng.Range(0.8f, 1.2f);

    public static int DrawBotStake(int playerBet, float botMult)
    {
        var around = (int)Rng.Range(playerBet * 0.1f, playerBet * 1.8f);
        return Math.Clamp((int)(Rng.Range(around * 0.7f, around * 1.3f) * botMult), 1, BetControls.MAX_BET);
    }

    /// <summary>Where each participant's share of the pot ends, in percent.</summary>
    public static float[] Borders(IEnumerable<float> bets, float bank)
    {
        var sum = 0f;
        return [.. bets.Select(bet => (sum += bet) / bank * 100)];
    }

    /// <summary>None when the shares do not add up to the pot.</summary>
    public static int? DrawParticipant(float[] borders)
    {
        var drawn = Rng.Range(0, HIGHEST_DRAW);
        return Array.FindIndex(borders, border => border > drawn) is >= 0 and var index ? index : null;
    }

    /// <summary>How many times the strip goes round.</summary>
    public static int DrawCycles() => Rng.Range(3, 6);
}
