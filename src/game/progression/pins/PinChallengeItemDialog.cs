/*
 * Lets the player pick exactly as many items as a task asks for and trades them for its
 * completion. Init keeps the pin and the task, fills the list from PinTasks.Candidates and sets up
 * the button; after that each change of selection runs RefreshButton. The list turns down picks
 * beyond the count, and OnButtonPressed checks the count once more before it removes anything. A
 * hand-in then leaves by the back path, which leads to the pin's tasks.
 */
namespace Mirovale.Game;

/// <summary>Picks the items to hand in for one task, and leads back to the pin's tasks.</summary>
public sealed class PinChallengeItemDialog : Dialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textObjective = Theme.Strong();
    private readonly TmProFontSetter textRestrictions = Theme.Body().FontSized(15);
    private readonly ItemList list = new(TapMode.Select, "Chall.NoItems", ItemCard.SIZE with { Width = 210 });
    private TextButton button = null!;
    private PinTemplate data = null!;
    private PinTemplateQuest quest = null!;

    public override Type CurrType => Type.PinChallItem;

    /// <summary>
    /// An exact match. For a task of 3, two selected items leave it false and the third makes it
    /// true, at which point MayPick turns down a fourth.
    /// </summary>
    private bool HasEnough => list.SelectedCount == quest.Count;

    /// <summary>
    /// Build must have run first, because button is assigned only there.
    /// </summary>
    public void Init(PinTemplate pin, PinTemplateQuest task, int taskNum)
    {
        (data, quest) = (pin, task);
        textTitle.Text =
            $"{Localization.ToUpperName(pin.Name)} - {Localization.ToUpper(Localization.Get("Chall.TaskNumb", taskNum))}";
        textObjective.Text = PinTasks.GetObjectiveText(task);
        textRestrictions.Text = PinTasks.GetRestricitonText(task, separator: "  ·  ");
        textRestrictions.Visible = task.Restrictions.Count > 0;
        list.Show(PinTasks.Candidates(task, PlayerData.Instance.Inventory));
        // Without a single candidate there is nothing to hand in, so the button goes away
        // altogether.
        button.Visible = list.Items.Count > 0;
        RefreshButton();
    }

    protected override Node Build() => Frame(textTitle, width: 1160, new Column(gap: 14)
    {
        list.Grow(),
        new Row(Theme.WideGap)
        {
            new Column(gap: 2, Align.Center) { textObjective.FontSized(18), textRestrictions }.Grow(),
            (button = Theme.RedButton(null, OnButtonPressed).Wide(280).Named("handIn")),
        }.Tall(52),
    }.Tall(540));

    protected override void OnAwake()
    {
        // Reads quest when a pick is tried, not when this is wired, so it follows whichever task
        // Init set last.
        list.MayPick = _ => !HasEnough;
        list.SelectionChanged += RefreshButton;
    }

    protected override void OnBackPressedInternal()
    {
        Hide();
        DialogManager.Instance.ShowPinChallengeDialog(data);
    }

    private void RefreshButton() =>
        button.Set(HasEnough ? Theme.Green : Theme.Red, "Chall.Button.Exchange", list.SelectedCount, quest.Count);

    private void OnButtonPressed()
    {
        if (!HasEnough)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        // The items are removed and the task is marked before the broadcast and the way back, so
        // listeners of PINUSE and the reopened task cards read the new state.
        PlayerData.Instance.Inventory.RemoveWeapons(list.Selected());
        PlayerData.Instance.Pins.SetCompletedTask(data.Id, quest.Id);
        EventManager.Broadcast(EVENT.PINUSE);
        OnBackPressed();
    }
}
