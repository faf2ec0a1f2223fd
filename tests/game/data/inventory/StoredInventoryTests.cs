/*
 * Checks how an inventory is read from JSON and from the save file, and how it is written back.
 * Read parses a document into an inventory bound to the test's save file, and ThroughTheFile saves
 * that inventory and loads a new one from the same file. One rich document serves as both input
 * and expected output, so a lost field, a changed number format or a different key order shows up
 * as a text difference.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Mirovale.Tests.SmallCatalogue;

namespace Mirovale.Tests;

public sealed class StoredInventoryTests : IDisposable
{
    private const string RICH = """
        {"names":["A","B","C","D","E"],"cnt":9,"cases":[{"id":5,"cnt":2},{"id":-5,"cnt":1}],"sorting":1,"showOnly":2,
        "rarfil":[4,5],
        "weapons":[{"id":13,"fl":"0.012345679","cnt":4,"cat":0,"ph":4},{"id":10,"fl":"0.5","sv":1,"cnt":3,"cat":1},
        {"id":10,"fl":"0.07","st":1,"cnt":2,"cat":4,"stc":[1,2]},{"id":1,"cnt":1,"cat":2}]}
        """;

    private readonly BareGame game = Start();
    private readonly SaveFile file = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_rich_inventory_passes_through_both_forms_unchanged(string culture)
    {
        CultureInfo.CurrentCulture = new CultureInfo(culture);

        // The German and Turkish cultures write a decimal comma, so a wear formatted by the
        // current culture would no longer match the document.
        var inventory = ThroughTheFile(Read(RICH));

        Assert.Equal(RICH.ReplaceLineEndings(""), inventory.Save().ToJsonString());
        // The phased gloves, the souvenir rifle, the StatTrak rifle with two stickers, and a
        // sticker.
        Assert.Equal([4000, 210, 157, 10], inventory.Weapons.Select(item => item.SaleValue));
    }

    [Theory]
    [InlineData("\"0,25\"")]
    [InlineData("\"0.25\"")]
    [InlineData("0.25")]
    public void Wear_is_read_with_a_comma_a_point_or_as_a_number(string wear)
    {
        var inventory = Read($$"""{"weapons":[{"id":10,"fl":{{wear}}}]}""");

        Assert.Equal(0.25f, Assert.IsType<WeaponItem>(Assert.Single(inventory.Weapons)).FloatVal);
    }

    [Fact]
    public void What_the_catalogue_lacks_is_hidden_and_comes_back_with_its_template()
    {
        var missingSkins = game.ExpectErrors("CANT LOAD WT 10");
        game.ExpectErrors("no sticker 1");
        // With the gloves alone in the catalogue, the rifles, the sticker and the cases cannot be
        // shown.
        DatabaseManager.Instance.Catalogue = new Catalogue { Weapons = [PhasedGloves] };
        var reduced = ThroughTheFile(Read(RICH));
        Assert.Equal(PhasedGloves.Id, Assert.Single(reduced.Weapons).Id);
        Assert.Empty(reduced.Cases);
        Assert.NotEmpty(missingSkins);

        DatabaseManager.Instance.Catalogue = All;

        var restored = ThroughTheFile(Read(reduced.Save().ToJsonString()));
        // The reduced inventory was saved while templates were missing, so equality here means the
        // hidden entries were written along with the visible one.
        Assert.Equal(RICH.ReplaceLineEndings(""), restored.Save().ToJsonString());
    }

    [Fact]
    public void Stored_values_out_of_range_are_brought_into_range()
    {
        // The sixth name and the empty case are dropped, sorting 7 becomes Newest, and category 5
        // becomes 0. The bad view and rarity must not filter the weapon out.
        var inventory = Read("""
            {"names":["1","2","3","4","5","6"],"cases":[{"id":5,"cnt":0}],"sorting":7,"showOnly":-1,"rarfil":[40],
            "weapons":[{"id":1,"cat":5}]}
            """);

        Assert.Equal(["1", "2", "3", "4", "5"], inventory.CategoryNames);
        Assert.Empty(inventory.Cases);
        Assert.Equal(PlayerInventory.Order.Newest, inventory.Sorting);
        Assert.Single(inventory.ApplyFilter(inventory.GetWeaponsByCategory(0)));
    }

    [Theory]
    [InlineData("""{"weapons":{}}""")]
    [InlineData("""{"weapons":[3]}""")]
    [InlineData("""{"weapons":[{"id":"rifle"}]}""")]
    [InlineData("""{"cases":[{"id":5,"cnt":[]}]}""")]
    public void A_malformed_document_is_refused(string document) =>
        Assert.True(StoredJson.IsBadDocument(Assert.ThrowsAny<Exception>(() => Read(document))));

    private PlayerInventory Read(string document) => new(JsonNode.Parse(document), file);

    private PlayerInventory ThroughTheFile(PlayerInventory inventory)
    {
        inventory.SaveES3();
        return new PlayerInventory(file);
    }
}
