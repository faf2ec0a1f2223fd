/*
 * Runs a round through three phases. A bet starts the StartJackpot routine, which seats the player
 * and then the bots one by one; DrawAndBook takes the stake, draws the winner and books the
 * result; the strip then rolls, and OnRollFinished reveals what was already settled. Enter is the
 * only place that sets phase, and it keeps the controls and the button in step. The bets, the
 * strip and the side menu share one index, where 0 is the player.
 */
namespace Mirovale.Game;

/// <summary>The chips jackpot: bots add their stakes to the player's, and one participant takes the whole pot.</summary>
public sealed partial class JackpotScreen : ChipsGameScreen
{
    private const float JOIN_SECONDS = 1;

    /// <summary>
    /// Kept until the next round starts, because OnRollFinished still needs Bank.
    /// </summary>
    private readonly List<int> bets = [];
    private Routine? joining;
    private Phase phase;

    private enum Phase
    {
        Idle,
        Joining,
        Rolling,
    }

    public override ScreenType ScrType => ScreenType.Jackpot;

    public override bool IsBusy => phase != Phase.Idle;

    private int Bank => bets.Sum();

    protected override void Init()
    {
        ShowIfUnlocked(GameFeature.Type.Jackpot, "Jackpot.Locked");
        sideMenu.Init(GamblingSideMenu.Currency.Chips);
        roll.Init();
        Controls.Bet = 0;
        ShowChance(0);
        Say(Theme.Soft, "Jackpot.PlaceBetMsg");
        Enter(Phase.Idle);
    }

    private void OnPlaceBetPressed()
    {
        if (phase == Phase.Rolling)
            AudioManager.PlaySound(Sound.MenuNegative);
        else if (phase == Phase.Joining)
            Restart();
        else if (AcceptBet())
            joining = Run(StartJackpot);
    }

    private async Task StartJackpot()
    {
        bets.Clear();
        sideMenu.Init(GamblingSideMenu.Currency.Chips);
        roll.Init();
        Say(Theme.Soft, "Jackpot.Joining");
        Enter(Phase.Joining);

        var totalPlayers = Rng.Range(JackpotRules.MIN_PLAYERS, JackpotRules.MAX_PLAYERS + 1);
        var botMult = JackpotRules.DrawBotMult();
        while (bets.Count < totalPlayers)
        {
            // The first stake is the player's own, so a total of 3 means two bots.
            Join(bets.Count == 0 ? Controls.Bet : JackpotRules.DrawBotStake(Controls.Bet, botMult));
            await Wait.Seconds(JOIN_SECONDS);
        }
        DrawAndBook();
    }

    private void Join(int stake)
    {
        // Count is the newcomer's index until Add, while the bank and the chance must come after
        // Add to include the stake. With 100 staked, bots of 150 and 250 lower the chance from
        // 100% to 40% and then to 20%.
        sideMenu.SetPlayerText(bets.Count, Util.GetFormattedCoins(stake));
        roll.Seat(bets.Count);
        bets.Add(stake);
        sideMenu.SetBankText(Util.GetFormattedCoins(Bank));
        ShowChance((float)Controls.Bet / Bank);
    }

    private void Restart()
    {
        // The stake has not been taken yet, so calling off costs only the penalty; if that cannot
        // be paid, the bots go on joining.
        if (!Player.TrySpendCoins(JackpotRules.Penalty(Controls.Bet)))
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        // Without this the routine would go on seating bots and reach the draw.
        joining?.Stop();
        roll.Init();
        Say(Theme.Soft, "Jackpot.Restarted");
        Enter(Phase.Idle);
    }

    private void DrawAndBook()
    {
        // The controls are off while the bots join, so the stake is still there; if not, the round is off.
        if (!Player.TrySpendCoins(Controls.Bet))
        {
            Enter(Phase.Idle);
            return;
        }

        Say(Theme.Soft, "Jackpot.Drawing");
        Enter(Phase.Rolling);
        Player.Stats.ChangeValue(StatId.JackpotRounds, 1);
        roll.InitData(bets, Bank);
        if (roll.WinningPlayer == 0)
        {
            // Only the net gain is recorded: a stake of 100 in a pot of 500 counts as 400, though
            // the whole 500 is credited.
            Player.Stats.ChangeValue(StatId.JackpotChipsWon, Bank - Controls.Bet);

            // The counter must not give the result away before the strip stops.
            Player.ChangeCoins(Bank, broadcast: false);
        }
        else
        {
            Player.Stats.ChangeValue(StatId.JackpotChipsLost, Controls.Bet);
        }
        roll.Roll(JackpotRules.DrawCycles());
    }

    private void OnRollFinished()
    {
        var won = roll.WinningPlayer == 0;
        var chips = won ? Bank : Controls.Bet;
        // Brings the counter up to date with winnings that were credited without a broadcast.
        Player.UpdateCoinsBalanceText();
        Analytics.Current.LogCasino(CasinoGame.Jackpot, won, chips, 0);
        Say(won ? Theme.Green : Theme.Red, won ? "Jackpot.Win" : "Jackpot.Lost", Util.GetFormattedCoins(chips));
        sideMenu.MarkWinner(roll.WinningPlayer);
        Enter(Phase.Idle);
    }

    private void Enter(Phase next)
    {
        // Set first, since IsBusy and the button's text read it.
        phase = next;
        ShowRoundRunning(IsBusy);
        buttonBet.Set(IsBusy ? Theme.Red : Theme.Green, phase switch
        {
            Phase.Joining => "Button.Reset",
            Phase.Rolling => "Roulette.Rolling",
            _ => "Jackpot.PlaceBet",
        });
        textPenalty.Visible = phase == Phase.Joining;
        textPenalty.SetKey("Jackpot.Penalty", Util.GetFormattedCoins(JackpotRules.Penalty(Controls.Bet)));
    }
}
