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

    private static IReadOnlyDictionary<string, string> English => Localization.Table(Localization.ENGLISH);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Every_key_that_the_game_can_ask_for_has_a_text()
    {
        // A literal that is only the stem of keys is completed below, or by the screen that the layout test opens.
        var written = LiteralsOfTheGame()
            .Where(literal => KeyShape().IsMatch(literal))
            .Where(literal => !English.Keys.Any(key => key.StartsWith(literal, StringComparison.Ordinal) && key != literal));

        Assert.Empty(written.Concat(ComposedKeys()).Except(English.Keys));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_language_has_every_text_with_the_same_placeholders_and_the_fonts_can_draw_it(string language)
    {
        var texts = Localization.Table(language);
        var font = FontAssetsDatabase.Instance.FontFor(language);
        Localization.CurrentLanguage = language;

        Assert.Empty(English.Keys.Except(texts.Keys).Concat(texts.Keys.Except(English.Keys)));
        Assert.All(texts, text =>
        {
            Assert.NotEmpty(text.Value);
            Assert.Equal(Placeholders(English[text.Key]), Placeholders(text.Value));
            _ = CompositeFormat.Parse(text.Value);
            var drawn = (text.Value + Localization.ToUpper(text.Value)).Replace('\n', ' ');
            Assert.All(drawn.EnumerateRunes(), character => Assert.True(font.CanDraw(character), $"No glyph for {character}"));
        });
    }

    private static IEnumerable<string> ComposedKeys() =>
    [
        .. Enumerable.Range(0, Ranks.LAST_NAMED + 2).Select(rank => $"Rank.{rank}"),
        .. Enumerable.Range(0, Util.WEAR_GRADES).Select(grade => $"Wear.{Util.GetWeaponWearByIdx(grade)}"),
        .. Enum.GetValues<RarityType>().Where(rarity => rarity >= 0).Select(rarity => $"Rarity.{(int)rarity}"),
        .. Enum.GetValues<StatId>().Select(stat => $"Stat.{(int)stat}"),
        .. QuestTemplate.All.Select(quest => $"Quest.Desc{(int)quest.QuestType}"),
        .. LiteralsOfTheGame().Where(literal => UpgradeStem().IsMatch(literal))
            .SelectMany(stem => new[] { $"{stem}.Title", $"{stem}.Desc" }),
        .. "Any Weap Stic Knif Glo".Split(' ').Select(kind => $"Chall.Obj.{kind}1"),
        .. "One Mult".Split(' ').Select(count => $"SkinJack.Lost{count}Video"),
        .. "0 1 2".Split(' ').SelectMany(index => new[] { $"GameScr.DescFull.{index}", $"Stats.Title.{index}" }),
    ];

    private static List<string> LiteralsOfTheGame()
    {
        using var assembly = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        return literals;
    }

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal);

    [GeneratedRegex(@"^[A-Z]\w*(\.\w+)+$")]
    private static partial Regex KeyShape();

    [GeneratedRegex(@"^Upgrade\.\w+$")]
    private static partial Regex UpgradeStem();

    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Placeholder();
}
