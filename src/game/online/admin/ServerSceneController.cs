/*
 * Lets an operator connect to the shared account, see its promo codes and add new ones. Connecting
 * lists the codes and, on success, reveals the form. The form calls back into CreatePromoCode,
 * which checks the input, writes the record and lists again. Failures from either path end up in
 * the one status text of the top bar.
 */
namespace Mirovale.Game;

/// <summary>The operator's scene, which lists and writes promo codes. No scene of the game leads here.</summary>
public sealed class ServerSceneController : Singleton<ServerSceneController>
{
    /// <summary>
    /// Held for the whole scene, so that the session opened by the first listing also serves later
    /// writes.
    /// </summary>
    private readonly SharedAccount account = new();
    private readonly TmProFontSetter textInfo = Theme.Strong().Wrapped().TextRight();
    private readonly PromoCodesList codesListUI = [];
    private NewPromoCodeForm promoCodeForm = null!;
    private TextButton buttonConnect = null!;

    protected override bool IsDontDestroyOnLoad => false;

    /// <summary>
    /// The first check that fails is the one reported. A name of exactly the maximum length passes;
    /// an amount of 0 is refused for money only. The expiry is not checked here but handed to
    /// PromoRecord.Write.
    /// </summary>
    public void CreatePromoCode(string name, string expiry, PromoRecord.Kind type, int value, int wear)
    {
        if (name.Length == 0 || name.Contains(PromoRecord.SEPARATOR))
            ShowFailure(Localization.Get("Admin.Error.Name"));
        else if (name.Length > PromoRecord.MAX_CODE_LENGTH)
            ShowFailure(Localization.Get("Admin.Error.Length", PromoRecord.MAX_CODE_LENGTH));
        else if (type == PromoRecord.Kind.Money && value <= 0)
            ShowFailure(Localization.Get("Admin.Error.Amount"));
        else
            Run(() => WritePromoCodeToServer(name, PromoRecord.Write(expiry, type, value, wear)));
    }

    public void ShowFailure(string text) => (textInfo.Text, textInfo.Color) = (text, Theme.Red);

    protected override Node Build() => new Column
    {
        new TopBar(
            Theme.Picture("brand/icon").Sized(48),
            Theme.ScreenTitle("Admin.Title"),
            textInfo.Colored(Theme.Muted).Grow().Named("status"),
            buttonConnect = Theme.GreenButton("Admin.Connect", OnConnectClicked).WithIcon("wifi").Named("connect")),
        Theme.Page(new Row(Theme.WideGap)
        {
            (promoCodeForm = new NewPromoCodeForm(this).Wide(400).Hidden()),
            codesListUI.Grow(),
        }).Grow(),
    }.Backed(Theme.Backdrop);

    protected override void OnAwake() => textInfo.SetKey("Admin.NotConnected");

    private void OnConnectClicked() => Run(async () =>
    {
        // Disabled before the await, so that a second click cannot start another listing
        // meanwhile. Only a failure enables it again.
        buttonConnect.Interactable = false;
        var connected = await ListPromoCodes();
        buttonConnect.Interactable = !connected;
        promoCodeForm.Visible = connected;
    });

    private async Task<bool> ListPromoCodes()
    {
        var list = await account.ListPromoCodes();
        if (!list.Ok)
        {
            ShowFailure(list.Explanation);
            return false;
        }

        // Sets colour and text both, since an earlier failure may have left the status red.
        textInfo.Colored(Theme.Green).SetKey("Admin.Connected");
        codesListUI.Init(list.Value);
        return true;
    }

    private async Task WritePromoCodeToServer(string name, string data)
    {
        // The name is the storage key, so writing a name that exists replaces its record.
        var write = await account.WritePromoCode(name, data);
        if (!write.Ok)
        {
            ShowFailure(write.Explanation);
            return;
        }

        Log.Message($"Successfully stored objects: [{string.Join(", ", write.Value.Acks)}]");
        // Reads the list back from the server instead of adding a row locally. A failure here
        // shows in the status, though the code is already stored.
        await ListPromoCodes();
    }
}
