namespace Mirovale.Game;

/// <summary>Captions the buttons that pay out a bot's income.</summary>
public static class ClaimButtons
{
    public static void ShowClaim(this TextButton button, string verbKey, float money) =>
        button.Label.Bind(() => $"{Localization.ToUpper(Localization.Get(verbKey))} {Util.GetFormattedMoney(money)}");
}
