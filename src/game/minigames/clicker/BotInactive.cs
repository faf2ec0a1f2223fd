/*
 * Offers the income of the time between two sessions, or a resting notice when there is none to
 * claim. Once BotPanel finds the bot unlocked, InitUnlocked works out the income from the seconds
 * since the previous session and fills the texts; the claim button then calls Claim on that
 * income.
 */
namespace Mirovale.Game;

/// <summary>The bot that earns while the game is closed. It shares its one claim with the offline-income dialog.</summary>
public sealed class BotInactive() : BotPanel(GameFeature.Type.BotInactive, "feature/bot-inactive", Util.COLOR_DARK_BLUE)
{
    private readonly TmProFontSetter textClaimDesc = Theme.Body().TextCentered();
    private TextButton btnClaim = null!;
    private Node waiting = null!;
    private Node resting = null!;
    /// <summary>
    /// Kept from InitUnlocked until the click, so that the claim uses the income whose reward
    /// stands on the button.
    /// </summary>
    private OfflineIncome income;

    protected override void InitUnlocked()
    {
        var session = PlayerData.Instance.SessionInfo;
        income = OfflineIncome.For(session.SecondsSincePreviousSession);
        // Both conditions must hold: 3600 seconds unclaimed shows the claim, while 0 seconds, or
        // an income already claimed, shows the resting notice.
        waiting.Visible = session is { SecondsSincePreviousSession: > 0, IsBotInactiveClaimed: false };
        resting.Visible = !waiting.Visible;
        TextRate.SetKey("Bot.Inactive.Rate", Util.GetFormattedMoney(OfflineIncome.PER_SECOND), income.CapMinutes);
        textClaimDesc.SetKey("Bot.Inactive.Text", income.TimeText, Util.GetFormattedMoney(income.Reward));
        btnClaim.SetAmount("Button.Claim", Util.GetFormattedMoney(income.Reward));
    }

    protected override Node BuildUnlocked() =>
    [
        waiting = new Column(gap: 12)
        {
            textClaimDesc.Grow(),
            (btnClaim = Theme.GreenButton(null, OnClaimPressed).Named("claimInactive")),
        },
        resting = new Node { Theme.Body("Bot.Inactive.Resting").Colored(Theme.Muted).TextCentered() }.Pad(12).Backed(Theme.Well),
    ];

    private void OnClaimPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        income.Claim();
    }
}
