/*
 * Runs a round through the states Idle, AddingItems, InProgress and Result, and back to Idle by
 * Reset. The big button opens the skin picker, and closing that with a selection creates the pot
 * and starts AddingItemsCoroutine. Bots join until the pot is full, then the winner is settled and
 * booked, and the roll is played. OnRollFinished only announces the result, and may offer a video
 * that returns a lost stake.
 */
namespace Mirovale.Game;

/// <summary>The skins jackpot: bots fill the pot up around the player's skins, and one participant takes it all.</summary>
public sealed partial class SkinsJackpotScreen() : HubGameScreen(ScreenType.Gamblimg)
{
    private const float JOIN_SECONDS = 1;

    private SkinsPot pot = null!;
    private Routine? adding;
    /// <summary>
    /// How many losses must pass before a video is offered; videoCounter counts them. With 2 here,
    /// the first two losses raise the counter to 2, and the third one offers the video if an ad is
    /// ready.
    /// </summary>
    private int videoShow;
    private int videoCounter;

    public enum GameState
    {
        Idle,
        AddingItems,
        InProgress,
        Result,
    }

    public override ScreenType ScrType => ScreenType.SkinJackpot;

    public override bool IsBusy => CurrentState is GameState.AddingItems or GameState.InProgress;

    public GameState CurrentState { get; private set; }

    /// <summary>
    /// Seat 0 is the player. Only meaningful once roll.InitData has been given the round's values.
    /// </summary>
    private bool PlayerWon => roll.WinningPlayer == 0;

    /// <summary>
    /// Outside Idle, going back acts like the big button: it stops the joining bots or closes the
    /// result, and does nothing during the roll.
    /// </summary>
    public override bool OnBackPressed()
    {
        if (CurrentState == GameState.Idle)
            Leave();
        else
            OnBigButtonClicked();
        return false;
    }

    protected override void Init()
    {
        Reset();
        RescheduleVideo();
        ListenWhileShown(EVENT.DIALOG_CLOSE, OnDialogClose);
    }

    private void Reset()
    {
        // Stops the bots before the table is cleared, or a waiting routine would go on to fill the
        // new tiles. Stopping here costs the player nothing, as the stake leaves the inventory
        // only in Book.
        adding?.Stop();
        ClearTable();
        Say(Theme.Soft, "SkinJack.BetItems");
        Enter(GameState.Idle, Theme.Green, "SkinJack.BetItemsBtn");
    }

    private void RescheduleVideo() => (videoCounter, videoShow) = (0, SkinsJackpotRules.DrawLossesBeforeVideo());

    private void OnBigButtonClicked()
    {
        if (CurrentState == GameState.Idle)
        {
            DialogManager.Instance.ShowJackpotSelect(settings.Range.Min, settings.Range.Max, settings.Kind);
        }
        else if (CurrentState != GameState.InProgress)
        {
            // The prize is shown from the pot, which Reset leaves in place.
            if (CurrentState == GameState.Result && PlayerWon)
                DialogManager.Instance.ShowMultipleItems(pot.BotItems);
            Reset();
        }
    }

    private void OnDialogClose()
    {
        // The event also comes from other dialogs, such as the list of won skins. The pattern lets
        // through only the picker, and only with at least one skin selected.
        if (DialogManager.Instance.ActiveDialog is not JackpotSelectDialog { SelectedItems: [_, ..] stake })
            return;

        pot = new SkinsPot(stake);
        var value = Util.GetFormattedMoney(pot.PlayerBet);
        Say(Theme.Soft, "SkinJack.Added", stake.Count, value);
        Enter(GameState.AddingItems, Theme.Red, "SkinJack.StopJack");
        adding = Run(AddingItemsCoroutine);
    }

    private async Task AddingItemsCoroutine()
    {
        ShowNewestHand();
        while (!pot.IsFull)
        {
            // A bot picks its skins halfway through the pause, which leaves time to decode their pictures.
            await Wait.Seconds(JOIN_SECONDS / 2);
            // The settings are hidden outside Idle, so the choice read here is still the one the
            // stake was picked for.
            pot.AddBot(settings.Kind, settings.Range);
            foreach (var (tile, skin) in PlacesOfNewestHand())
                tile.Preload(skin);
            await Wait.Seconds(JOIN_SECONDS / 2);
            ShowNewestHand();
        }

        await Wait.Seconds(JOIN_SECONDS);
        Enter(GameState.InProgress, Theme.Red, "Dialog.CaseOpen.Wait");
        // The order is fixed: PlayerWon needs the data given here, and Book needs PlayerWon.
        // Booking before the roll keeps the result independent of the animation.
        roll.InitData(pot.Values, pot.Bank);
        pot.Book(PlayerData.Instance, PlayerWon);
        roll.Roll(JackpotRules.DrawCycles());
    }

    private void OnRollFinished()
    {
        // The amount at issue: the bots' share after a win, the player's own stake after a loss.
        var money = PlayerWon ? pot.Bank - pot.PlayerBet : pot.PlayerBet;
        Analytics.Current.LogCasino(CasinoGame.SkinJackpot, PlayerWon, 0, money);
        sideMenu.MarkWinner(roll.WinningPlayer);
        if (PlayerWon)
        {
            Say(Theme.Green, "SkinJack.Win", pot.BotItems.Count, Util.GetFormattedMoney(money));
            Enter(GameState.Result, Theme.Green, "SkinJack.ShowWin");
        }
        else
        {
            ShowLoss(offersVideo: AdsManager.Instance.IsRewardedReady() && videoShow == videoCounter);
        }
    }

    private void ShowLoss(bool offersVideo)
    {
        if (offersVideo)
            RescheduleVideo();
        else
            videoCounter++;

        Say(Theme.Red, offersVideo ? "SkinJack.LostVideo" : "SkinJack.Lost", pot.Stake.Count, Util.GetFormattedMoney(pot.PlayerBet));
        Enter(GameState.Result, offersVideo ? Theme.Red : Theme.Green, "Button.Continue");
        // Follows Enter, which hides the button.
        goVideoAdBtn.Visible = offersVideo;
    }

    private void OnVideoButtonPressed()
    {
        // Held in a local, so the callback returns this stake even if pot has been replaced by
        // then.
        var lost = pot.Stake;
        RescheduleVideo();
        AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.SkinsJackpot, () =>
        {
            Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.SkinsJackpot);
            PlayerData.Instance.Inventory.AddWeapons(lost);
            DialogManager.Instance.ShowMultipleItems(lost);
            Reset();
        });
    }
}
