namespace Mirovale.Game;

/// <summary>Runs the game scene's tutorials, one at a time. One whose steps can't be carried out counts as done.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    private const int BEFORE_FIRST_STEP = -1;

    private readonly TutorialUI tutorialUI = new TutorialUI().Hidden();
    private TutorialStep? currentStep;

    /// <summary>The control that a bubble asked for, how often it was pressed before its own step came, and that step
    /// when the press may have led away from where the step would look for the control.</summary>
    private (Button? Control, int Presses, TutorialStep? Step) early;

    /// <summary>Whether a tutorial runs, for code that also serves the scenes without any.</summary>
    public static bool IsTeaching => InstanceOrNull?.IsActiveTutorial == true;

    public bool IsActiveTutorial => currentStep != null;

    protected override bool IsDontDestroyOnLoad => false;

    protected override bool Updates => IsActiveTutorial;

    /// <summary>Starts a tutorial, unless it is done or another one runs.</summary>
    public void StartTutorial(TutorialType type)
    {
        if (IsActiveTutorial || PlayerData.Instance.Tutorial.IsCompleted(type))
            return;

        var tutorial = Tutorials.All.First(each => each.Type == type);
        if (tutorial.IsPossibleFor(PlayerData.Instance))
            Run(() => Play(tutorial));
        else
            Complete(type);
    }

    public void OnMenuButtonPressed(ScreenType screen)
    {
        if (Tutorials.All.FirstOrDefault(each => each.FirstVisitOf == screen) is { } tutorial)
            StartTutorial(tutorial.Type);
    }

    protected override Node Build() => tutorialUI;

    // Any other dialog, such as a new rank or the offline income, has to be answered before the step can go on.
    protected override void OnUpdate() => tutorialUI.StandsAside = StandsAside;

    protected override double UpdateDue => tutorialUI.StandsAside != StandsAside ? Time.NOW : Time.NEVER;

    private bool StandsAside => OpenDialog is { } dialog && dialog.CurrType != currentStep!.Over;

    private static void Complete(TutorialType type)
    {
        var player = PlayerData.Instance;
        player.Tutorial.CompleteTutorial(type);
        if (type == TutorialType.CaseOpen && player.IsNewPlayer)
            GameServices.Current.Login();
    }

    private async Task Play(Tutorial tutorial)
    {
        if (tutorial.Type == TutorialType.CaseOpen)
            Analytics.Current.LogTutorial(tutorial.Type, BEFORE_FIRST_STEP);

        tutorialUI.Show();
        try
        {
            for (var index = 0; index < tutorial.Steps.Count
                && await Perform(currentStep = tutorial.Steps[index], tutorial.Steps.ElementAtOrDefault(index + 1)); index++)
            {
                Analytics.Current.LogTutorial(tutorial.Type, index);
                if (currentStep.Charges)
                    PlayerData.Instance.Tutorial.CompleteTutorial(tutorial.Type);
            }
        }
        finally
        {
            currentStep = null;
            tutorialUI.Hide();
            Complete(tutorial.Type);
        }
    }
}
