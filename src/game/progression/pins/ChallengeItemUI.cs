/*
 * Fills a tile from its pin and the player's progress. The one button either opens the pin's
 * challenge dialog or, once the tasks are done, claims the rewards; the PINUSE broadcast then
 * makes the screen reload its tiles.
 */
namespace Mirovale.Game;

/// <summary>The tile of a pin: locked, under way, ready to claim, or earned.</summary>
public sealed partial class ChallengeItemUI : Node
{
    private PinTemplate data = null!;

    private static PlayerPins Pins => PlayerData.Instance.Pins;

    private int TotalTasks => data.Objectives.Count;

    /// <summary>
    /// A claimed pin counts as complete whatever its stored count, and a count above the total is
    /// capped: 5 of 4 shows as 4/4.
    /// </summary>
    private int CompletedTasks =>
        Pins.IsClaimed(data.Id) ? TotalTasks : Math.Min(Pins.GetCompletedTasksCount(data.Id), TotalTasks);

    public void Init(PinTemplate pin)
    {
        data = pin;
        Name = $"pin{pin.Id}";
        btnOpen.Name = $"openPin{pin.Id}";
        textTitle.Text = pin.Name;
        textReward.SetKey("Common.Reward", string.Join(" + ", pin.Rewards.Select(reward => PinRewards.NameOf(reward))));
        // Tiles are reused, so the pictures of the pin shown before must go first.
        rewardPictures.Clear();
        rewardPictures.Add(pin.Rewards.Select(reward => new Image(PinRewards.PictureOf(reward)).Wide(REWARD_WIDTH)));
        UpdateData();
    }

    private void UpdateData()
    {
        var locked = PlayerData.Instance.Rank.Value < data.UnlockLevel;
        // The lock comes first: a claimed pin above the player's rank still shows as locked.
        var finished = !locked && Pins.IsClaimed(data.Id);
        var allDone = CompletedTasks == TotalTasks;

        picture.Show(data, revealed: finished);
        goLock.Visible = locked;
        goChecked.Visible = finished;
        btnOpen.Visible = !locked && !finished;
        btnOpen.Set(allDone ? Theme.Green : Theme.Blue, allDone ? "Bot.ClaimReward" : "Button.ChallStart");
        // A locked pin may have its tasks done, so only a visible button earns the highlight.
        Background = btnOpen.Visible && allDone ? Theme.Selected : Theme.Panel;
        textLock.SetKey("Basic.UnlockAt", Ranks.NumberedNameOf(data.UnlockLevel));
        textProgress.Text = $"{CompletedTasks}/{TotalTasks}";
        bar.Value = (float)CompletedTasks / TotalTasks;
    }

    private void OnOpenPressed()
    {
        if (CompletedTasks < TotalTasks)
        {
            DialogManager.Instance.ShowPinChallengeDialog(data);
            return;
        }

        // The claim is recorded before the rewards are granted, and the broadcast comes last so
        // that listeners see both.
        Pins.SetIsClaimedReward(data.Id);
        foreach (var reward in data.Rewards)
            PinRewards.Grant(reward);
        EventManager.Broadcast(EVENT.PINUSE);
    }
}
