/*
 * Keeps two layouts in one button, the profile row and the offer to create one, and shows exactly
 * one of them. Build creates both, and OnProfileChanged then picks between them and refreshes
 * avatar, name and connection. The connection events go straight to SetIsOnline and leave the rest
 * alone.
 */
namespace Mirovale.Game;

/// <summary>The player's avatar, name and connection in the top bar; until there is a profile, the offer to create one.</summary>
public sealed class TopBarProfileUI : Button
{
    private readonly AvatarSetter avatar = [];
    private readonly TmProFontSetter textPlayerName = Theme.Strong().FontSized(15).Truncating();
    private readonly TmProFontSetter textPlayerStatus = Theme.Caption();
    private readonly Image badge = new(Theme.Pill);
    /// <summary>
    /// Assigned in Build, which must have run before OnProfileChanged sets their visibility.
    /// </summary>
    private Node goProfile = null!;
    private Node goCreateButton = null!;

    public TopBarProfileUI(Action onClick) : base(onClick) => this.Sized(210, 56).Named("profile");

    protected override Node Build() =>
    [
        goProfile = new Row(Theme.Gap)
        {
            avatar.Sized(46),
            new Column(gap: 0, Align.Center)
            {
                textPlayerName.Named("playerName"),
                new Row(gap: 6) { badge.Sized(8), textPlayerStatus.Named("playerStatus") },
            }.Grow(),
        }.Pad(8, 0),
        goCreateButton = new Row(gap: 8, Align.Center)
        {
            Theme.Icon("user", 22, Theme.Blue),
            Theme.Strong("Profile.Create").FontSized(15).InCapitals().Wrapped().Colored(Theme.Blue),
        }.Backed(ResourcesManager.GetBaseButton(Theme.Blue)!).Pad(12, 2).Inset(6, 7, 6, 7).Named("createProfile"),
    ];

    protected override void OnAwake()
    {
        this.Listen(EVENT.PROFILE_CHANGE, OnProfileChanged);
        this.Listen(EVENT.OFFLINE_MODE, () => SetIsOnline(false));
        this.Listen(EVENT.ONLINE_MODE, () => SetIsOnline(true));
        // Fills the widget at once, since the events bring only later changes.
        OnProfileChanged();
    }

    private void OnProfileChanged()
    {
        var player = PlayerData.Instance;
        goProfile.Visible = player.Tutorial.ProfileCreateCompleted.Value;
        goCreateButton.Visible = !goProfile.Visible;
        avatar.Init(player.PlayerAvatar);
        // Bound rather than assigned, so the label asks for the name again when the language
        // changes.
        textPlayerName.Bind(() => player.PlayerAvatar.ShownName);
        // Reads the loader's present mode, as a connection event may have passed before this
        // widget listened.
        SetIsOnline(!SDKLoader.Instance.OfflineMode);
    }

    private void SetIsOnline(bool online)
    {
        textPlayerStatus.SetKey(online ? "Dialog.Connection.Stat1" : "Dialog.Connection.Stat2");
        textPlayerStatus.Color = badge.Color = online ? Theme.Green : Theme.Red;
    }
}
