/*
 * Builds the catalogue in one pass, from sources to priced skins, then cases, then the written
 * JSON. The order matters: cases are built from priced skins, and each skin's template looks up
 * the finished cases. Expected input and file errors end the run with exit code 1.
 */
using Mirovale.Catalogue;

// With no argument, or more than one, the current directory is the root.
var content = new ContentFolder(args is [var root] ? root : ".");
try
{
    var sources = new Sources(content);
    var skins = SkinPricing.PriceAll(sources);
    var stickers = new StickerCatalogue(sources);
    var cases = new CaseCatalogue(sources, skins).Build().Concat(stickers.Capsules).OrderBy(box => box.Id).ToList();

    content.Write("catalogue/weapons.json", skins.Select(skin => skin.ToTemplate(cases)));
    content.Write("catalogue/cases.json", cases);
    content.Write("catalogue/stickers.json", stickers.Stickers);
    content.Write("catalogue/pins.json", sources.Pins.Select(pin => pin.ToTemplate()));
    // Write takes a sequence, so the single object is wrapped in an array.
    content.Write("catalogue/lists.json", [OfferTiers.Of(skins)]);
    content.Write("art/skins.json", skins.SelectMany(skin => skin.Pictures()));

    Console.WriteLine($"Wrote {skins.Count} skins, {cases.Count} cases, {stickers.Stickers.Count} stickers and the pins.");
    return 0;
}
catch (Exception error) when (error is IOException or InvalidDataException or System.Text.Json.JsonException)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}
