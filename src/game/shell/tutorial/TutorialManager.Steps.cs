namespace Mirovale.Game;

// How each kind of step is played. A step answers false when it can't be carried out.
public sealed partial class TutorialManager
{
    // In frames, not seconds: one long frame on a slow machine must not end a tutorial.
    private const int PATIENCE = 30;

    private static Dialog? OpenDialog => DialogManager.Instance.ActiveDialog is { IsActivated: true } dialog ? dialog : null;

    /// <summary>The screen or dialog that a step plays on, while it takes input.</summary>
    private static Node? PlaceOf(TutorialStep step)
    {
        if (step.Over != Dialog.Type.None)
            return OpenDialog?.CurrType == step.Over ? OpenDialog : null;
        var screen = ScreenManager.Instance.CurrScreen;
        return !DialogManager.Instance.IsActivated && screen?.CurrState == BaseScreen.State.Active ? screen : null;
    }

    /// <summary>Whether the step is only held up by something that passes, or that the player can close.</summary>
    private static bool IsHeldUp(TutorialStep step) =>
        BlockingCanvas.Instance.IsActivated || (DialogManager.Instance.IsActivated && PlaceOf(step) == null);

    private static async Task<bool> WaitFor(TutorialStep step, Func<bool> isDone, Func<bool>? isPossible = null)
    {
        for (var stuck = 0; !isDone(); await Wait.Frame())
        {
            stuck = isPossible?.Invoke() == true || IsHeldUp(step) ? 0 : stuck + 1;
            if (stuck > PATIENCE)
                return false;
        }

        return true;
    }

    private Task<bool> Perform(TutorialStep step, TutorialStep? next) => step.StepType switch
    {
        TutorialStep.Type.Dialog => Say(step, next),
        TutorialStep.Type.Custom => WatchTheRoll(step, next),
        _ => AskForPresses(step),
    };

    private async Task<bool> Say(TutorialStep step, TutorialStep? next)
    {
        // A screen that has only just appeared is laid out at the end of its frame.
        if (!await WaitFor(step, () => PlaceOf(step) is { Size.X: > 0 }))
            return false;

        var place = PlaceOf(step)!;
        var about = step.Target?.Invoke(place);
        var asked = step.Asks?.Invoke(place) as Button;
        var answers = next is { StepType: not TutorialStep.Type.Dialog, Target: { } target } && target(place) == asked ? next : null;
        early = (asked, 0, answers);

        // What stands in the light and the controls that the words name take the press as well as the one asked for: a
        // frame around a button that refuses it would read as a broken button.
        Node?[] named = [.. step.Also?.Invoke(place) ?? []];
        Button[] pressable = [.. new[] { asked }.Concat(ButtonsOf(about)).Concat(named.SelectMany(ButtonsOf)).OfType<Button>().Distinct()];

        // A player who does at once what the mascot asks for has answered it: the press counts, and the bubble goes.
        Action[] answer = [.. pressable.Select(button => (Action)(() =>
        {
            if (button == asked)
                early.Presses++;
            tutorialUI.Bubble.Dismiss();
        }))];

        for (var i = 0; i < pressable.Length; i++)
            pressable[i].Clicked += answer[i];
        tutorialUI.Overlay.Light(about, pressable: about != null && about == asked);
        tutorialUI.Overlay.LetThrough(pressable);
        try
        {
            await tutorialUI.Bubble.Say(step.TextKey, step.Vorn, [about, asked, .. named]);
        }
        finally
        {
            for (var i = 0; i < pressable.Length; i++)
                pressable[i].Clicked -= answer[i];
            tutorialUI.Overlay.LetThrough([]);
        }

        tutorialUI.Overlay.Light(null, pressable: false);
        return true;
    }

    /// <summary>A button, or the shown buttons that a card or panel holds.</summary>
    private static IEnumerable<Button> ButtonsOf(Node? node) => node switch
    {
        Button button => [button],
        { IsShown: true } => node.Descendants().OfType<Button>().Where(button => button.IsShown),
        _ => [],
    };

    private async Task<bool> AskForPresses(TutorialStep step)
    {
        // The press that answered the bubble may have opened another screen, where this step's control is not.
        if (early.Step == step && early.Presses > step.TargetClickCount)
        {
            early = (early.Control, early.Presses - step.TargetClickCount - 1, null);
            return true;
        }

        Button? target = null;
        if (!await WaitFor(step, () => PlaceOf(step) is { } place && (target = step.Target!(place) as Button) != null))
            return false;

        // Presses made while the mascot asked for them count here, as far as this step needs them.
        var presses = early.Control == target ? Math.Min(early.Presses, step.TargetClickCount + 1) : 0;
        early = early.Control == target ? early with { Presses = early.Presses - presses, Step = null } : (null, 0, null);
        void Count() => presses++;
        target!.Clicked += Count;
        var pressed = await WaitFor(step, () => presses > step.TargetClickCount, () => Offer(target, step));
        target.Clicked -= Count;
        tutorialUI.Overlay.Light(null, pressable: false);
        tutorialUI.HideArrow();
        return pressed;
    }

    /// <summary>Keeps a control in view and in the light. False while a press would not reach it.</summary>
    private bool Offer(Button target, TutorialStep step)
    {
        foreach (var view in target.Ancestors().OfType<ScrollView>())
            view.Reveal(target);

        tutorialUI.Overlay.Light(target.IsShown && PlaceOf(step) != null ? target : null, pressable: true);
        var hit = Stage.Current.Root.HitTest(target.ToCanvas(target.Size / 2));
        var reachable = target.Interactable && hit != null && hit.Ancestors().Append(hit).Contains(target);
        if (reachable && step.StepType == TutorialStep.Type.Click)
            tutorialUI.PointAt(target, step.ArrowRotation);
        else
            tutorialUI.HideArrow();
        return reachable;
    }

    /// <summary>Nothing dims the strip, and once it has stopped, the arrow alone shows the way on.</summary>
    private async Task<bool> WatchTheRoll(TutorialStep step, TutorialStep? next)
    {
        tutorialUI.StandsAside = true;
        while (OpenDialog is CaseOpenDialog opening)
        {
            if (opening.CurrState == CaseOpenDialog.State.Postroll)
                tutorialUI.PointAt(opening.RollButton, TutorialStep.POINTING_RIGHT);
            await Wait.Frame();
        }

        tutorialUI.HideArrow();
        return await Say(step, next);
    }
}
