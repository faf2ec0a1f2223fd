/*
 * Queues the dialog of a pin or of one task; Init receives what it shows.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowPinChallengeDialog(PinTemplate pin) => Enqueue<PinChallengeDialog>(dialog => dialog.Init(pin));

    public void ShowPinChallengeItemDialog(PinTemplate pin, PinTemplateQuest quest, int taskNum) =>
        Enqueue<PinChallengeItemDialog>(dialog => dialog.Init(pin, quest, taskNum));
}
