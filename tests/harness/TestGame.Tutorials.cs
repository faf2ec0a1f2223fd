namespace Mirovale.Harness;

// A player who does just what a tutorial asks for.
public sealed partial class TestGame
{
    public bool IsTaught => Stage.Find<TutorialManager>()?.IsActiveTutorial == true;

    private TutorialUI Tutor => Stage.Get<TutorialManager>().OfType<TutorialUI>().Single();

    /// <summary>Brings a new player who has accepted the terms to the game scene, where the first tutorial starts.</summary>
    public TestGame StartNew(Action<PlayerData>? prepare = null)
    {
        Launch(termsAccepted: true);
        PlayUntil(() => SDKLoader.Instance.CurrentState == SDKLoader.State.Loading3);
        prepare?.Invoke(Player);
        return WaitForScene(SceneManager.Scene.Game);
    }

    /// <summary>Plays until the tutorial wants something pressed, and answers with that; with none if it ends instead.</summary>
    public Node? WaitForOffer()
    {
        PlayUntil(() => !IsTaught || Offer() != null);
        return IsTaught ? Offer() : null;
    }

    /// <summary>Presses what is offered, so many times or to the end, and answers with the controls' names.</summary>
    public List<string?> FollowTutorial(int presses = 100)
    {
        List<string?> pressed = [];
        while (pressed.Count < presses && WaitForOffer() is { } offer)
        {
            pressed.Add(offer.Name);
            ClickWhenReady(offer);
        }

        return pressed;
    }

    private Node? Offer()
    {
        if (Tutor.Bubble is { IsShown: true, InputEnabled: true } bubble)
            return bubble.Descendants().OfType<Button>().Single();
        if (!Tutor.StandsAside)
            return Tutor.Overlay.Offered;
        var points = Tutor.Descendants().Any(node => node is { Name: "arrow", IsShown: true });
        return points ? (Dialog as CaseOpenDialog)?.RollButton : null;
    }
}
