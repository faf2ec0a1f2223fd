namespace Mirovale.Harness;

/// <summary>What a player does in the settings, and an operator in the promo-code administration.</summary>
public static class SettingsHands
{
    public static TestGame OpenSettings(this TestGame game, SettingsScreen.Tab tab = SettingsScreen.Tab.Settings)
    {
        game.Open(ScreenType.Settings);
        game.Click($"tab{(int)tab}");
        game.Play(0.25);
        // A tab may first renew the session.
        game.PlayUntil(() => game.Stage.Find<SettingsScreen>()?.IsBusy != true);
        return game;
    }

    /// <summary>Types a promo code, and returns the status that it ends in.</summary>
    public static string Redeem(this TestGame game, string code)
    {
        var (status, button) = (game.Find<Label>("status"), game.Find<Button>("redeem"));
        game.Type("code", code);
        game.Click(button);
        game.PlayUntil(() => button.Interactable);
        return status.Text;
    }

    /// <param name="wear">Makes it the code of a skin; without, it pays money.</param>
    public static void WritePromoCode(this TestGame admin, string code, int value, string expiry = "-1", int? wear = null)
    {
        admin.Type("code", code);
        admin.Type("expiry", expiry);
        admin.Click("type");
        admin.Click(wear is null ? "option0" : "option1");

        // The list of options closes under the pointer, and keeps the rest of a double click from the field below.
        admin.Play(InputRouter.DOUBLE_CLICK_SECONDS);
        admin.Type("value", $"{value}");
        if (wear is not null)
            admin.Type("wear", $"{wear}");
        admin.Click("save");
        admin.Play(0.25);
    }
}
