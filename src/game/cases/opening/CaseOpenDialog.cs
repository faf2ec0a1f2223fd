/*
 * Leads one opening through three states. Init starts in Preroll, the roll button books the
 * rewards through CaseBooking and starts the strips, and the report that leaves no strip rolling
 * moves on to Postroll, where the same button closes the dialog. Refresh sets the controls from
 * CurrState, currOpen and the held count, so it has to follow a change to any of them.
 */
namespace Mirovale.Game;

/// <summary>Opens held cases. Everything is booked at the click, and the strips only show the result.</summary>
public sealed partial class CaseOpenDialog : Dialog
{
    private CaseOpen caseOpen = null!;
    private int currOpen;

    public enum State
    {
        Preroll,
        Roll,
        Postroll,
    }

    public override Type CurrType => Type.CaseOpen;

    public State CurrState { get; private set; }

    // Never remembered: while this dialog waited in the queue, an earlier one may have opened or sold the cases.
    private int TotalCount => PlayerData.Instance.Inventory.GetCaseCount(caseOpen.GetCaseID());

    /// <summary>
    /// Zero when no case is held, so callers that need a strip raise it to 1.
    /// </summary>
    private int MaxOpen => Math.Min(TotalCount, GamesConfig.GetNumOfMaxCaseOpens());

    public void Init(CaseOpen opening)
    {
        (caseOpen, CurrState) = (opening, State.Preroll);
        // Offers the largest allowed count at first. With no case held it stays at 1, which keeps
        // one strip in view and the index into the strip heights valid.
        currOpen = Math.Max(1, MaxOpen);
        textTitle.Text = opening.GetCaseName();
        showcase.Sprite = imgIcon.Sprite = opening.GetCaseSprite();
        foreach (var roll in rolls)
            roll.Init(opening);
        Refresh();
    }

    protected override void OnBackPressedInternal()
    {
        if (CurrState == State.Postroll)
            AudioManager.PlaySound(Sound.MenuPositive);
        // A running roll can't be left; the dialog stays until the strips have stopped.
        if (CurrState != State.Roll)
            Hide();
    }

    private void OnChangeCountPressed(int val)
    {
        // A count button beyond the limit is dimmed but still takes the press, so the refusal and
        // its reason are given here.
        if (val > MaxOpen)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            ClicksTextController.Instance.ShowRefusal(WhyNot(val));
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        currOpen = val;
        Refresh();
    }

    /// <summary>Why so many can't be opened at once: the rank has not unlocked it yet, or too few cases are held.</summary>
    private string WhyNot(int count)
    {
        // The rank allows this many, so the held cases must be what falls short.
        if (count <= GamesConfig.GetNumOfMaxCaseOpens())
            return Localization.Get("Dialog.CaseOpen.TooFew", TotalCount);

        // The slot features are reached by counting on from CaseOpenSlot2: a count of 2 gives that
        // member and a count of 4 the one two places later. Their enum values must therefore stay
        // consecutive.
        var slot = GamesConfig.GetFeature(GameFeature.Type.CaseOpenSlot2 + (count - 2));
        return Localization.Get("Basic.UnlockAt", Ranks.NumberedNameOf(slot.UnlockLevel));
    }

    private void OnRollClicked()
    {
        if (CurrState != State.Preroll)
        {
            OnBackPressed();
            return;
        }

        // The held count is read again at the click: with 5 chosen and 3 left, 3 are opened, and
        // with none left only the controls are refreshed.
        if (TotalCount > 0)
            StartRoll(Math.Min(currOpen, TotalCount));
        Refresh();
    }

    private void StartRoll(int count)
    {
        (CurrState, currOpen) = (State.Roll, count);
        if (caseOpen.IsCaseOfCases())
        {
            foreach (var (roll, box) in rolls.Zip(CaseBooking.OpenCases(caseOpen, count)))
                roll.InitData(caseOpen, box);
        }
        else
        {
            // The booking runs once, before the loop. Zip then hands reward 0 to strip 0 and so
            // on, leaving the strips beyond the count untouched.
            foreach (var (roll, item) in rolls.Zip(CaseBooking.OpenItems(caseOpen, count, asList: false)))
                roll.InitData(caseOpen, item);
        }

        // Drawn once, so that the strips of one roll share the same laps.
        var laps = CaseRollUI.DrawLaps();
        for (var i = 0; i < count; i++)
            rolls[i].Roll(i, laps);
    }

    private void OnRollFinished(CaseRollUI caller)
    {
        // Reports that come while another strip still rolls are passed over.
        if (rolls.Any(roll => roll.IsRolling))
            return;
        CurrState = State.Postroll;
        Refresh();
    }

    /// <summary>
    /// Opens all held cases, whatever count is chosen and whatever the rank allows at once. No
    /// strip rolls: the booking queues the dialogs that show the result.
    /// </summary>
    private void OnFastOpenClicked()
    {
        if (caseOpen.IsCaseOfCases())
            CaseBooking.OpenCases(caseOpen, TotalCount);
        else if (TotalCount > 0)
            CaseBooking.OpenItems(caseOpen, TotalCount, asList: true);
        Hide();
    }

    private void Refresh()
    {
        var choosing = CurrState == State.Preroll;
        // Outside the preroll a most of 0 dims all the count buttons.
        countControl.Init(choosing ? MaxOpen : 0, currOpen, choosing);
        textHeld.SetKey("Dialog.CaseOpen.Held", TotalCount);
        buttonFast.Label.SetKey("Dialog.CaseOpen.Fast", TotalCount);
        buttonFast.Interactable = choosing && TotalCount > 0;
        // After the preroll the button no longer needs a case, since it then serves to close the
        // dialog.
        buttonRoll.Interactable = !choosing || TotalCount > 0;
        buttonRoll.ShowsFeedback = CurrState != State.Roll;
        buttonRoll.Set(CurrState == State.Roll ? Theme.Red : Theme.Green, CurrState switch
        {
            State.Preroll => "Dialog.CaseOpen.Roll",
            State.Roll => "Dialog.CaseOpen.Wait",
            _ => "Dialog.CaseOpen.Confirm",
        });
        frame.CloseButton!.Interactable = CurrState != State.Roll;
        ShowStrips(currOpen);
    }
}
