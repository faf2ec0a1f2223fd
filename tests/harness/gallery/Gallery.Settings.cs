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
        game.Click("createTransferId");
        game.PlayUntil(() => game.Shows("transferId"));
        game.Type("transferInput", "Il1O0o2x3lIkQ7wZ");
    }

    public static void SettingsCloudSignedOut(TestGame game)
    {
        game.Start().Clock.Advance(TimeSpan.FromDays(2));
        game.OpenSettings(SettingsScreen.Tab.Cloud);
    }

    public static void SettingsPromo(TestGame game)
    {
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
        game.Click("type");
    }

    public static void AdministrationRefusesNoMoney(TestGame game)
    {
        game.StartAdministration();
        game.WritePromoCode("NOTHING", 0);
    }
}
