namespace Mirovale.Game;

/// <summary>One place for a skin on a gambling table: an empty socket, or the skin in the light of its rarity.</summary>
public sealed class SkinTile : Node
{
    private static readonly Plate TAKEN = new(Theme.Steel.Fade(0.6f), 6);
    private static readonly Plate MARKED = new(Theme.Steel.Fade(0.6f), 6) { Border = Theme.Accent };
    private static readonly Plate VACANT = new(Theme.Night.Fade(0.55f), 6);

    private readonly Node behindSkin = [];
    private readonly Image imgSkin = new Image().Inset(4, 0, 4, 2);

    /// <param name="hint">Shown faintly until the skin comes.</param>
    public SkinTile(Sprite? hint = null) =>
        this.Backed(VACANT).Holding(behindSkin.Holding(new Image(hint).Inset(8, 6, 8, 6).Faded(0.3f)), imgSkin);

    /// <summary>Readies the picture of the skin to come, so that filling many tiles at once does not stutter.</summary>
    public void Preload(Item skin) => imgSkin.Preload([DatabaseManager.Instance.GetItemSprite(skin)]);

    /// <param name="marked">Outlines the skin as the player's own.</param>
    /// <param name="priced">Writes the price below the picture, for a tile with room for it.</param>
    public void Fill(Item skin, bool marked = false, bool priced = false)
    {
        var light = RarityTypeColor.GetColor(skin.Rarity);
        behindSkin.Clear();
        Background = marked ? MARKED : TAKEN;
        behindSkin.Add(Theme.Halo(light.Fade(0.55f)));
        behindSkin.Add(new Image(Theme.Pill).Colored(light).Tall(2).AtBottom().Inset(6, 0, 6, 2));
        imgSkin.Inset(4, 0, 4, priced ? 18 : 2).Sprite = DatabaseManager.Instance.GetItemSprite(skin);
        if (priced)
        {
            Add(Theme.Strong().FontSized(14).Colored(Theme.Green).Saying(Util.GetFormattedMoney(skin.SaleValue))
                .TextCentered().Outlined().AtBottom().Inset(4, 0, 4, 5));
        }

        Scale = new Vector2(0.6f);
        this.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }
}
