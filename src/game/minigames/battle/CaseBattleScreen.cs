/*
 * Swaps two child nodes, the offer list and the running battle, so that one is visible at a time.
 * A paid offer reaches SetRollSceen through onPaid and is passed on to the battle; the battle's
 * onEnded leads back through SetMenuScreen. The battle node's visibility is also the busy flag.
 */
namespace Mirovale.Game;

/// <summary>The case battle: the list of offers, or the battle that the player has paid for.</summary>
public sealed class CaseBattleScreen : HubGameScreen
{
    private readonly CaseBattleSelect stateSelect;
    private readonly CaseBattleRoll stateRoll;

    public CaseBattleScreen() : base(ScreenType.Gamblimg)
    {
        stateSelect = new CaseBattleSelect(Header("Gambling.Title2"), onPaid: SetRollSceen);
        stateRoll = new CaseBattleRoll(onEnded: SetMenuScreen).Hidden();
    }

    public override ScreenType ScrType => ScreenType.CaseBattle;

    public override bool IsBusy => stateRoll.Visible;

    public override bool OnBackPressed()
    {
        // During a battle the back press goes to the battle node and this screen stays open; only
        // the offer list can be left.
        if (IsBusy)
            stateRoll.OnBackPressed();
        else
            Leave();
        return false;
    }

    protected override Node Build() => Theme.Page([stateSelect, stateRoll]);

    protected override void Init()
    {
        SetMenuScreen();
        ListenWhileShown(EVENT.MONEY, stateSelect.Refresh);
    }

    private void SetMenuScreen()
    {
        (stateSelect.Visible, stateRoll.Visible) = (true, false);
        stateSelect.Refresh();
    }

    private void SetRollSceen(CaseBattleCase data)
    {
        (stateSelect.Visible, stateRoll.Visible) = (false, true);
        stateRoll.Init(data);
    }
}
