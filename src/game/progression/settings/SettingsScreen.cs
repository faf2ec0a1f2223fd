namespace Mirovale.Game;

/// <summary>The settings: switches and links, the cloud save, promo codes and the language, each on a tab.</summary>
public sealed class SettingsScreen : BaseScreen
{
    private static readonly string[] TAB_KEYS =
    [
        "SideMenu.Btn.Settings", "SideMenu.Btn.ProfileEdit", "SideMenu.Btn.Cloud",
        "SideMenu.Btn.Rate", "SideMenu.Btn.Promo", "SideMenu.Btn.Language",
    ];

    private readonly CloudSaveUI goCloudSave = [];
    private readonly Dictionary<Tab, SubScreen> panels;
    private readonly SideMenuText sideMenu;
    private Tab currIdx;

    public SettingsScreen()
    {
        sideMenu = new SideMenuText(TAB_KEYS, index => OnSideMenuBtnClicked((Tab)index));
        panels = new()
        {
            [Tab.Settings] = new GeneralSettings(),
            [Tab.Cloud] = goCloudSave,
            [Tab.Promo] = new PromoCodeUI(),
            [Tab.Languages] = new LanguageList(),
        };
    }

    /// <summary>The entries of the side menu. The profile and the rating lead elsewhere, and have no panel.</summary>
    public enum Tab { Settings, Profile, Cloud, Rate, Promo, Languages }

    public override ScreenType ScrType => ScreenType.Settings;

    // A cloud load replaces the player's state, which must not happen under another screen.
    public override bool IsBusy => goCloudSave.IsWorking;

    protected override Node Build() => Theme.Page([.. panels.Values], sideMenu);

    protected override void Init()
    {
        // The connection may have been lost while another screen was shown.
        var tab = IsUnreachable(currIdx) ? Tab.Settings : currIdx;
        sideMenu.Init((int)tab);
        ShowPanel(tab);
        ListenWhileShown(EVENT.OFFLINE_MODE, OnOfflineMode);
    }

    private static bool IsUnreachable(Tab tab) => tab is Tab.Cloud or Tab.Promo && SDKLoader.Instance.OfflineMode;

    private static void OnRateClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Analytics.Current.LogRate("settings", PlayerData.Instance.Rank.Value);
        Util.OpenRateURL();
        PlayerPrefs.SetInt(DialogManager.KEY_RATE, 1);
    }

    private void OnSideMenuBtnClicked(Tab tab)
    {
        if (IsBusy || tab == currIdx)
            return;

        if (tab == Tab.Rate)
            OnRateClicked();
        else if (tab == Tab.Profile)
            DialogManager.Instance.ShowProfileDialog(ProfileDialog.ProfileState.EditProfile);
        else if (IsUnreachable(tab))
            DialogManager.Instance.ShowNoConnection();
        else
            SelectTab(tab);
    }

    private void OnOfflineMode()
    {
        if (IsUnreachable(currIdx))
            SelectTab(Tab.Settings);
    }

    private void SelectTab(Tab tab)
    {
        sideMenu.OnButtonClick((int)tab);
        ShowPanel(tab);
    }

    private void ShowPanel(Tab tab)
    {
        panels[currIdx].Hide();
        panels[currIdx = tab].Show();
    }
}
