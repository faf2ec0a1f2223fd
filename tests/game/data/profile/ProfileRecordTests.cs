/*
 * Checks the records that describe who the player is: which tutorials are done, whether a profile
 * exists, and how the avatar looks. The tutorial tests build PlayerTutorial directly and follow
 * its flags into the preferences and back. The avatar tests cover both sources of an AvatarData, a
 * random draw and a stored JSON record, and the order in which it is written out.
 */
using System.Text.Json.Nodes;

namespace Mirovale.Tests;

public sealed class ProfileRecordTests : IDisposable
{
    private readonly BareGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "MIRA", false, false)]
    [InlineData(false, "Anonymous", true, false)]
    [InlineData(false, "MIRA", true, true)]
    public void Only_a_new_player_is_taught_and_a_nameless_one_makes_a_profile(bool isNew, string name, bool taught, bool made)
    {
        // A new player has nothing completed, even with a name. A returning one has the clicker
        // tutorial behind them, but the name Anonymous still counts as having no profile.
        var tutorial = new PlayerTutorial(isNew, name);

        Assert.Equal((taught, made), (tutorial.IsCompleted(TutorialType.Clicker), tutorial.ProfileCreateCompleted.Value));
    }

    [Fact]
    public void Completing_a_tutorial_stores_its_flag_and_leaves_the_others_open()
    {
        var tutorial = new PlayerTutorial(isNewPlayer: true, "MIRA");

        tutorial.CompleteTutorial(TutorialType.Inventory);
        tutorial.Save();

        Assert.True(PlayerPrefs.GetBool("pttutoinvetr"));
        Assert.False(new PlayerTutorial(isNewPlayer: false, "MIRA").IsCompleted(TutorialType.Quests));
    }

    [Fact]
    public void A_random_avatar_wears_the_parts_of_its_gender()
    {
        // With 200 draws it is practically certain that each glasses index from -1 to 2 turns up.
        // Female avatars take the upper half of the torso, hair and lips indices and male ones the
        // lower half, where the lip colour must also equal the hair colour.
        var avatars = Enumerable.Range(0, 200).Select(_ => new AvatarData()).ToList();

        Assert.All(avatars, avatar => Assert.True(avatar.IsFemale
            ? avatar is { IdxTorso: 2 or 3, IdxHair: >= 3 and <= 5, IdxLips: >= 3 and <= 5 }
            : avatar is { IdxTorso: 0 or 1, IdxHair: <= 2, IdxLips: <= 2 } && avatar.IdxColorLips == avatar.IdxColorHair));
        Assert.Equal([-1, 0, 1, 2], avatars.Select(avatar => avatar.IdxGlasses).Distinct().Order());
    }

    [Fact]
    public void Stored_avatar_indices_are_brought_into_range_and_keep_their_places()
    {
        var file = new SaveFile();
        // With g at 1 the female ranges apply, so t 9 drops to 3, h 0 rises to 3 and l 7 drops to
        // 5. Further, gl -5 becomes -1, ch 8 becomes 7 and ct -1 becomes 0, while cs and cl are
        // kept. The saved array carries no names, so its order is part of the format.
        var stored = JsonNode.Parse("""{"g":1,"t":9,"h":0,"l":7,"gl":-5,"nme":"MIRA","ch":8,"ct":-1,"cs":4,"cl":6}""");

        new AvatarData(stored, file).SaveES3();

        Assert.Equal([3, 3, 5, -1, 7, 0, 4, 6], file.Load<int[]>("addt"));
    }
}
