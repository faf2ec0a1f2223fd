namespace Mirovale.Game;

/// <summary>The first tab of the settings: the switches, the game-services sign-in, the credits and the links.</summary>
public sealed partial class GeneralSettings : SubScreen
{
    private static PlayerData Player => PlayerData.Instance;

    private static LinkSettings Links => Device.Current.Settings.Links;

    protected override void OnShow(int extras)
    {
        // The profile's leaderboard signs the player in, and it can be opened over this tab.
        ListenWhileShown(EVENT.DIALOG_CLOSE, Refresh);
        Refresh();
    }

    private static void OnPowersaverPressed()
    {
        Player.PowerSaver.Toggle();
        Player.ApplyFrameRate();
    }

    private static void OnNotificationsPressed()
    {
        Player.Notifications.Toggle();
        if (!Player.Notifications.Value)
            NotificationManager.RemoveAllNotifications();
    }

    private static void OnGPGSPressed()
    {
        if (GameServices.Current.IsLoggedIn)
            GameServices.Current.Logout();
        else
            GameServices.Current.Login();
    }

    private static void OnFacebookLikePressed()
    {
        Util.OpenLink(Links.Community);
        PlayerPrefs.SetInt(DialogManager.KEY_COMMUNITY, 1);
    }

    /// <summary>Every control here sounds first and acts then, so switching the sound off is the last thing heard.</summary>
    private Action Pressing(Action act) => () =>
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        act();
        Refresh();
    };

    private void Refresh()
    {
        imgSounds.IsOn = Player.Sound.Value;
        imgPowerSaver.IsOn = Player.PowerSaver.Value;
        imgNotifications.IsOn = Player.Notifications.Value;
        var signedIn = GameServices.Current.IsLoggedIn;
        goBtnGPGS.Set(signedIn ? Theme.Blue : Theme.Green, signedIn ? "GPGS.Logout" : "GPGS.Login");
    }
}
