/*
 * Builds the cloud tab's controls and wires them to the handlers in the class's other half. A
 * locked notice and an unlocked grid of four cards share the column, and SetUI shows one or the
 * other by the state of the session. The nodes kept in fields are those that SetUI and the
 * handlers later fill, show, hide or shake.
 */
namespace Mirovale.Game;

public sealed partial class CloudSaveUI
{
    private readonly TmProFontSetter textUserId = Theme.Caption().FontSized(16).Truncating();
    private readonly TmProFontSetter textSaveDesc = Theme.Strong().FontSized(15).Wrapped().Colored(Theme.Accent);
    private readonly TmProFontSetter textLoadDesc = Theme.Strong().FontSized(15).Wrapped().Colored(Theme.Accent);
    private readonly TmProFontSetter textMigrationID = Theme.Strong().FontSized(17).Colored(Theme.Accent);
    private readonly TextField inputNewAccountID =
        Theme.TextField("Cloud.Migrate.Input").With(input => ((TmProFontSetter)input.Label).ShowsPassword = true);

    /// <summary>
    /// These four are assigned while Build runs, and OnShow and SetUI set their visibility, so
    /// Build has to come first.
    /// </summary>
    private Node goLocked = null!;
    private Node goUnlocked = null!;
    private Node goButtonMigrateOld = null!;
    private Node goMigrationID = null!;

    protected override Node Build() => new Column(gap: 12)
    {
        new Row(Theme.WideGap) { Theme.ScreenTitle("Cloud.Title").Grow(), textUserId.Named("userId") },
        (goLocked = new EmptyNotice("Cloud.LoggedOut", "icon/wifi-off")
        {
            Theme.GreenButton("Cloud.Reconnect", OnReconnectClicked).WithIcon("refresh").Centered().Named("reconnect"),
        }.Backed(Theme.Panel).Grow()),
        (goUnlocked = new Grid(columns: 2, gap: 12)
        {
            Card("save", "Cloud.Save", textSaveDesc.Named("saveAge"), Theme.GreenButton("Cloud.Save.Button", OnSavePressed).Named("save")),
            Card("load", "Cloud.Load", textLoadDesc, Theme.BlueButton("Cloud.Load.Button", OnLoadPressed).Named("load")),
            Card("key", "Cloud.Migrate.Old", status: null, TransferIdControls()),
            Card("transfer", "Cloud.Migrate.New", status: null, new Row(Theme.Gap)
            {
                inputNewAccountID.With(input => input.Submitted += OnMigrateNewAccountPressed).Grow().Named("transferInput"),
                Theme.BlueButton("Cloud.Migrate.New.Button", OnMigrateNewAccountPressed).Wide(170).Named("takeOver"),
            }),
        }.Grow()),
    };

    /// <summary>
    /// The key is a prefix: "Cloud.Save" yields the texts "Cloud.Save.Title" and "Cloud.Save.Desc".
    /// The status line is left out when null, as on both transfer cards, which have no state to
    /// tell.
    /// </summary>
    private static Column Card(string picture, string key, Node? status, Node controls)
    {
        var texts = new Column(gap: 6, Align.Center) { Theme.Heading($"{key}.Title"), Theme.Body($"{key}.Desc").FontSized(15) };
        if (status != null)
            texts.Add(status);

        var illustration = new Node { Theme.Halo(Util.COLOR_RANK_BLUE.Fade(0.3f)).Sized(150), Theme.Picture($"cloud/{picture}") };
        return new Column(Theme.Gap) { new Row(gap: 18) { illustration.Sized(112), texts.Grow() }.Grow(), controls }
            .Backed(Theme.Panel).Pad(18, 12, 18, 18);
    }

    /// <summary>
    /// Two faces of one card: SetUI shows the row once the account has a transfer id, and the
    /// button that creates one until then. The id is displayed as a password, but OnCopyClicked
    /// takes it from the account, so the clipboard gets the real text.
    /// </summary>
    private Node TransferIdControls() =>
    [
        goButtonMigrateOld = Theme.BlueButton("Cloud.Migrate.Old.Button", OnMigrateOldAccPressed).Named("createTransferId"),
        goMigrationID = new Row(Theme.Gap)
        {
            textMigrationID.With(text => text.ShowsPassword = true).Grow().Named("transferId"),
            Theme.IconButton("copy", OnCopyClicked, 38).Named("copy"),
        }.Backed(Theme.Well).Pad(14, 0, 5, 0).Tall(Theme.ButtonHeight),
    ];
}
