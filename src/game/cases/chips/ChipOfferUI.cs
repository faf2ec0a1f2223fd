namespace Mirovale.Game;

/// <summary>The market's tab of four skins that are sold for chips, each once, until the offer is renewed.</summary>
public sealed partial class ChipOfferUI : Node, IWeaponContainer
{
    private long shownSeconds;

    private static PlayerOffer Offer => PlayerData.Instance.PlayerOffer;

    public void Init()
    {
        if (!Offer.IsInited)
            Offer.InitOffer();

        locked.Init(GamesConfig.GAMBLING_UNLOCK_LVL, Art.Get("currency/chips"));
        goContent.Visible = !locked.Visible;
        if (locked.Visible)
            return;
        if (Offer.ShouldGenerateNewOffer())
            Offer.InitOffer();
        InitData();
    }

    TapMode IWeaponContainer.GetToggleIndex() => TapMode.Buy;

    void IWeaponContainer.OnItemClicked(bool isSelected, Item? item, WeaponItemUI cell)
    {
        AudioManager.PlaySound(cell.IsSelected ? Sound.MenuNegative : Sound.MenuPositive);
        if (cell.IsSelected)
            return;
        DialogManager.Instance.ShowBuyDialog(cell.WeaponTemplate!, onBought: () =>
        {
            Offer.ClaimItem(Array.IndexOf(uiItems, cell));
            InitData();
        });
    }

    protected override void OnUpdate()
    {
        if (!goContent.Visible)
            return;

        // The offer stays while a dialog is up, so that a purchase claims the slot of the skin that was bought.
        if (Offer.ShouldGenerateNewOffer() && !DialogManager.Instance.IsActivated)
            Renew();
        else if (shownSeconds != SecondsLeft())
            ShowTimer();
    }

    protected override double UpdateDue
    {
        get
        {
            if (!goContent.Visible)
                return Time.NEVER;
            var renews = Offer.ShouldGenerateNewOffer() && !DialogManager.Instance.IsActivated;
            return renews || shownSeconds != SecondsLeft() ? Time.NOW : ServerTime.Instance.NextSecondAt;
        }
    }

    private static long SecondsLeft() => (long)(Offer.NextOfferTimestamp - ServerTime.Instance.Now);

    private void ShowTimer() => (shownSeconds, textTimer.Text) = (SecondsLeft(), Offer.TimeToReset(ServerTime.Instance.Now));

    private void InitData()
    {
        for (var slot = 0; slot < uiItems.Length; slot++)
            InitItem(uiItems[slot], slot);

        // A purchase or a video may end after the connection was lost, and the trusted time with it.
        if (!SDKLoader.Instance.OfflineMode)
            ShowTimer();
    }

    private static void InitItem(WeaponItemUI tile, int slot)
    {
        // A stored offer may name a skin that the catalogue no longer has.
        var skin = DatabaseManager.Instance.GetWeapon(Offer.Ids[slot]);
        tile.Visible = skin != null;
        if (skin == null)
            return;

        var (low, high) = ChipOfferRules.ChipsRange(skin);
        tile.Init(skin);
        tile.SetChipsValue(low, high);
        tile.SetSelected(Offer.IsClaimed(slot));
        tile.ImgIcon.Alpha = tile.IsSelected ? 0.35f : 1;
    }

    private void Renew()
    {
        Offer.InitOffer();
        InitData();
    }

    private void OnAdRerollClicked() => AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.ChipsOffer, () =>
    {
        Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.ChipsOffer);
        Renew();
    });
}
