/*
 * Lays out the general tab: three switches and the game-services button beside the credits, with a
 * row of links below. Setting, Switch and Link give the controls a common look and build text keys
 * from the name passed in. Each control's action is wrapped in Pressing, which ends in Refresh, so
 * the marks and the button's label come from the stored state and not from the click.
 */
namespace Mirovale.Game;

public sealed partial class GeneralSettings
{
    /// <summary>
    /// The marks are fields because Refresh sets their IsOn; they take no clicks themselves.
    /// </summary>
    private readonly SwitchMark imgSounds = [];
    private readonly SwitchMark imgPowerSaver = [];
    private readonly SwitchMark imgNotifications = [];
    /// <summary>
    /// Built without a text, since Refresh chooses login or logout by whether the player is signed
    /// in.
    /// </summary>
    private TextButton goBtnGPGS = null!;

    protected override Node Build() => new Column(gap: 12)
    {
        Theme.ScreenTitle("Settings.Title"),
        new Row(gap: 12)
        {
            new Grid(columns: 1, Theme.Gap)
            {
                Switch("Sound", "sound", imgSounds, () => Player.Sound.Toggle()),
                Switch("PowerSaver", "battery", imgPowerSaver, OnPowersaverPressed),
                Switch("Notifications", "bell", imgNotifications, OnNotificationsPressed),
                Setting("Services", "trophy",
                    goBtnGPGS = Theme.BlueButton(null, Pressing(OnGPGSPressed)).Wide(160).Named("services")),
            }.Grow(3),
            Credits().Grow(2),
        }.Grow(),
        new Grid(columns: 5, Theme.Gap)
        {
            Link("Community", "people", OnFacebookLikePressed),
            Link("Photos", "camera", () => Util.OpenLink(Links.Photos)),
            Link("News", "news", () => Util.OpenLink(Links.News)),
            Link("Privacy", "shield", () => Util.OpenLink(Links.Privacy)),
            Link("Support", "help", () => Util.OpenLink(Links.Support)),
        }.Tall(96),
    };

    private static Column Credits() => new Column(Theme.Gap)
    {
        new Node { Theme.Halo(Util.COLOR_RANK_BLUE.Fade(0.3f)), Theme.Picture("brand/logo").Inset(left: 12, right: 12) }.Grow(),
        Theme.Body().TextCentered().Named("credits")
            .Saying($"{GameSettings.GameName}\n{GameSettings.DeveloperName}\nv{GameSettings.VersionName}"),
    }.Backed(Theme.Panel).Pad(12, 12, 12, 28);

    /// <summary>
    /// The name Sound gives the keys Settings.Sound and Settings.Sound.Desc, so a new row needs
    /// both texts.
    /// </summary>
    private static Row Setting(string name, string icon, Node control) => new Row(gap: 16)
    {
        new Node { Theme.Icon(icon, 28, Theme.Blue) }.Backed(Theme.Well).Sized(54),
        new Column(gap: 2, Align.Center)
        {
            Theme.Strong($"Settings.{name}").FontSized(18),
            Theme.Body($"Settings.{name}.Desc").FontSized(14).Colored(Theme.Muted),
        }.Grow(),
        control,
    }.Backed(Theme.Panel).Pad(18, 4);

    /// <summary>
    /// The whole row is the button, so a press on the text or the icon flips the setting too.
    /// </summary>
    private Button Switch(string name, string icon, SwitchMark mark, Action flip) =>
        new Button(Pressing(flip)) { Setting(name, icon, mark) }.Named($"switch{name}");

    /// <summary>
    /// Community passes its own handler instead of a plain OpenLink, because that one also sets the
    /// preference that stops the join prompt at a new rank.
    /// </summary>
    private Button Link(string name, string icon, Action open) => new Button(Pressing(open))
    {
        new Column(gap: 6, Align.Center)
        {
            Theme.Icon(icon, 32, Theme.Soft),
            Theme.Strong($"Settings.Link.{name}").FontSized(15).Wrapped().TextCentered(),
        }.Pad(10, 4),
    }.Backed(Theme.Panel).Named($"link{name}");
}
