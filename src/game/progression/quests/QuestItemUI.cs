/*
 * Shows the quest in one slot and lets the player end it by claiming or skipping. Init fills an
 * open, empty slot with a quest and then draws the slot from what Quests holds; the node keeps no
 * quest of its own. A click claims a complete quest at once or, when online, hands Skip to a
 * rewarded ad as its callback. Both ways end in Replace, which generates the next quest and runs
 * Init again.
 */
namespace Mirovale.Game;

/// <summary>One quest slot: locked, under way with a button to skip by video, or complete with a button to claim.</summary>
public sealed partial class QuestItemUI(int slot) : Node
{
    private static PlayerQuests Quests => PlayerData.Instance.Quests;

    /// <summary>
    /// Slots count from 0. Slot 0 has no feature to wait for, and the null stands for that.
    /// </summary>
    private GameFeature? Feature => slot switch
    {
        1 => GamesConfig.GetFeature(GameFeature.Type.QuestSlot2),
        2 => GamesConfig.GetFeature(GameFeature.Type.QuestSlot3),
        _ => null,
    };

    public void Init()
    {
        // For slot 0 the test reads null != false, which is true, so it counts as open. A quest
        // already in the slot is kept, so showing the screen again does not change it.
        if (Quests.GetQuest(slot) == null && Feature?.IsUnlocked() != false)
            Quests.GenerateQuest(slot);

        var quest = Quests.GetQuest(slot);
        goProgress.Visible = textReward.Visible = btnButton.Visible = quest != null;
        if (quest != null)
            ShowUnlocked(quest);
        else
            ShowLocked();
    }

    private void ShowLocked()
    {
        textTitle.SetKey("Quest.Title.Locked", slot + 1);
        // Feature is null only for slot 0, which Init tries to fill before coming here, so the !
        // relies on GenerateQuest leaving a quest in the slot.
        textDesc.SetKey("Basic.UnlockAt", Ranks.NumberedNameOf(Feature!.UnlockLevel));
        (imgIcon.Sprite, imgIcon.Color, imgBg2.Visible) = (Art.Get("icon/lock"), Util.COLOR_TEXT_GREY, false);
    }

    private void ShowUnlocked(Quest quest)
    {
        var complete = quest.IsCompleted();
        var color = complete ? Theme.Green : Theme.Blue;
        textTitle.SetKey("Quest.Title", slot + 1);
        textReward.Text = quest.Reward;
        // The key holds the enum's number, so a type with the value 3 reads Quest.Desc3.
        // Renumbering the types would mix up the texts.
        textDesc.SetKey($"Quest.Desc{(int)quest.Type}", quest.Value);
        textProgress.Text = quest.GetFormattedProgress();
        (rectProgress.Value, rectProgress.Color) = (quest.Progress / quest.Value, color);
        (imgIcon.Sprite, imgIcon.Color) = (ResourcesManager.GetQuestFeatureIcon(quest.Type), SKColors.White);
        (imgBg2.Visible, imgBg2.Color) = (true, color.Fade(complete ? 0.8f : 0.3f));
        // A claimed quest gives way to the next, whose button skips it for a video: the new word holds the double click.
        btnButton.WithIcon(complete ? null : "video").Set(color, complete ? "Button.Claim" : "Button.Skip");
    }

    private void OnButtonClicked()
    {
        var quest = Quests.GetQuest(slot)!;
        if (quest.IsCompleted())
            Claim(quest);
        else if (InternetReachabilityWrapper.Instance.CurrState == InternetReachabilityWrapper.State.Online)
            AdsManager.Instance.ShowRewardedAd(Analytics.VIDEO_LOCATION.SkinQuest, () => Skip(quest));
        else
            DialogManager.Instance.ShowNoConnection();
    }

    private void Claim(Quest quest)
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Analytics.Current.LogQuest(quest.Type, skip: false);
        PlayerData.Instance.Stats.ChangeValue(StatId.QuestsCompleted, 1);
        var reward = Ledger.Amount(quest.RewardVal);
        PlayerData.Instance.ChangeMoney(reward);
        ClicksTextController.Instance.ShowMoney(reward);
        coins.Burst(24);
        // This comes last, after the old quest's type and reward have been read.
        Replace();
    }

    /// <summary>
    /// Pays no money, and counts under QuestsSkipped instead of QuestsCompleted.
    /// </summary>
    private void Skip(Quest quest)
    {
        Analytics.Current.LogQuest(quest.Type, skip: true);
        Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.SkinQuest);
        PlayerData.Instance.Stats.ChangeValue(StatId.VideosWatched, 1);
        PlayerData.Instance.Stats.ChangeValue(StatId.QuestsSkipped, 1);
        Replace();
    }

    private void Replace()
    {
        // Init generates only for an empty slot, so without this call it would draw the old quest
        // again.
        Quests.GenerateQuest(slot);
        Init();

        // While the new quest pops in, the second half of a double click can't start a video to skip it.
        InputEnabled = false;
        imgIcon.Scale = Vector2.Zero;
        // Input returns only when this tween completes, so whatever takes its place must turn
        // input on again.
        imgIcon.ScaleTo(1, 0.35f).Eased(Ease.OutBack).OnComplete(() => InputEnabled = true);
    }
}
