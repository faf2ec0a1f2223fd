/*
 * Tests the language tables against the game's own code, against English and against the plural
 * rules. Needed keys come from two sources: string literals read out of the compiled game, and
 * keys that are composed here the way the game numbers them. The other tests walk each language's
 * table for placeholders, glyphs, plural forms and spacing. Several set the static current
 * language first, because Localization.Get takes no language, and each test has an engine rig for
 * its lifetime.
 */
using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.RegularExpressions;

namespace Mirovale.Tests;

public sealed partial class LanguageTests : IDisposable
{
    private readonly EngineRig rig = new();

    public static TheoryData<string> Languages => [.. Localization.Languages];

    private static IReadOnlyDictionary<string, Phrase> English => Localization.Table(Localization.ENGLISH);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_key_that_the_game_can_ask_for_has_a_text()
    {
        // A literal that is only the stem of keys is completed below, or by the screen that the layout test opens.
        var written = LiteralsOfTheGame()
            .Where(literal => KeyShape().IsMatch(literal))
            .Where(literal => !English.Keys.Any(key => key.StartsWith(literal, StringComparison.Ordinal) && key != literal));

        // A literal such as "Quest.Desc" was dropped above because longer keys start with it;
        // ComposedKeys puts the full keys back, so that they are still checked.
        Assert.Empty(written.Concat(ComposedKeys()).Except(English.Keys));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_the_same_placeholders_and_the_fonts_can_draw_it(string language)
    {
        var texts = Localization.Table(language);
        var font = FontAssetsDatabase.Instance.FontFor(language);
        Localization.CurrentLanguage = language;

        // The difference is taken both ways, so a key that English lacks fails as well as a
        // missing one.
        Assert.Empty(English.Keys.Except(texts.Keys).Concat(texts.Keys.Except(English.Keys)));
        Assert.All(texts, text =>
        {
            var english = English[text.Key];
            // This has to come before the forms are read, since a counted phrase keeps its values
            // in Forms and a plain one in Text.
            Assert.True(english.IsCounted == text.Value.IsCounted, $"{text.Key} is counted in one language only");
            var expected = Placeholders(english.Forms?[PluralRules.OTHER] ?? english.Text!);
            foreach (var (form, value) in text.Value.Forms ?? new Dictionary<string, string> { [""] = text.Value.Text! })
            {
                Assert.NotEmpty(value);
                // Where a form serves the number one alone, it may say the number in words: "Hand in a knife".
                var placeholders = Placeholders(value);
                // The number may be left out only where the form serves 1 alone. English "one"
                // qualifies; Russian "one" also serves 21, so it has to keep {0}. All other
                // placeholders must still match.
                if (!(HoldsOnlyOne(language, form) && placeholders.SequenceEqual(expected.Where(p => p != "{0}"))))
                    Assert.Equal(expected, placeholders);
                // Parse throws on unbalanced or malformed braces, which would otherwise surface
                // only when the game formats the text.
                _ = CompositeFormat.Parse(value);
                // The capitals are tested too, since a font may have a small letter without its
                // capital. A line break is no glyph, so a space stands in for it.
                var drawn = (value + Localization.ToUpper(value)).Replace('\n', ' ');
                Assert.All(drawn.EnumerateRunes(), character => Assert.True(font.CanDraw(character), $"No glyph for {character}"));
            }
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_counted_text_has_exactly_the_forms_that_its_language_needs(string language)
    {
        var counted = Localization.Table(language).Where(text => text.Value.IsCounted).ToList();

        // Assert.All passes on an empty list, so a table that lost its counted texts would go
        // unnoticed without this.
        Assert.NotEmpty(counted);
        Assert.All(counted, text => Assert.True(
            text.Value.Forms!.Keys.Order().SequenceEqual(PluralRules.Categories(language).Order()),
            $"{text.Key} gives {string.Join(", ", text.Value.Forms.Keys)}"));
    }

    // The counts where the forms of some language part: the ends in 1 to 4, the teens, and a hundred beyond them.
    private static readonly int[] TELLING_COUNTS = [0, 1, 2, 3, 4, 5, 11, 12, 14, 21, 22, 24, 104, 112];

    /// <summary>
    /// Each row lists the forms in the order of TELLING_COUNTS, one word per count. The tenth word
    /// belongs to 21, where Russian takes "one" but Polish "many".
    /// </summary>
    [Theory]
    [InlineData("ru", "many one few few few many many many many one few few few many")]
    [InlineData("pl", "many one few few few many many many many many few few few many")]
    [InlineData("sk", "other one few few few other other other other other other other other other")]
    [InlineData("fr", "one one other other other other other other other other other other other other")]
    [InlineData("pt-BR", "one one other other other other other other other other other other other other")]
    [InlineData("en", "other one other other other other other other other other other other other other")]
    [InlineData("es", "other one other other other other other other other other other other other other")]
    [InlineData("tr", "other one other other other other other other other other other other other other")]
    [InlineData("zh", "other other other other other other other other other other other other other other")]
    public void Every_counted_text_takes_the_form_of_its_language_for_each_count(string language, string forms)
    {
        Localization.CurrentLanguage = language;
        var counted = Localization.Table(language).Where(text => text.Value.IsCounted).ToList();

        // Zip stops at the shorter side, so a row with too few words would leave the last counts
        // untested.
        Assert.All(TELLING_COUNTS.Zip(forms.Split(' ')), pair =>
        {
            Assert.Equal(pair.Second, PluralRules.Category(language, pair.First));
            // The price is a second argument for texts that use {1}; string.Format ignores it in
            // the others.
            Assert.All(counted, text => Assert.Equal(
                Spaced(string.Format(CultureInfo.CurrentCulture, text.Value.Forms![pair.Second], pair.First, "9.99g")),
                Spaced(Localization.Get(text.Key, pair.First, "9.99g"))));
        });
    }

    [Fact]
    public void French_ties_its_tall_punctuation_to_the_word_before_it()
    {
        // The pattern looks for an ordinary space, so a no-break space before the mark passes.
        var loose = Localization.Table("fr")
            .SelectMany(text => (text.Value.Forms?.Values ?? [text.Value.Text!]).Select(value => (text.Key, value)))
            .Where(text => LooseFrenchPunctuation().IsMatch(text.value));

        Assert.Empty(loose);
    }

    [Fact]
    public void A_count_keeps_to_the_words_beside_it_when_a_line_breaks()
    {
        Localization.CurrentLanguage = "es";

        // A count at the end is tied to the word before it, a count in the middle to the words on
        // both sides.
        Assert.Equal("XP doble: quedan\u00a012", Localization.Get("LuckyWheel.Boost.XP", 12));
        Assert.Equal("Abre\u00a03\u00a0cajas", Localization.Get("Quest.Desc2", 3));
    }

    // The game keeps a count to its words with a no-break space, which the forms in the files need not write.
    private static string Spaced(string text) => text.Replace('\u00a0', ' ');

    /// <summary>
    /// Tries the counts 0 to 999 and demands that 1 is the only match: French "one" fails because
    /// it serves 0 as well.
    /// </summary>
    private static bool HoldsOnlyOne(string language, string form) =>
        Enumerable.Range(0, 1000).Where(count => PluralRules.Category(language, count) == form).SequenceEqual([1]);

    /// <summary>
    /// Keys that the game builds at run time and that so appear nowhere as whole literals. The
    /// ranks run from 0 to LAST_NAMED + 1, one past the last named.
    /// </summary>
    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enumerable.Range(0, Ranks.LAST_NAMED + 2).Select(rank => $"Rank.{rank}"),
        .. Enumerable.Range(0, Util.WEAR_GRADES).Select(grade => $"Wear.{Util.GetWeaponWearByIdx(grade)}"),
        .. Enum.GetValues<RarityType>().Where(rarity => rarity >= 0).Select(rarity => $"Rarity.{(int)rarity}"),
        .. Enum.GetValues<StatId>().Select(stat => $"Stat.{(int)stat}"),
        .. QuestTemplate.All.Select(quest => $"Quest.Desc{(int)quest.QuestType}"),
        .. LiteralsOfTheGame().Where(literal => UpgradeStem().IsMatch(literal))
            .SelectMany(stem => new[] { $"{stem}.Title", $"{stem}.Desc" }),
        .. "0 1 2".Split(' ').SelectMany(index => new[] { $"GameScr.DescFull.{index}", $"Stats.Title.{index}" }),
    ];

    private static List<string> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        // Walks the assembly's heap of user strings, where the literals of compiled code are kept.
        // Offset 0 is the heap's empty entry, so the walk starts at 1 and ends at the nil handle.
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        return literals;
    }

    /// <summary>
    /// Sorted, so that a translation may reorder its placeholders, but may not drop, add or repeat
    /// one.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    /// <summary>
    /// Takes "Quest.Desc2", but neither "settings.json", which starts small, nor "Rank.", which has
    /// nothing after its dot.
    /// </summary>
    [GeneratedRegex(@"^[A-Z]\w*(\.\w+)+$")]
    private static partial Regex KeyShape();

    // French sets a space before : ; ! and ?, and a line must never break there.
    [GeneratedRegex(" [:;!?]")]
    private static partial Regex LooseFrenchPunctuation();

    [GeneratedRegex(@"^Upgrade\.\w+$")]
    private static partial Regex UpgradeStem();

    /// <summary>
    /// Covers markup tags as well as format items. The whole match is compared, so {0} and {0:0.0}
    /// count as different.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();
}
