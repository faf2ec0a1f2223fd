/*
 * Turns a case template into the entries of its contents list, each with a face and, where known,
 * prices and a chance. Of chooses the path by the kind of case: inner cases and stickers are
 * mapped directly, pattern cases go through Patterns, and the rest through Skins. Ids of inner
 * cases, stickers and pattern skins that the database does not know are dropped.
 */
namespace Mirovale.Game;

/// <summary>What a case can give, as its list of contents shows it.</summary>
public static class CaseContents
{
    private static DatabaseManager Database => DatabaseManager.Instance;

    /// <summary>The best first, but a pattern case keeps its own order.</summary>
    public static List<Entry> Of(CaseTemplate box, bool souvenir) => [.. box switch
    {
        { CaseType: CaseType.CaseOfCases } => box.Items.Select(Database.GetCase).OfType<CaseTemplate>()
            .OrderByDescending(inner => inner.Price[0]).Select(inner => new Entry(CardFace.Of(inner))),
        { CaseType: CaseType.Sticker } => box.Items.Select(Database.GetSticker).OfType<StickerTemplate>()
            .OrderByDescending(sticker => sticker.Rarity)
            .Select(sticker => new Entry(CardFace.Of(sticker), PriceTable.Of(sticker))),
        SpecialPatternCaseTemplate pattern => Patterns(pattern, souvenir),
        _ => Skins(box, souvenir).OrderByDescending(entry => entry.Face.Rarity),
    }];

    private static IEnumerable<Entry> Patterns(SpecialPatternCaseTemplate box, bool souvenir)
    {
        // One variant for each pairing of a skin with a phase named by the case; a skin without
        // phases adds none. The list is built first because every entry needs the final count.
        var variants = box.Items.Select(Database.GetWeapon).OfType<WeaponTemplate>()
            .SelectMany(skin => skin.Phases?.IndexesOf(box.PhaseNames) ?? [], (skin, phase) => (Skin: skin, Phase: phase))
            .ToList();
        // All variants are equally likely: 3 skins with 2 matching phases each make 6 entries of
        // 1/6.
        return variants.Select(each => new Entry(
            CardFace.Of(each.Skin, statrak: false, souvenir, each.Phase, showSpecial: true),
            PriceTable.Of(each.Skin, each.Phase),
            1f / variants.Count));
    }

    private static IEnumerable<Entry> Skins(CaseTemplate box, bool souvenir)
    {
        // Null means normal odds, for which no chance is shown. Any other case must be an
        // ExplicitOddsCaseTemplate, or the cast throws.
        var odds = box.HasNormalOdds ? null : ((ExplicitOddsCaseTemplate)box).Probabilities;
        var specialAdded = false;
        foreach (var (index, id) in box.Items.Index())
        {
            var skin = Database.GetWeapon(id)!;
            var face = CardFace.Of(skin, statrak: false, souvenir, WeaponItem.NO_PHASE, showSpecial: odds != null);
            // With explicit odds, showSpecial is passed as true both here and to the face, so the
            // two agree on what is revealed.
            if (!CardFace.IsSecret(skin, showSpecial: odds != null))
            {
                var prices = box is ValueCaseTemplate value
                    ? PriceTable.Of(skin, value)
                    : PriceTable.Of(skin, WeaponItem.NO_PHASE);
                // The odds run parallel to Items, so the index is the position in the case and not
                // among the entries returned. Without odds the division yields null, and the
                // chance becomes 0.
                yield return new Entry(face, prices, odds?[index] / CaseOdds.MAX_PERCENT_ROLL ?? 0);
            }
            else if (!specialAdded)
            {
                // All secret skins share a single entry, without prices or a chance, so the list
                // does not give away how many there are.
                specialAdded = true;
                yield return new Entry(face);
            }
        }
    }

    /// <param name="Probability">From 0 to 1; 0 where the case does not tell.</param>
    public sealed record Entry(CardFace Face, PriceTable? Prices = null, float Probability = 0);
}
