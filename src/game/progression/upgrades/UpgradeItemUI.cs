/*
 * Shows one upgrade and sells its next level. Build fixes the picture, the title and whether the
 * button holds a price or a lock, all from the upgrade's state at that time; OnAwake and SetButton
 * fill in what changes later. A click spends the money, raises the level, redraws the button and,
 * once the bar has moved, broadcasts UPGRADE_BUY.
 */
namespace Mirovale.Game;

/// <summary>One upgrade's row: what it does, its level, and the button that buys the next.</summary>
public sealed class UpgradeItemUI(UpgradeItem upgrade) : Node
{
    private readonly TmProFontSetter textPercent = Theme.Caption().TextRight();
    private readonly TmProFontSetter textButtonBuy = Theme.Caption("Upgrades.Buy").InCapitals().FontSized(12).TextCentered();
    private readonly TmProFontSetter textPrice = Theme.Strong().FontSized(19).TextCentered();
    private readonly ProgressBar imgProgress = new(Util.COLOR_TEXT_PURPLE);
    private Button btnBuy = null!;

    public UpgradeItem Upgrade => upgrade;

    /// <summary>
    /// IsForSale comes first, so the price of a locked or maxed upgrade is not compared with the
    /// player's money.
    /// </summary>
    private bool CanBuy => IsForSale && PlayerData.Instance.MoneyValue >= Price;

    private bool IsForSale => upgrade.IsUnlocked() && !upgrade.IsMaxed;

    private decimal Price => Ledger.Amount(upgrade.GetCurrentPrice());

    /// <summary>
    /// The cast comes before the division, so level 3 of 10 gives 0.3 and not a whole number. A
    /// locked upgrade counts as 0.
    /// </summary>
    private float Progress => upgrade.IsUnlocked() ? (float)upgrade.CurrLevel / upgrade.MaxLevel : 0;

    /// <summary>
    /// Works from the current money and level on each call, so it must run again when either
    /// changes. It needs btnBuy, which Build assigns.
    /// </summary>
    public void SetButton()
    {
        btnBuy.Background = ResourcesManager.GetUpgradeBtnSprite(upgrade.IsUnlocked(), CanBuy);
        textPrice.Color = textButtonBuy.Color = CanBuy ? Util.COLOR_TEXT_PURPLE : Theme.Muted;
        textButtonBuy.Visible = !upgrade.IsMaxed;
        textPrice.Text = upgrade.GetCurrentPriceStr();
        textPercent.Text = upgrade.IsUnlocked() ? $"{Progress:P0}" : "";
    }

    protected override Node Build() => new Row(gap: 16)
    {
        new Image(upgrade.GetImage()).Sized(68).Faded(upgrade.IsUnlocked() ? 1 : 0.35f),
        new Column(gap: 3, Align.Center)
        {
            Theme.Heading().FontSized(18).Colored(upgrade.IsUnlocked() ? Theme.Ink : Theme.Muted).Saying(upgrade.GetTitle()),
            Theme.Body().FontSized(15).Saying(upgrade.GetDesc()),
        }.Grow(),
        new Row(gap: 6) { imgProgress.Grow(), textPercent.Wide(48) }.Wide(210),
        (btnBuy = new Button(OnUpgradeClick)
        {
            upgrade.IsUnlocked()
                ? new Column(gap: 0, Align.Center) { textButtonBuy, textPrice }.Pad(8, 0)
                : Theme.Icon("lock", 28, Theme.Muted),
        }.Sized(156, 60).Named(upgrade.Key)),
    }.Pad(14, 6).Tall(86).Backed(Theme.Panel);

    protected override void OnAwake()
    {
        imgProgress.Value = Progress;
        SetButton();
    }

    private void OnUpgradeClick()
    {
        // Locked and maxed upgrades are turned away here with a sound; too little money is caught
        // by TrySpendMoney below, which leaves the level as it was.
        if (!IsForSale)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            return;
        }

        // Read once, before the level rises and the price moves on, so the amount spent is also
        // the amount shown.
        var price = Price;
        if (!PlayerData.Instance.TrySpendMoney(price))
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        ClicksTextController.Instance.ShowTextPointerPos(Util.GetFormattedMoney(price), ClicksTextController.COLOR_MONEY_NEG);
        upgrade.Upgrade();
        // The next level is for sale at once, at its own price: each click is a purchase that the player meant.
        SetButton();
        // Logged after the upgrade, so a purchase that leads from level 2 to level 3 is logged as
        // 3.
        Analytics.Current.LogUpgrade(upgrade.Key, upgrade.CurrLevel);
        // Listeners hear of the purchase when the bar has finished, 0.2 seconds after the money
        // and the level have changed.
        imgProgress.AnimateTo(Progress, 0.2f).OnComplete(() => EventManager.Broadcast(EVENT.UPGRADE_BUY));
    }
}
