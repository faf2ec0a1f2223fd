/*
 * Puts the weapon skins of the catalogue one after another on a single card of 210 by 140 and
 * collects the texts of those where a visible label was truncated, so one failure names them
 * together.
 */
namespace Mirovale.Tests;

public sealed class WeaponItemUITests
{
    [Fact]
    public void The_narrowest_card_shows_every_skin_s_whole_name_beside_its_highest_price()
    {
        using var game = new TestGame().Start();
        var card = new WeaponItemUI().Sized(210, 140);
        game.Stage.Scene.Add(card);
        List<string> cutShort = [];

        foreach (var skin in DatabaseManager.Instance.Catalogue.Weapons)
        {
            // A skin without phases gives an empty range, so DefaultIfEmpty supplies NO_PHASE and
            // the skin is still checked once.
            foreach (var phase in Enumerable.Range(0, skin.PhaseCount).DefaultIfEmpty(WeaponItem.NO_PHASE))
            {
                var item = WeaponGenerator.Generate(skin, skin.Statrak, skin.Souvenier, skin.ClampWear(0));
                item.PhaseIdx = phase;
                item.InitData();
                card.Init(item);
                game.Frame();
                if (card.Descendants().OfType<Label>().Any(label => label.IsShown && label.IsTruncated))
                    cutShort.Add(game.Texts(card).Replace('\n', '/'));
            }
        }

        Assert.True(cutShort.Count == 0, string.Join('\n', cutShort));
    }
}
