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

    private Task<bool> Perform(TutorialStep step) => step.StepType switch
    {
        TutorialStep.Type.Dialog => Say(step),
        TutorialStep.Type.Custom => WatchTheRoll(step),
        _ => AskForPresses(step),
    };

    private async Task<bool> Say(TutorialStep step)
    {
        // A screen that has only just appeared is laid out at the end of its frame.
        if (!await WaitFor(step, () => PlaceOf(step) is { Size.X: > 0 }))
            return false;

        var about = step.Target?.Invoke(PlaceOf(step)!);
        tutorialUI.Overlay.Light(about, pressable: false);
        await tutorialUI.Bubble.Say(step.TextKey, step.Vorn, about);
        tutorialUI.Overlay.Light(null, pressable: false);
        return true;
    }

    private async Task<bool> AskForPresses(TutorialStep step)
    {
        Button? target = null;
        if (!await WaitFor(step, () => PlaceOf(step) is { } place && (target = step.Target!(place) as Button) != null))
            return false;

        var presses = 0;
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
    private async Task<bool> WatchTheRoll(TutorialStep step)
    {
        tutorialUI.StandsAside = true;
        while (OpenDialog is CaseOpenDialog opening)
        {
            if (opening.CurrState == CaseOpenDialog.State.Postroll)
                tutorialUI.PointAt(opening.RollButton, TutorialStep.POINTING_RIGHT);
            await Wait.Frame();
        }

        tutorialUI.HideArrow();
        return await Say(step);
    }
}
