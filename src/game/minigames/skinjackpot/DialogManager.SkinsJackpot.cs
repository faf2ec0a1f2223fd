/*
 * Queues the skin picker, set up for one price range and kind.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowJackpotSelect(double minPrice, double maxPrice, SkinKind kind) =>
        Enqueue<JackpotSelectDialog>(dialog => dialog.Init(minPrice, maxPrice, kind));
}
