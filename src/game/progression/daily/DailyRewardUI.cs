/*
 * Builds a tile from the state that its day has at that moment; only the text and colour of the
 * claim button change later. Today's tile compares the time it last drew with the current one and
 * redraws when they differ. A claim changes the track and then broadcasts, upon which the dialog
 * makes new tiles.
 */
namespace Mirovale.Game;

/// <summary>One day of the track: the skin it gave, or a gift with its worth. Today's can be claimed, or counts down.</summary>
public sealed class DailyRewardUI(DailyReward reward) : Node
{
    private TextButton btnClaim = null!;
    /// <summary>
    /// NaN equals nothing, itself included, so the first update is sure to draw the button.
    /// </summary>
    private double shownAt = double.NaN;

    /// <summary>
    /// Other days hide their button and have nothing to count down.
    /// </summary>
    protected override bool Updates => IsToday;

    private static PlayerDailyReward Track => PlayerData.Instance.DailyReward;

    private static bool CanClaim => !SDKLoader.Instance.OfflineMode && Track.CanClaim(ServerTime.Instance.Now);

    private bool IsToday => reward.CurrentState == DailyReward.State.Current;

    protected override Node Build()
    {
        var claimed = reward.CurrentState == DailyReward.State.Claimed;
        var skin = claimed ? DatabaseManager.Instance.GetWeapon(reward.ClaimedItemId) : null;
        var worth = $"{Util.GetFormattedMoney(reward.MinValue)} - {Util.GetFormattedMoney(reward.MaxValue)}";
        return new Column(gap: 6)
        {
            Theme.Heading().InCapitals().Colored(IsToday ? Theme.Accent : Theme.Muted).TextCentered()
                .With(textBottom => textBottom.SetKey("Daily.Day", reward.Day)),
            (skin == null ? Gift() : Prize(skin)).Grow(),
            Theme.Strong().FontSized(15).Wrapped().TextCentered().Colored(skin == null ? Theme.Green : Theme.Ink)
                .Saying(skin == null ? worth : $"{skin.TypeName} | {skin.Name}"),
            (btnClaim = Theme.GreenButton(null, OnClaimPressed).Tall(42).Named("claim").With(button => button.Visible = IsToday)),
        }.Pad(14).Backed(IsToday ? Theme.Selected : Theme.Panel);
    }

    protected override double UpdateDue => ShownNow() != shownAt ? Time.NOW : ServerTime.Instance.NextSecondAt;

    /// <summary>
    /// Offline counts as time 0, so losing or regaining the connection looks like a change and
    /// redraws the button once.
    /// </summary>
    private static double ShownNow() => SDKLoader.Instance.OfflineMode ? 0 : ServerTime.Instance.Now;

    protected override void OnUpdate()
    {
        var now = ShownNow();
        if (now == shownAt)
            return;

        shownAt = now;
        btnClaim.Set(CanClaim ? Theme.Green : Theme.Red, CanClaim ? "Common.Claim" : "Dialog.Connection.Stat2");
        // The label set above stays when the reward can be claimed or the game is offline;
        // otherwise the time left replaces it.
        if (!CanClaim && !SDKLoader.Instance.OfflineMode)
            btnClaim.Label.Text = Track.TimeToClaim(now);
    }

    private static Node Prize(WeaponTemplate skin) =>
    [
        Theme.Halo(RarityTypeColor.GetColor(skin.Rarity).Fade(0.6f)),
        new Image(DatabaseManager.Instance.GetWeaponSprite(skin.Image)),
        CornerMark("check", Theme.Green),
    ];

    private static Image CornerMark(string icon, SKColor color) => Theme.Icon(icon, 24, color).AtRight().AtTop().Moved(0, -31);

    private Node Gift() => IsToday
        ? [Theme.Halo(Theme.Accent.Fade(0.4f)), Theme.Picture("daily/gift")]
        : [Theme.Picture("daily/gift").Sized(110).Faded(0.4f), CornerMark("lock", Theme.Muted)];

    private static void OnClaimPressed()
    {
        // The button stays visible during the countdown and offline, so a press has to be checked
        // here.
        if (!CanClaim)
            return;

        // Claim first: listeners to the broadcast read the track.
        Track.ClaimReward();
        EventManager.Broadcast(EVENT.DAILY_CLAIM);
    }
}
