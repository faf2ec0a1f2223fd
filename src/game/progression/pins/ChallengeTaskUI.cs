/*
 * Shows a task's objective and restriction, with a start button or, once completed, a check mark
 * in its place. Completion is handed in and read when the card is built, and onStart is called
 * only from the button.
 */
namespace Mirovale.Game;

/// <summary>The card of one task of a pin.</summary>
public sealed class ChallengeTaskUI(PinTemplateQuest quest, int taskNum, bool completed, Action onStart) : Node
{
    private static readonly Plate COMPLETED =
        new(Theme.Slate.Mix(Theme.Green, 0.06f), Theme.Radius) { Border = Theme.Green.Fade(0.4f) };

    protected override Node Build() => new Column(gap: 4)
    {
        Theme.Heading().InCapitals().Colored(Theme.Accent).With(title => title.SetKey("Chall.TaskNumb", taskNum)),
        Theme.Divider().Inset(top: 6, bottom: 8),
        Theme.Caption("Chall.Obj"),
        Theme.Heading().Wrapped().Saying(PinTasks.GetObjectiveText(quest)),
        Theme.Caption("Chall.Rest").Inset(top: 12),
        Theme.Body().TextTop().Grow().Saying(PinTasks.GetRestricitonText(quest)),
        completed ? CompletedMark() : Theme.GreenButton("Button.ChallStart", onStart).Named($"startTask{taskNum}"),
    }.Pad(18, 16).Backed(completed ? COMPLETED : Theme.Panel);

    /// <summary>
    /// As tall as the button that it replaces, so finished and open cards keep the same layout.
    /// </summary>
    private static Row CompletedMark() => new Row(gap: 8, Align.Center)
    {
        Theme.Icon("check", 26, Theme.Green),
        Theme.Strong("Chall.Completed").Colored(Theme.Green).InCapitals(),
    }.Tall(Theme.ButtonHeight);
}
