namespace Mirovale.Game;

/// <summary>The tasks of one pin, and what finishing them all will give.</summary>
public sealed class PinChallengeDialog : Dialog
{
    private const int CARDS_IN_VIEW = 2;

    // Narrow enough for a third card to peep in, which shows that the row scrolls.
    private const float SCROLLING_CARD_WIDTH = 310;

    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly PinPicture picture = [];
    private readonly Row cards = new(Theme.Gap);
    private readonly Row rewardsUI = new(Theme.Gap);
    private ScrollView scroll = null!;

    public override Type CurrType => Type.PinChallenge;

    public void Init(PinTemplate pin)
    {
        textTitle.Text = Localization.ToUpper(pin.Name);
        picture.Show(pin, revealed: true);

        rewardsUI.Clear();
        rewardsUI.Add(pin.Rewards.Select(reward => new PinRewardUIItem(reward).Grow()));

        cards.Clear();
        foreach (var (index, quest) in pin.Objectives.Index())
        {
            var completed = PlayerData.Instance.Pins.IsTaskCompleted(pin.Id, quest.Id);
            var card = new ChallengeTaskUI(quest, index + 1, completed, () => StartTask(pin, quest, index + 1));
            cards.Add(pin.Objectives.Count > CARDS_IN_VIEW ? card.Wide(SCROLLING_CARD_WIDTH) : card.Grow());
        }

        scroll.ScrollToStart();
    }

    protected override Node Build() => Frame(textTitle, width: 1080, new Column(gap: 8)
    {
        new Row(Theme.Gap)
        {
            picture.Wide(230).Inset(bottom: ScrollBar.LANE),
            (scroll = new ScrollView(cards, horizontal: true).Pad(0, 0, 0, ScrollBar.LANE).Grow()),
        }.Tall(330),
        Theme.Caption("Chall.Rewards").InCapitals(),
        rewardsUI.Tall(90),
    });

    private void StartTask(PinTemplate pin, PinTemplateQuest quest, int taskNum)
    {
        Hide();
        DialogManager.Instance.ShowPinChallengeItemDialog(pin, quest, taskNum);
    }
}
