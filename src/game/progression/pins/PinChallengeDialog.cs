/*
 * Shows one pin's picture, its tasks as cards and its rewards, all filled in by Init. Progress is
 * read from PlayerData at that moment, and the cards do not follow later changes, so the dialog
 * needs another Init to show a newly completed task. Tapping a card hides this dialog and passes
 * the pin, the task and its number on to the item dialog.
 */
namespace Mirovale.Game;

/// <summary>The tasks of one pin, and what finishing them all will give.</summary>
public sealed class PinChallengeDialog : Dialog
{
    private const float CARD_WIDTH = 420;

    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textRewards = Theme.Caption().InCapitals();
    private readonly PinPicture picture = [];
    private readonly Row cards = new(Theme.Gap);
    private readonly Row rewardsUI = new(Theme.Gap);

    public override Type CurrType => Type.PinChallenge;

    public void Init(PinTemplate pin)
    {
        textTitle.Text = Localization.ToUpperName(pin.Name);
        picture.Show(pin, revealed: true);

        // A pin with no objectives counts as done straight away, since 0 >= 0.
        var allDone = PlayerData.Instance.Pins.GetCompletedTasksCount(pin.Id) >= pin.Objectives.Count;
        textRewards.Colored(allDone ? Theme.Accent : Theme.Muted).SetKey(allDone ? "Chall.RewardsReady" : "Chall.Rewards");
        // Emptied before it is filled, like the cards below, so a second Init replaces the old
        // rewards instead of adding to them.
        rewardsUI.Clear();
        rewardsUI.Add(pin.Rewards.Select(reward => new PinRewardUIItem(reward).Grow()));

        cards.Clear();
        foreach (var (index, quest) in pin.Objectives.Index())
        {
            var completed = PlayerData.Instance.Pins.IsTaskCompleted(pin.Id, quest.Id);
            // Tasks are counted from 1 for the player, and the same number ends up in the item
            // dialog's title.
            cards.Add(new ChallengeTaskUI(quest, index + 1, completed, () => StartTask(pin, quest, index + 1)).Grow());
        }

        // A card is never wider than when two share the row, so a pin with one task shows it in the middle, not stretched.
        var count = pin.Objectives.Count;
        // Two tasks allow 840 plus one gap, one task 420 and no gap. Math.Max keeps the width at
        // 0, not minus one gap, when there are no tasks.
        cards.MaxWide((count * CARD_WIDTH) + (Math.Max(0, count - 1) * Theme.Gap));
    }

    protected override Node Build() => Frame(textTitle, width: 1200, new Column(gap: 8)
    {
        new Row(Theme.Gap) { picture.Wide(210), cards.Grow() }.Tall(350).Inset(bottom: 10),
        textRewards,
        rewardsUI.Tall(90),
    });

    private void StartTask(PinTemplate pin, PinTemplateQuest quest, int taskNum)
    {
        Hide();
        DialogManager.Instance.ShowPinChallengeItemDialog(pin, quest, taskNum);
    }
}
