/*
 * Writes promo codes in an administrator's game and redeems them in a player's game on the same
 * server. Most tests go through both user interfaces; those on stored records use SharedAccount
 * directly, to read what the form wrote or to write what it refuses. Each game has its own clock,
 * so tests about expiry move both through PassHours. The nested subclasses run all tests on both
 * server configurations.
 */
using System.Text.Json.Nodes;
using Nakama;

namespace Mirovale.Tests;

/// <summary>Promo codes, from the operator's form to the player's settings, over one server.</summary>
public abstract class PromoCodeTests : IDisposable
{
    private readonly TestGame admin;
    private readonly TestGame game;

    private PromoCodeTests(bool likeProduction)
    {
        admin = new TestGame(likeProduction: likeProduction).StartAdministration();
        game = new TestGame(seed: 2, admin.Server).Start().OpenSettings(SettingsScreen.Tab.Promo);
    }

    public sealed class OnLocalDefaults() : PromoCodeTests(likeProduction: false);

    public sealed class OnProductionDefaults() : PromoCodeTests(likeProduction: true);

    /// <summary>
    /// The player's game goes first, because it runs on the server that came with the
    /// administrator's game.
    /// </summary>
    public void Dispose()
    {
        GC.SuppressFinalize(this);
        game.Dispose();
        admin.Dispose();
    }

    [Fact]
    public void A_written_code_pays_once_whatever_its_spelling_and_even_after_a_restart()
    {
        admin.WritePromoCode("Winter", 100);

        Assert.Equal("You received 100.00g!", game.Redeem("winter"));
        game.CloseDialogs();
        Assert.Equal("Redeemed codes: winter", game.TextOf("pastCodes"));
        game.Restart().CloseDialogs();
        AssertRefused("Promo.AlreadyUsed", game.OpenSettings(SettingsScreen.Tab.Promo).Redeem("WINTER"));
        // A player starts with 10, so 110 means that the 100 was paid once, and that the restart
        // kept it.
        Assert.Equal(110, game.Player.MoneyValue);
    }

    [Fact]
    public void An_item_code_gives_its_skin_in_its_grade_and_only_such_a_record_holds_a_wear()
    {
        // The skin can come in grade 0 as well as 3, so winning it in grade 3 shows that the wear
        // of the code was followed.
        var template = DatabaseManager.Instance.Catalogue.Weapons.First(skin => skin.ReachesGrade(0) && skin.ReachesGrade(3));
        admin.WritePromoCode("a-skin", template.Id, wear: 3);
        admin.WritePromoCode("money", 7, expiry: "24");

        var stored = admin.Await(new SharedAccount().ListPromoCodes).Value!;
        // A code written without an expiry is stored with "-1", and the money record has no wear
        // at all.
        Assert.Equal(
            [$$"""{"expiry":"-1","type":1,"value":{{template.Id}},"wear":3}""", """{"expiry":"24","type":0,"value":7}"""],
            stored.Select(WithoutSaveTime));
        game.Redeem("a-skin");
        var won = Assert.IsType<WeaponItem>(Assert.Single(game.Player.Inventory.Weapons));
        Assert.Equal((template.Id, 3), (won.Id, Util.GetWeaponWearIdx(won.FloatVal)));
    }

    /// <summary>
    /// After 25 hours a code of 24 is over and one of 26 still pays. Zero, an empty field and
    /// 2000000000 hours, which would end far beyond the last year a DateTime can hold, are listed
    /// as never expiring.
    /// </summary>
    [Theory]
    [InlineData("24", true, false)]
    [InlineData("26", false, false)]
    [InlineData("0", false, true)]
    [InlineData("", false, true)]
    [InlineData("2000000000", false, true)]
    public void A_code_expires_its_hours_after_it_was_written(string expiry, bool expiredAfter25Hours, bool listedAsNever)
    {
        admin.WritePromoCode("code", 5, expiry);
        Assert.Equal(listedAsNever, admin.Texts().Contains("Expire: never", StringComparison.Ordinal));
        PassHours(25);

        Assert.Equal(expiredAfter25Hours ? "This code has expired." : "You received 5.00g!", game.Redeem("code"));
    }

    [Fact]
    public void A_code_saved_again_starts_its_hours_anew_after_both_sessions_ran_out()
    {
        admin.WritePromoCode("code", 5, expiry: "24");
        PassHours(20);
        admin.WritePromoCode("code", 5, expiry: "24");
        // By now 40 hours have passed since the first writing but only 20 since the second, so the
        // code pays only if saving it again restarted its 24 hours.
        PassHours(20);

        Assert.Equal("You received 5.00g!", game.Redeem("code"));
    }

    /// <summary>
    /// The record of "a,b" could be paid, so there it is the name that is refused; in the other
    /// cases it is an unknown type, a negative or zero value, or a value that is no number.
    /// </summary>
    [Theory]
    [InlineData("a,b", """{"type":0,"value":5}""")]
    [InlineData("kind", """{"type":2,"value":5}""")]
    [InlineData("skin", """{"type":1,"value":-5,"wear":0}""")]
    [InlineData("junk", """{"type":0,"value":[]}""")]
    [InlineData("debt", """{"type":0,"value":-50}""")]
    [InlineData("nothing", """{"type":0,"value":0}""")]
    public void A_code_that_cannot_be_paid_exactly_once_is_invalid_and_not_used_up(string code, string record)
    {
        // The record is written past the form, which would refuse such input, so that the check on
        // redeeming is tested by itself.
        Assert.True(game.Await(() => new SharedAccount().WritePromoCode(code, record)).Ok);

        AssertRefused("Promo.Invalid", game.Redeem(code));
        Assert.Equal(("", 10), (PlayerPrefs.GetString(PlayerData.KEY_PROMO), game.Player.MoneyValue));
    }

    [Fact]
    public void The_form_says_why_it_wrote_nothing()
    {
        admin.WritePromoCode("a,b", 5);
        AssertRefused("Admin.Error.Name", admin.TextOf("status"));
        foreach (var amount in new[] { -50, 0 })
        {
            admin.WritePromoCode("code", amount);
            AssertRefused("Admin.Error.Amount", admin.TextOf("status"));
        }

        // A lone minus sign is not a number, so it is typed into the field itself and saved by a
        // click.
        admin.Type("code", "code");
        admin.Type("value", "-");
        admin.Click("save");
        admin.Play(1);
        AssertRefused("Admin.Error.Number", admin.TextOf("status"));
        Assert.Empty(admin.All<ServerPromoCodeListUI>());

        // One character over the limit is refused and exactly the limit is accepted, so the list
        // gets its first entry only from the second call.
        admin.WritePromoCode(new string('w', PromoRecord.MAX_CODE_LENGTH + 1), 5);
        Assert.Equal(Localization.Get("Admin.Error.Length", PromoRecord.MAX_CODE_LENGTH), admin.TextOf("status"));
        Assert.Empty(admin.All<ServerPromoCodeListUI>());
        admin.WritePromoCode(new string('w', PromoRecord.MAX_CODE_LENGTH), 5);
        Assert.Single(admin.All<ServerPromoCodeListUI>());

        // The server stops last, since the accepted code above still needs it.
        admin.StopServer();
        admin.WritePromoCode("code", 5);
        Assert.Equal(Localization.Get("Server.Error.NoAnswer"), admin.TextOf("status"));
    }

    /// <summary>
    /// Both clocks must move by the same amount: the hours of a code run from its writing in one
    /// game to its redeeming in the other.
    /// </summary>
    private void PassHours(int hours)
    {
        admin.Clock.Advance(TimeSpan.FromHours(hours));
        game.Clock.Advance(TimeSpan.FromHours(hours));
    }

    /// <summary>
    /// The time of saving differs from run to run, so it is taken out before the comparison; the
    /// assertion still makes sure that each record has one.
    /// </summary>
    private static string WithoutSaveTime(IApiStorageObject code)
    {
        var record = JsonNode.Parse(code.Value)!.AsObject();
        Assert.True(record.Remove("saved"));
        return record.ToJsonString();
    }

    private static void AssertRefused(string key, string status) => Assert.Equal(Localization.Get(key), status);
}
