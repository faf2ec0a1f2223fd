/*
 * Shows a title and a message with an OK button, and runs the caller's callback when it is
 * dismissed. Init fills the texts and the callback, and the button leaves through the same
 * back-press path as the back key.
 */
namespace Mirovale.Game;

/// <summary>A message with one button.</summary>
public sealed class InfoDialog : Dialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textDesc = Theme.Body();
    private Action? onButtonClicked;

    public override Type CurrType => Type.InfoDialog;

    public void Init(string title, string message, Action? onClosed, Align textAlign)
    {
        (textTitle.Text, textDesc.Text, onButtonClicked) = (Localization.ToUpper(title), message, onClosed);
        textDesc.TextAlignX = textAlign;
    }

    protected override Node Build() => Frame(textTitle, width: 620, new Column(Theme.WideGap)
    {
        textDesc.FontSized(18).Pad(0, 14).Named("message"),
        DialogFrame.Buttons(Theme.GreenButton("Button.Ok", OnOkPressed).Named("ok")),
    });

    protected override void OnBackPressedInternal()
    {
        // The callback runs before Hide, so this dialog is still up while it does.
        onButtonClicked?.Invoke();
        Hide();
    }

    private void OnOkPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        OnBackPressed();
    }
}
