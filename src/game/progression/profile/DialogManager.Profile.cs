/*
 * Queues the profile dialog, with Init receiving the wanted page.
 */
namespace Mirovale.Game;

public sealed partial class DialogManager
{
    public void ShowProfileDialog(ProfileDialog.ProfileState forceState) =>
        Enqueue<ProfileDialog>(dialog => dialog.Init(forceState));
}
