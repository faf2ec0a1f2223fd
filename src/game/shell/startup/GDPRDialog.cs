/*
 * Keeps the start button red until the box is ticked, then stores the acceptance and hides.
 * SDKLoader polls that preference and leaves TermsAsk once it is set and no dialog is up. Build
 * has to run before Init, since it creates the controls that Init resets.
 */
namespace Mirovale.Game;

/// <summary>Asks a new player to accept the terms. It can only be left by accepting.</summary>
public sealed class GDPRDialog : Dialog
{
    private const string TERMS_LINK = "id1";

    private CheckBox accepted = null!;
    private TextButton buttonStart = null!;

    public override Type CurrType => Type.GRPD;

    public void Init()
    {
        accepted.IsOn = false;
        OnAcceptClicked();
    }

    protected override Node Build() => Frame(Theme.Heading("GDPR.Title"), width: 680, new Column(gap: 16)
    {
        Theme.Picture("brand/logo").Tall(150),
        Theme.Body("GDPR.Message").FontSized(17).WithMarkup().TextCentered().Blocking().Named("message")
            .With(textMessage => textMessage.LinkClicked += OnPointerClick),
        (accepted = new CheckBox("GDPR.Accept", OnAcceptClicked).Centered().Named("accept")),
        DialogFrame.Buttons(buttonStart = Theme.RedButton("GDPR.Start", OnStartClicked).Named("start")),
    }, closable: false);

    /// <summary>
    /// Left empty because the scene passes the back key to an open dialog.
    /// </summary>
    protected override void OnBackPressedInternal() { }

    private static void OnPointerClick(string linkId)
    {
        var links = Device.Current.Settings.Links;
        // Any id other than TERMS_LINK opens the privacy page.
        Util.OpenLink(linkId == TERMS_LINK ? links.Terms : links.Privacy);
    }

    private void OnAcceptClicked() => buttonStart.SetButtonColor(accepted.IsOn ? Theme.Green : Theme.Red);

    private void OnStartClicked()
    {
        // The button can be clicked while red, so the tick is checked here.
        if (!accepted.IsOn)
        {
            accepted.Shake(6, 0.3f);
            return;
        }

        PlayerPrefs.SetBool(GamesConfig.KEY_TERMS_ACCEPTED, true);
        Hide();
    }
}
