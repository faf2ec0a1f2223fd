/*
 * Opens the settings on a chosen tab, and the administration scene with promo codes written into
 * it. The cloud views differ in the state of the connection, so the order of pausing, stopping the
 * server and opening the tab matters there. SettingsCloudTransfer continues from SettingsCloud and
 * therefore also expects a game that has not started.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void Settings(TestGame game) => game.StartRich(player =>
    {
        player.Tutorial.ProfileCreateCompleted.Set(true);
        player.PlayerAvatar.PlayerName = "WILHELMINA WORMWOOD-MAWW";
    }).OpenSettings();

    public static void SettingsLanguages(TestGame game) => game.Start().OpenSettings(SettingsScreen.Tab.Languages);

    public static void SettingsCloud(TestGame game) => game.Start().OpenSettings(SettingsScreen.Tab.Cloud);

    public static void SettingsCloudTransfer(TestGame game)
    {
        SettingsCloud(game);
        game.Click("save");
        game.WaitForDialog<InfoDialog>();
        game.CloseDialogs();
        // The save and its dialog are finished first, so that the dialog does not cover this
        // button. The id appears some time after the click, hence the wait on the next line.
        game.Click("createTransferId");
        game.PlayUntil(() => game.Shows("transferId"));
        game.Type("transferInput", "Il1O0o2x3lIkQ7wZ");
    }

    public static void SettingsCloudSignedOut(TestGame game)
    {
        // The session has run out, and the server stops before the game notices that the connection is gone.
        game.Start().Pause(TimeSpan.FromDays(2));
        // Waits until the server time is valid again after the pause. Stopping the server sooner
        // would leave this condition without a server to meet it.
        game.PlayUntil(() => ServerTime.Instance.AfterPauseValidTime);
        game.StopServer();
        game.OpenSettings(SettingsScreen.Tab.Cloud).PlayUntil(() => game.Shows("reconnect"));
    }

    public static void SettingsCloudTooLarge(TestGame game)
    {
        game.StartRich().OpenSettings(SettingsScreen.Tab.Cloud);
        // The message is shown directly with 4,512 as its figure, so no save of that size has to
        // be built.
        DialogManager.Instance.ShowInfo(Localization.Get("Cloud.Title"), Localization.Get("Cloud.SaveTooLarge", 4_512));
        game.WaitForDialog<InfoDialog>();
    }

    public static void SettingsPromo(TestGame game)
    {
        // The stored codes are lower case and separated by commas, while the code redeemed below
        // is written "Welcome". The list is written during preparation, so it is there before the
        // promo tab opens.
        game.Start(prepare: _ => PlayerPrefs.SetString(PlayerData.KEY_PROMO, "welcome,midsummer"));
        game.OpenSettings(SettingsScreen.Tab.Promo).Redeem("Welcome");
        game.Play(0.4);
    }

    public static void Administration(TestGame game)
    {
        game.StartAdministration();
        game.WritePromoCode("WELCOME", 100);
        game.WritePromoCode("Midsummer", 2500, expiry: "48");
        game.WritePromoCode("FIRST-BLADE", 412, wear: 1);
        // Clicked after the last code is written, so the view shows the list with this control
        // pressed.
        game.Click("type");
    }

    public static void AdministrationRefusesNoMoney(TestGame game)
    {
        game.StartAdministration();
        game.WritePromoCode("NOTHING", 0);
    }
}
