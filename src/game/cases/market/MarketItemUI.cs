/*
 * Binds a tile to one case and decides what its button does: buy, ask for a video, or refuse. Init
 * must come first, as the properties read CaseTemp, and it runs again whenever the grid reloads. A
 * free case also keeps a countdown, which UpdateDue schedules and OnUpdate redraws only when the
 * seconds or the reachability change.
 */
namespace Mirovale.Game;

/// <summary>A tile of the market. Its button buys the case, or earns the free one; the rest shows what is inside.</summary>
public sealed partial class MarketItemUI : Button
{
    private bool isSouvenir;
    private int count;
    private double unlockTimestamp;
    /// <summary>
    /// The wait last drawn; null means none yet, which makes the next OnUpdate draw whatever the
    /// wait is.
    /// </summary>
    private (int Seconds, bool Reachable)? shownWait;

    public CaseTemplate CaseTemp { get; private set; } = null!;

    private bool IsFree => MarketRules.IsFree(CaseTemp);

    /// <summary>
    /// A free case counts as unlocked at any rank, so callers that treat it differently test IsFree
    /// first.
    /// </summary>
    private bool IsUnlocked => IsFree || PlayerData.Instance.Rank.Value >= CaseTemp.UnlLevel;

    /// <summary>
    /// Computed on each read from the current case and amount: a unit price of 2.5 with a count of
    /// 10 gives 25.
    /// </summary>
    private decimal TotalPrice => Ledger.Amount(CaseTemp.GetPrice(isSouvenir)) * count;

    private bool HasMoney => PlayerData.Instance.MoneyValue >= TotalPrice;

    // Online, a missing video is the ads service's to report.
    private static bool CanAskForVideo => !SDKLoader.Instance.OfflineMode || AdsManager.Instance.IsRewardedReady();

    public void Init(CaseTemplate box, MarketTab tab, int amount)
    {
        (CaseTemp, count, Name) = (box, amount, $"case{box.Id}");
        isSouvenir = tab == MarketTab.Souvenirs && !IsFree;
        ShowCase();
        if (IsFree)
            InitCountdown();
        else if (IsUnlocked)
            ShowPrice();
        else
            ShowLocked();
    }

    protected override void OnUpdate()
    {
        if (!IsFree)
            return;
        var wait = CurrentWait();
        if (wait != shownWait)
            ShowWait(wait.Seconds, wait.Reachable);
        shownWait = wait;
    }

    /// <summary>
    /// Due at once if the wait differs from the one drawn, otherwise at the next server second; a
    /// case on sale needs no updates.
    /// </summary>
    protected override double UpdateDue =>
        !IsFree ? Time.NEVER : CurrentWait() != shownWait ? Time.NOW : ServerTime.Instance.NextSecondAt;

    private (int Seconds, bool Reachable) CurrentWait() =>
        (MarketRules.SecondsToUnlock(unlockTimestamp), CanAskForVideo);

    protected override void OnClick()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        DialogManager.Instance.ShowCaseDetail(CaseTemp, sell: false, isSouvenir);
    }

    private void InitCountdown()
    {
        (unlockTimestamp, shownWait) = (MarketRules.UnlockTimestamp(CaseTemp), null);
        // Draws the button straight away, since Init does not style it for a free case.
        OnUpdate();
    }

    private void OnButtonClicked()
    {
        if (IsFree)
            AskForVideo();
        else if (IsUnlocked)
            Buy();
        else
            AudioManager.PlaySound(Sound.MenuNegative);
    }

    private void Buy()
    {
        var player = PlayerData.Instance;
        var heldId = CaseTemp.GetHeldId(isSouvenir);
        // Payment comes first, and a refusal leaves before the inventory, the events or the sound
        // are touched.
        if (!player.TrySpendMoney(TotalPrice))
            return;
        var spent = Util.GetFormattedMoney(TotalPrice);
        ClicksTextController.Instance.ShowTextPointerPos(spent, ClicksTextController.COLOR_MONEY_NEG);
        player.Inventory.ChangeCaseCount(heldId, count, showDialog: player.OpenCaseInstantly.Value, broadcast: true);
        if (!player.OpenCaseInstantly.Value)
            FlyToTheInventory();
        // MarketScreen listens for this and reloads the tiles, so their buttons are judged against
        // the money that is left.
        EventManager.Broadcast(EVENT.MARKET_BUY);
        AudioManager.PlaySound(Sound.MenuPositive);
    }

    // Without the dialog that offers to open it, the case is seen going where it can be found.
    private void FlyToTheInventory()
    {
        if (MainMenuController.InstanceOrNull?.ButtonOf(ScreenType.Inventory) is { } inventory)
            ClicksTextController.Instance.Fly(imgIcon.Sprite, imgIcon.ToCanvas(imgIcon.Size / 2), inventory.ToCanvas(inventory.Size / 2));
    }

    private void AskForVideo()
    {
        // Offline the wait is 0, so only the check below, whether a video is ready, can stop the
        // request.
        if (MarketRules.SecondsToUnlock(unlockTimestamp) > 0)
            return;
        if (!CanAskForVideo)
        {
            DialogManager.Instance.ShowNoConnection();
            return;
        }

        // The tile may show another case by the time the video ends.
        var box = CaseTemp;
        AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.RandomCase, () => MarketRules.GrantFreeCase(box));
    }
}
