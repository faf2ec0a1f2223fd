namespace Mirovale.Game;

// The answers of the desktop that the player has to hear of.
public sealed partial class DialogManager
{
    /// <summary>Comes at once, over any dialog; a second answer while it is up changes what it says.</summary>
    public void ShowAddress(string titleKey, string messageKey, string address) =>
        Interrupt<AddressDialog>(dialog => dialog.Init(titleKey, messageKey, address));
}
