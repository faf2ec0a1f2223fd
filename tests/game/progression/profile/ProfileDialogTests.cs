/*
 * Drives the profile through the top bar: creating it, renaming, showing the name and changing the
 * avatar. The first profile is made for free, so tests about later visits set
 * ProfileCreateCompleted before the game starts. Each test gets its own game, which the fields
 * share and Dispose ends, and must call Start before it uses Avatar. Results are read both from
 * the screen and from the stored avatar data, since the two may differ on purpose, as with the
 * default name.
 */
namespace Mirovale.Tests;

/// <summary>The profile dialog, and the widget in the top bar that opens it.</summary>
public sealed class ProfileDialogTests : IDisposable
{
    private readonly TestGame game = new();

    private AvatarData Avatar => game.Player.PlayerAvatar;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_visit_creates_the_profile_for_free_and_the_next_shows_the_statistics()
    {
        Assert.True(game.Start().Shows("createProfile"));
        OpenProfile();
        Assert.Contains("CREATE YOUR PROFILE", game.Texts(), StringComparison.Ordinal);
        Rename(" ");
        Assert.Equal("ANONYMOUS", game.TextOf("profileName"));
        // Holds two invisible characters that change the direction of text, besides the outer
        // spaces. They must be dropped, so that just "MIRA" remains after the restart.
        Rename("   Mi\u202Era\u2066   ");
        game.CloseDialogs();

        Assert.False(game.Restart().Shows("createProfile"));
        Assert.Equal("MIRA\nOnline", game.TextOf("profile"));
        game.CloseDialogs();
        OpenProfile();
        Assert.Contains("Money\n10.00g", game.Texts(), StringComparison.Ordinal);
        game.Click("pagePrevious");
        Assert.Equal("CASINO", game.TextOf("page"));
    }

    [Fact]
    public void A_later_rename_takes_a_video_watched_to_its_end()
    {
        game.Start(prepare: player => player.Tutorial.ProfileCreateCompleted.Set(true));
        OpenProfile();
        game.Click("edit");

        Rename("Mira");
        // Closes the video before its end, so the stored name must still be the default.
        game.CloseVideo();
        game.Frame();
        Assert.Equal(Util.DEFAULT_PLAYER_NAME, Avatar.PlayerName);

        // The typed name is still in the field, so another click on rename is enough to ask for it
        // again.
        game.Click("rename");
        game.WatchVideo();
        game.Frame();
        Assert.Equal("MIRA", Avatar.PlayerName);
    }

    [Fact]
    public void A_name_is_plain_text_and_a_long_one_moves_nothing_in_the_top_bar()
    {
        game.Start(prepare: player => player.Tutorial.ProfileCreateCompleted.Set(true));
        var money = game.Find<MoneyController>().Bounds;

        // Markup, a format placeholder, an unclosed brace and great width in one name: treated as
        // rich text or as a format string, it would come out changed or throw. It is set directly,
        // past the dialog, so the broadcast is needed to tell the top bar.
        Avatar.PlayerName = "<b>{0}</b>{" + new string('W', 300);
        EventManager.Broadcast(EVENT.PROFILE_CHANGE);
        Localization.CurrentLanguage = "fr";
        game.Frame();

        var name = game.Find<Label>("playerName");
        Assert.Equal((Avatar.PlayerName, false), (name.Text, name.Rich));
        Assert.Equal(money, game.Find<MoneyController>().Bounds);
        OpenProfile();
        Assert.Empty(LayoutCheck.Faults(game));
    }

    [Fact]
    public void The_stored_default_name_shows_in_the_players_language_and_stays_stored_as_it_was()
    {
        game.Start(prepare: player => player.Tutorial.ProfileCreateCompleted.Set(true));
        Localization.CurrentLanguage = "zh";
        game.Frame();

        Assert.Equal("无名氏", game.TextOf("playerName"));
        OpenProfile();
        Assert.Equal("无名氏", game.TextOf("profileName"));
        game.Click("edit");
        Assert.Equal("无名氏", game.Find<TextField>("name").Text);
        // The translation is for display only; storing it would fix the name in one language.
        Assert.Equal(Util.DEFAULT_PLAYER_NAME, Avatar.PlayerName);
    }

    /// <summary>
    /// The numbers are the index after each click, starting from style 0 of the male. Male hair
    /// runs over 0 to 2, while female hair and lips run over 3 to 5, so the first step forward from
    /// 3 gives 4 and the first step back gives 5. Glasses have -1, for none, between the last and
    /// the first.
    /// </summary>
    [Theory]
    [InlineData("male", "hairPrevious", new[] { 2, 1, 0, 2 })]
    [InlineData("female", "hairNext", new[] { 4, 5, 3, 4 })]
    [InlineData("female", "lipsPrevious", new[] { 5, 4, 3, 5 })]
    [InlineData("female", "torsoNext", new[] { 1, 2, 3, 0 })]
    [InlineData("male", "glassesNext", new[] { 1, 2, -1, 0 })]
    public void Arrows_wrap_around_within_the_styles_of_the_gender(string gender, string arrow, int[] expected)
    {
        game.Start();
        (Avatar.IsFemale, Avatar.IdxHair, Avatar.IdxLips, Avatar.IdxTorso, Avatar.IdxGlasses) = (false, 0, 0, 0, 0);
        OpenProfile();
        game.Click(gender);

        foreach (var index in expected)
        {
            game.Click(arrow);
            Assert.Equal(index, arrow switch
            {
                "hairPrevious" or "hairNext" => Avatar.IdxHair,
                "lipsPrevious" => Avatar.IdxLips,
                "torsoNext" => Avatar.IdxTorso,
                _ => Avatar.IdxGlasses,
            });
        }

        // Glasses are the one part tried here that offers no colours.
        Assert.Equal(arrow != "glassesNext", game.Shows("colors"));
    }

    [Fact]
    public void Lips_have_a_colour_of_their_own_but_a_beard_follows_the_hair()
    {
        game.Start();
        OpenProfile();
        var before = game.Find<AvatarSetter>().Sprite;

        ClickAll("female", "tabHair", "color2", "tabLips", "color5");
        Assert.Equal((2, 5), (Avatar.IdxColorHair, Avatar.IdxColorLips));
        Assert.NotEqual(before, game.Find<AvatarSetter>().Sprite);
        ClickAll("male");
        // Switching to male resets the styles to 0 and gives the lips index, which is the beard
        // here, the colour of the hair: 5 becomes 2.
        Assert.Equal((2, 2, 0, 0), (Avatar.IdxColorHair, Avatar.IdxColorLips, Avatar.IdxHair, Avatar.IdxLips));
        ClickAll("tabLips", "color7");
        // On a male, a colour picked in the lips tab is applied to the hair too.
        Assert.Equal((7, 7), (Avatar.IdxColorHair, Avatar.IdxColorLips));
    }

    private void OpenProfile()
    {
        game.Click("profile");
        game.WaitForDialog<ProfileDialog>();
    }

    private void ClickAll(params string[] names) => Array.ForEach(names, game.Click);

    /// <summary>
    /// The click on the field comes first because the text event names no target and goes to
    /// whatever has the focus. On the first visit the name is taken at once; later the last click
    /// starts a video.
    /// </summary>
    private void Rename(string name)
    {
        game.Click("name");
        game.Send(new TextEntered(name));
        game.Click("rename");
    }
}
