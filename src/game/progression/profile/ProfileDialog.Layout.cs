/*
 * Builds the profile dialog, with the portrait and three page buttons on the left and the pages on
 * the right. The edit window, the statistics and the leaderboard share one node, and ShowPage
 * makes one of them visible. Build picks no page itself; that is left to Init. The avatar editor
 * gets ShowPlayer as its callback, so each edit shows in the portrait at once.
 */
namespace Mirovale.Game;

public sealed partial class ProfileDialog
{
    private const int LONGEST_NAME = 24;

    private readonly TmProFontSetter textTitle = Theme.Heading();
    private readonly AvatarSetter avatar = [];
    private readonly RankBadge rankBadge = new(56);
    private readonly TmProFontSetter textProfileName = Theme.Heading().FontSized(22).TextCentered().Truncating();
    private readonly TmProFontSetter textRank = Theme.Caption().FontSized(16).TextCentered();
    /// <summary>
    /// Assigning a tuple lets a single expression set both the length limit and the selection on
    /// focus.
    /// </summary>
    private readonly TextField inputPlayerName =
        Theme.TextField("Profile.Name").With(input => (input.MaxLength, input.SelectsOnFocus) = (LONGEST_NAME, true));
    private readonly StatsPages goWindowStats = [];
    private readonly LeaderboardView leaderboard = [];
    /// <summary>
    /// This and the fields below are null until Build has run, so SetState and ShowPage can only be
    /// called after it.
    /// </summary>
    private Node goWindowEdit = null!;
    private AvatarEditor editor = null!;
    private TextButton btnRename = null!;
    private ToggleButton btnStats = null!;
    private ToggleButton btnEdit = null!;
    private ToggleButton btnTopPlayers = null!;

    protected override Node Build() => Frame(textTitle, width: 1000, new Row(Theme.WideGap)
    {
        Portrait().Wide(290),
        new Node { (goWindowEdit = EditWindow()), goWindowStats, leaderboard }.Grow(),
    }.Tall(500));

    private Column Portrait() => new Column(gap: 8)
    {
        new Node
        {
            // The sizes shrink from the glow to the avatar. The disc is 212 and the avatar 200,
            // which leaves a rim of 6 on each side when both are centred.
            Theme.Halo(Util.COLOR_RANK_BLUE.Fade(0.5f)).Sized(280),
            new Image(Theme.Pill).Colored(Theme.Steel).Sized(212),
            avatar.Sized(200),
            rankBadge.Moved(74, 76),
        }.Grow(),
        textProfileName.Named("profileName"),
        textRank.Inset(top: -6, bottom: 10),
        (btnStats = new ToggleButton("Profile.Stats", () => SetState(ProfileState.Stats)).Named("stats")),
        (btnEdit = new ToggleButton("SideMenu.Btn.ProfileEdit", () => SetState(ProfileState.EditProfile)).Named("edit")),
        (btnTopPlayers = new ToggleButton("Profile.TopPlayers", OnTopPlayersClicked).Named("topPlayers")),
    }.Backed(Theme.Well).Pad(16);

    private Column EditWindow() => new(gap: 14)
    {
        new Row(Theme.Gap)
        {
            // Submitting the field takes the same path as the button, so it meets the same
            // first-time check and the same ad.
            inputPlayerName.With(input => input.Submitted += OnRenameClicked).Grow().Named("name"),
            (btnRename = Theme.GreenButton("Profile.Rename", OnRenameClicked).Wide(220).Named("rename")),
        },
        Theme.Divider(),
        (editor = new AvatarEditor(ShowPlayer).Grow()),
    };
}
