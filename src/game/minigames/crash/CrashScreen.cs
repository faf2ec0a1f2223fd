/*
 * Runs crash rounds as a state machine driven by one button. A bet moves Idle to Progress and
 * starts the Crash routine, which climbs step by step to a crash point drawn beforehand. A
 * cash-out, by hand or at the target, pays and moves to Skip, where the curve climbs on without a
 * stake. EndRound shows the crash and enters GameOver, and NewRound returns to Idle. Enter makes
 * each of these changes, so that the controls always match the state.
 */
namespace Mirovale.Game;

/// <summary>Crash: a multiplier climbs until a hidden point, and the player must cash out before it gets there.</summary>
public sealed partial class CrashScreen : ChipsGameScreen
{
    private const float STEP_SECONDS = 0.01f;

    private float autoCashout = CrashRules.DEFAULT_TARGET;
    /// <summary>
    /// Drawn when the bet is placed and not shown until EndRound.
    /// </summary>
    private float crashValue;
    private Routine? climb;

    public enum GameState
    {
        Idle,

        /// <summary>The multiplier climbs, and the stake is still at risk.</summary>
        Progress,

        /// <summary>Cashed out, while the curve climbs on.</summary>
        Skip,
        GameOver,
    }

    public override ScreenType ScrType => ScreenType.Crash;

    /// <summary>
    /// True in GameOver as well, so the target stays locked until NewRound.
    /// </summary>
    public override bool IsBusy => RoundState != GameState.Idle;

    public GameState RoundState { get; private set; }

    /// <summary>
    /// The multiplier on show, held at the crash point even when the last step would overshoot it.
    /// </summary>
    public float CurrentCrashVal { get; private set; }

    private bool CanCashOut => CurrentCrashVal >= CrashRules.EARLIEST_CASHOUT;

    /// <summary>
    /// Returns true only when idle. In Progress the press does nothing, so the stake cannot be
    /// abandoned. In Skip it ends the round and in GameOver it starts a new one, so from Skip the
    /// third press is the one that returns true.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (!IsBusy)
            return true;
        if (RoundState != GameState.Progress)
            OnBigButtonClicked();
        return false;
    }

    protected override void Init()
    {
        ShowIfUnlocked(GameFeature.Type.Crash, "Crash.Locked");
        Controls.Bet = 0;
        ShowTarget();
        NewRound();
    }

    private void OnCashoutBtnClicked(float value)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        // StepTarget holds the floor: 2 less 1 becomes 1.1, not 1, and a further step of 1 gives
        // 2.1.
        autoCashout = CrashRules.StepTarget(autoCashout, value);
        ShowTarget();
    }

    private void OnBigButtonClicked()
    {
        switch (RoundState)
        {
            case GameState.Idle when AcceptBet():
                PlaceBet();
                break;
            // Below 1.01 no case matches, and the press is ignored.
            case GameState.Progress when CanCashOut:
                CashOut(CurrentCrashVal);
                break;
            case GameState.Skip:
                // The routine must stop first, or it would reach the crash point later and end the
                // round a second time.
                climb?.Stop();
                EndRound(Times(crashValue));
                break;
            case GameState.GameOver:
                NewRound();
                break;
        }
    }

    private void NewRound()
    {
        Enter(GameState.Idle);
        bigButton.Set(Theme.Green, "Jackpot.PlaceBet");
        Say(Theme.Soft, "Jackpot.PlaceBetMsg");
        textCrash.Colored(Theme.Ink).Text = Times(1);
        chart.Reset();
    }

    private void PlaceBet()
    {
        // The stake is taken here, before the draw. If that fails the round stays in Idle with
        // nothing changed.
        if (!Player.TrySpendCoins(Controls.Bet))
            return;

        crashValue = CrashRules.DrawCrashPoint();
        Say(Theme.Soft, "Crash.Inprogress");
        Player.Stats.ChangeValue(StatId.CrashRounds, 1);
        bigButton.Set(Theme.Red, "Crash.Wait", Util.GetFormattedCoins(Controls.Bet));
        // Must precede the routine, which cashes out at the target only while the state is
        // Progress.
        Enter(GameState.Progress);
        climb = Run(Crash);
    }

    private async Task Crash()
    {
        var seconds = 0f;
        foreach (var multiplier in CrashRules.Climb())
        {
            // A crash point of 1 ends the round in the first pass, before any wait.
            CurrentCrashVal = Math.Min(multiplier, crashValue);
            chart.Extend(seconds, CurrentCrashVal);
            // Checked before the break, so a target at or below the crash point wins even when one
            // step passes both. It pays the target, not the value reached: 2.00x although the
            // climb stands at 2.003. With a crash at 1.95 the capped value never reaches 2, and
            // the bet is lost.
            if (RoundState == GameState.Progress && CurrentCrashVal >= autoCashout)
                CashOut(autoCashout);
            if (multiplier >= crashValue)
                break;
            ShowClimb();
            await Wait.Seconds(STEP_SECONDS);
            seconds += Time.Delta;
        }
        if (RoundState == GameState.Progress)
            Lose();
        EndRound(crashValue.ToString("N2", CultureInfo.CurrentCulture));
    }

    private void ShowClimb()
    {
        textCrash.Text = Times(CurrentCrashVal);
        // After a cash-out the number climbs on, but the button keeps its winning caption.
        if (RoundState != GameState.Progress)
            return;
        // The button has meant the cash-out since the bet: only its words and its amount follow the climb.
        var worth = Util.GetFormattedCoins((int)(CurrentCrashVal * Controls.Bet));
        bigButton.Label.SetKey(CanCashOut ? "Crash.Cashout" : "Crash.Wait", worth);
    }

    private void CashOut(float multiplier)
    {
        var payout = CrashRules.Payout(Controls.Bet, multiplier);
        Player.ChangeCoins(payout);
        Player.Stats.ChangeValue(StatId.CrashCashOuts, 1);
        // The payout includes the stake: 100 chips at 2.10x pay 210 and count as a result of 110.
        Player.Stats.ChangeValue(StatId.CrashResult, payout - Controls.Bet);
        Analytics.Current.LogCasino(CasinoGame.Crash, true, payout, 0);
        Say(Theme.Green, "Jackpot.Win", $"{Util.GetFormattedCoins(payout)} @{Times(multiplier)}");
        bigButton.Set(Theme.Green, "Crash.Win");
        textCrash.Color = Theme.Green;
        chart.MarkCashOut();
        // Leaving Progress is what keeps both the target check and the button from paying again.
        Enter(GameState.Skip);
    }

    private void Lose()
    {
        Player.Stats.ChangeValue(StatId.CrashLosses, 1);
        // Recorded only, as PlaceBet has already taken the chips.
        Player.Stats.ChangeValue(StatId.CrashResult, -Controls.Bet);
        Analytics.Current.LogCasino(CasinoGame.Crash, false, Controls.Bet, 0);
        Say(Theme.Red, "Jackpot.Lost", Util.GetFormattedCoins(Controls.Bet));
    }

    private void EndRound(string crashPoint)
    {
        // Read before Enter replaces the state that tells a win from a loss.
        var won = RoundState == GameState.Skip;
        textCrash.Colored(Theme.Red).SetKey("Crash.Crashed", crashPoint);
        bigButton.Set(won ? Theme.Green : Theme.Red, won ? "Roulette.Win" : "Roulette.Lost");
        chart.Explode();
        Enter(GameState.GameOver);
    }

    private void Enter(GameState next)
    {
        // Set first, because IsBusy below reads it.
        RoundState = next;

        // Once the crash is shown, the round is over: the controls come back for the next bet.
        ShowRoundRunning(next is GameState.Progress or GameState.Skip);
        bigButton.WithIcon(next == GameState.GameOver ? "refresh" : null);
        targetButtons.ForEach(button => button.Interactable = !IsBusy);
    }
}
