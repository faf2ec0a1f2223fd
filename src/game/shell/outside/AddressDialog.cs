namespace Mirovale.Game;

/// <summary>Tells what became of a link or a picture handed to the desktop, and gives its address to copy.</summary>
public sealed class AddressDialog : Dialog
{
    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly TmProFontSetter textMessage = Theme.Body().FontSized(18).TextCentered();
    private readonly TmProFontSetter textAddress = Theme.Strong().FontSized(15).Wrapped().Colored(Theme.Accent);
    private Node goAddress = null!;

    public override Type CurrType => Type.Address;

    // A link is opened from the consent dialog too, which can't be left until accepted, and a picture is shared from the
    // result cards, which are still to be answered.
    public override bool Interrupts => true;

    public string Address => textAddress.Text;

    public void Init(string titleKey, string messageKey, string address)
    {
        textTitle.Text = Localization.ToUpper(Localization.Get(titleKey));
        textMessage.SetKey(messageKey);
        textAddress.Text = address;
    }

    protected override Node Build() => Frame(textTitle, width: 660, new Column(Theme.WideGap)
    {
        textMessage.Pad(0, 6).Named("message"),
        (goAddress = new Row(Theme.Gap)
        {
            textAddress.Grow().Named("address"),
            Theme.IconButton("copy", OnCopyClicked, 38).Named("copy"),
        }.Backed(Theme.Well).Pad(14, 8, 5, 8)),
        DialogFrame.Buttons(Theme.GreenButton("Button.Ok", OnOkPressed).Named("ok")),
    });

    private void OnCopyClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Stage.Current.Input.Clipboard.Text = Address;
        goAddress.ShakeScale(0.03f, 0.2f);
    }

    private void OnOkPressed()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        OnBackPressed();
    }
}
