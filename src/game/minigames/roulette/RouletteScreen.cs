/*
 * Takes a bet, settles it at once and lets the wheel reveal it later. OnBetClicked turns presses
 * away while a spin runs, and Spin takes the stake, draws the number, books the result and starts
 * the wheel. When the wheel stops, OnRollFinished shows the popup, refreshes the balance text and
 * frees the buttons. runningBet is the one mark of a running spin, and IsBusy is read from it.
 */
namespace Mirovale.Game;

/// <summary>Roulette on the numbers 0 to 14. A spin is settled at the press, and announced when the wheel stops.</summary>
public sealed partial class RouletteScreen : ChipsGameScreen
{
    private RouletteBet? runningBet;

    public override ScreenType ScrType => ScreenType.Roulette;

    public override bool IsBusy => runningBet != null;

    protected override void OnAwake()
    {
        base.OnAwake();
        Controls.Pressed += HidePopup;
    }

    protected override void Init()
    {
        roulette.Init();
        Controls.Bet = 0;
        HidePopup();
        SetRunningBet(null);
    }

    private void OnBetClicked(RouletteBet type)
    {
        HidePopup();
        if (IsBusy)
            AudioManager.PlaySound(Sound.MenuNegative);
        else if (AcceptBet())
            Spin(type, Controls.Bet);
    }

    /// <summary>
    /// A refused payment returns before anything is locked, drawn or counted.
    /// </summary>
    private void Spin(RouletteBet type, int stake)
    {
        // The counter moves when the wheel stops, and not before.
        if (!Player.TrySpendCoins(stake, broadcast: false))
            return;

        SetRunningBet(type);
        var number = RouletteRules.DrawNumber();
        var gain = RouletteRules.Gain(type, stake, number);
        var won = gain > 0;
        Player.Stats.ChangeValue(StatId.RouletteBets, 1);
        // The callback carries only the gain for display; the booking below does not wait for it.
        roulette.Roll(number, () => OnRollFinished(gain));

        if (won)
            Player.Quests.CheckProgress(RouletteRules.QuestOf(type), 1);
        Analytics.Current.LogCasino(CasinoGame.Roulette, won, Math.Abs(gain), 0);
        // The stake has already been taken, so a win pays it back with the gain: 10 on Odd returns
        // 10 + 10 = 20.
        if (won)
            Player.ChangeCoins(stake + gain, broadcast: false);
        Player.Stats.ChangeValue(won ? StatId.RouletteChipsWon : StatId.RouletteChipsLost, Math.Abs(gain));
        Player.Quests.CheckProgress(QuestTemplate.Type.RouletteSpins, 1);
    }

    private void OnRollFinished(int gain)
    {
        ShowPopup(gain);
        Player.UpdateCoinsBalanceText();
        SetRunningBet(null);
    }

    private void SetRunningBet(RouletteBet? bet)
    {
        // Must come first, since the lines below ask IsBusy, which reads this field.
        runningBet = bet;
        ShowRoundRunning(IsBusy, betButtons.Values);
        Say(Theme.Soft, IsBusy ? "Roulette.Rolling" : "Roulette.Hint");
        foreach (var (type, button) in betButtons)
            button.Alpha = IsBusy && type != bet ? 0.3f : 1;
    }
}
