/*
 * Turns taps into money and case progress, and keeps the readouts in step. Init reads the upgrade
 * values and restores the saved case bar. A tap on the coin runs through Combo, ClickerRules and
 * Ledger to the player's balance, while a tap on the case only moves the bar, until a full bar
 * swaps the pad for the button that awards a case. Earnings and taps add up in fields until Report
 * hands them on, when the screen hides or the app pauses or quits.
 */
namespace Mirovale.Game;

/// <summary>The clicker: taps on the coin earn money, taps on the case fill a bar that awards one, and two bots help.</summary>
public sealed partial class ClickerScreen() : HubGameScreen(ScreenType.Games)
{
    public const string KEY_CASEPROG = "clccasepr";

    private const float BAR_SECONDS = 0.05f;
    private const float TEXT_SCATTER = 70;

    // A tap may be worth a fraction of a cent; it is shown, and booked, to four digits.
    private const int TAP_DECIMALS = 4;

    /// <summary>
    /// The upgrade values are read in Init and kept, so a change to an upgrade has no effect on
    /// taps until Init runs again.
    /// </summary>
    private float perTap;
    private float criticalChange;
    private float casePerc;
    private float maxCasePrice;
    private Combo combo = null!;
    /// <summary>
    /// What was earned and tapped since the last Report, which sets both back to zero.
    /// </summary>
    private float currTapEarned;
    private int currTapCount;
    /// <summary>
    /// From 0 to 1, written by SetCaseProgress so that the bar, the text, the pad and the button
    /// agree with it.
    /// </summary>
    private float currCaseProg;

    public override ScreenType ScrType => ScreenType.Clicker;

    private static PlayerData Player => PlayerData.Instance;

    protected override void Init()
    {
        perTap = Player.Upgrades.ValueOf(PlayerUpgrades.KEY_PERCLICK);
        criticalChange = Player.Upgrades.ValueOf(PlayerUpgrades.KEY_CRITICAL);
        casePerc = Player.Upgrades.ValueOf(PlayerUpgrades.KEY_CASEOPEN);
        maxCasePrice = Player.Upgrades.ValueOf(PlayerUpgrades.KEY_CLICKERCASE);
        combo = new Combo(Player.Upgrades.ValueOf(PlayerUpgrades.KEY_COMBOCLICK));

        textCritical.Text = $"{criticalChange:P2}";
        textCasePerc.Text = $"{casePerc:P2}";
        textCaseValue.Text = $"{Util.GetFormattedMoney(0)} - {Util.GetFormattedMoney(maxCasePrice)}";
        RefreshMoney();
        // Goes through the same method as a tap, so a bar that was saved full brings the button
        // back.
        SetCaseProgress(PlayerPrefs.GetFloat(KEY_CASEPROG));

        botActive.Init();
        botInactive.Init();
        ListenWhileShown(EVENT.BOT_INACTIVE, botInactive.Init);
        ListenWhileShown(EVENT.OFFLINE_MODE, Leave);
    }

    protected override void OnUpdate()
    {
        // True just once for each broken chain, so the texts are not rewritten on every update.
        if (combo.BreakIfRested(Time.Elapsed))
            RefreshMoney();
    }

    /// <summary>
    /// A last tap at 12.0 gives 13.0, the moment from which BreakIfRested ends the chain. With no
    /// chain running it is Time.NEVER.
    /// </summary>
    protected override double UpdateDue => combo.BreaksAt;

    protected override void OnAppPause(bool pause, bool quit)
    {
        if (pause || quit)
            Report();
    }

    protected override void AnimateHide()
    {
        Report();
        base.AnimateHide();
    }

    private static void ShowGain(string text, SKColor color)
    {
        // A mouse, unlike a finger, hits the same spot every time, where quick texts would hide each other.
        var aside = Rng.Range(-TEXT_SCATTER, TEXT_SCATTER);
        var at = Stage.Current.Input.Pointer + new Vector2(aside, 0);
        ClicksTextController.Instance.ShowText(at.X, at.Y, text, color, shortDuration: true);
    }

    /// <summary>
    /// The chance is a share of 1: 0.05 reads as 5% in the readout.
    /// </summary>
    private bool DrawCritical() => Rng.Value <= criticalChange;

    private void OnClickMoney()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        // Must come before the multiplier is read. It ends a rested chain, so a late tap pays at 1
        // again, and a tap that completes a step is already paid at the new rate: with 10 taps to
        // a step, the tenth pays at 1.1.
        combo.Tap(Time.Elapsed);
        var critical = DrawCritical();
        // Read before the boost is used up, so that the last one still doubles this tap.
        var boosted = Player.Boosts.IsAvailableClicker();
        if (boosted)
            Player.Boosts.ChangeClicker(-1);

        // With 0.01 per tap, a multiplier of 1.1, a critical hit and a boost, this is 0.01 * 1.1 *
        // 5 * 2 = 0.11. The same amount is booked, tallied and shown.
        var amount = Ledger.Amount(ClickerRules.Money(perTap, combo.Multiplier, critical, boosted), TAP_DECIMALS);
        Player.ChangeMoney(amount, PlayerData.MoneyTypeEarn.Clicker);
        currTapEarned += (float)amount;
        currTapCount++;

        moneyPad.Answer(critical ? 2 : 1);
        ShowGain(Util.GetFormattedMoney(amount, TAP_DECIMALS), ClicksTextController.COLOR_CLICKER_CRITICAL);
        RefreshMoney();
    }

    private void OnClickCase()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        var critical = DrawCritical();
        var step = ClickerRules.CaseStep(casePerc, critical);
        casePad.Answer(1);
        ShowGain($"{step:P2}", critical ? ClicksTextController.COLOR_CLICKER_CRITICAL : ClicksTextController.COLOR_CLICKER_CASE);
        // What goes past the full bar is dropped: 0.9 plus a critical step of 0.25 settles at 1.
        SetCaseProgress(currCaseProg + step);
    }

    private void OnCaseBtnClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        SetCaseProgress(0);
        // Saved at once, not at the next Report, because the stored bar may still be full and
        // would offer the same case again after a restart.
        PlayerPrefs.SetFloat(KEY_CASEPROG, 0);
        Player.Quests.CheckProgress(QuestTemplate.Type.ClickerCases, 1);
        Player.Stats.ChangeValue(StatId.ClickerCases, 1);

        var prize = DatabaseManager.Instance.GetRandomCase(0, maxCasePrice);
        Player.Inventory.ChangeCaseCount(prize.Id, 1, showDialog: true, broadcast: true);
        Analytics.Current.LogClickerCase(prize.Id);
    }

    private void SetCaseProgress(float bar)
    {
        currCaseProg = ClickerRules.Settle(bar);
        // An exact comparison works here because Settle returns exactly 1 from 0.998 upwards.
        var full = currCaseProg == 1;
        casePad.Interactable = !full;
        goBtnCase.Visible = full;
        textCaseProg.Text = $"{currCaseProg:P2}";
        barCase.AnimateTo(currCaseProg, BAR_SECONDS);
    }

    private void RefreshMoney()
    {
        var boosted = Player.Boosts.IsAvailableClicker();
        // The amount leaves the boost out and the suffix states it, so the suffix must match the
        // boost factor in ClickerRules.
        textPerTap.Text = Util.GetFormattedMoney(perTap * combo.Multiplier, TAP_DECIMALS) + (boosted ? " x2" : "");
        textCombo.SetKey("Clicker.Combo.Value", $"{combo.Multiplier:F2}");
        textCombo.Color = combo.Multiplier > 1 ? Theme.Accent : Theme.Ink;
        barCombo.Value = combo.Progress;
        textBoost.Visible = boosted;
        if (boosted)
            textBoost.SetKey("LuckyWheel.Boost.Clicker", Player.Boosts.ClickerCount);
    }

    private void Report()
    {
        PlayerPrefs.SetFloat(KEY_CASEPROG, currCaseProg);
        Player.Quests.CheckProgress(QuestTemplate.Type.ClickerMoney, currTapEarned);
        Analytics.Current.LogClicker(currTapCount, currTapEarned);

        // A pause may be followed by a quit, which must not count the same taps again.
        (currTapCount, currTapEarned) = (0, 0);
    }
}
