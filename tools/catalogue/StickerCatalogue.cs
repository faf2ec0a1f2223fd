/*
 * Fills both lists in the constructor, one capsule at a time, so they are complete once the object
 * exists. Each sticker gets a relative weight, and one unit price per capsule turns those weights
 * into prices.
 */
namespace Mirovale.Catalogue;

/// <summary>Puts the drawn stickers into their capsules, priced so that each capsule returns its share.</summary>
internal sealed class StickerCatalogue
{
    private const double TASTE_SPREAD = 1.5;

    public StickerCatalogue(Sources sources)
    {
        var ladder = Economy.LadderOf(CaseType.Sticker);
        foreach (var capsule in sources.Capsules)
        {
            var stickers = sources.Stickers.Where(sticker => sticker.Capsule == capsule.Capsule).ToList();
            // Ladder steps count from the capsule's own lowest rarity: if that is 3, a sticker of
            // rarity 5 takes ladder[2], which is 12. A capsule without stickers makes Min throw.
            var commonest = stickers.Min(sticker => sticker.Rarity);
            double Weight(StickerArt sticker) => ladder[sticker.Rarity - commonest] * Economy.Taste(sticker.Id, TASTE_SPREAD);
            // The average drop is proportional to the unit, so one division finds it: a price of 2
            // and an average weight of 3 give 2 * 0.75 / 3 = 0.5.
            var unit = capsule.Price * Economy.CASE_RETURN / Economy.AverageDrop(stickers, sticker => sticker.Rarity, Weight);

            var name = sources.CapsuleArt.Single(art => art.Capsule == capsule.Capsule).Name + " Capsule";
            int[] items = [.. stickers.Select(sticker => sticker.Id)];
            Capsules.Add(new(capsule.Id, CaseType.Sticker, capsule.Rank, [name], [capsule.Price, 0], items));
            Stickers.AddRange(stickers.Select(sticker => new
            {
                sticker.Id,
                Names = new[] { sticker.Name },
                Image = $"s{sticker.Id}",
                sticker.Rarity,
                Price = Economy.Cents(unit * Weight(sticker)),
                Collections = new[] { capsule.Id },
            }));
        }
    }

    public List<CaseEntry> Capsules { get; } = [];

    public List<object> Stickers { get; } = [];
}
