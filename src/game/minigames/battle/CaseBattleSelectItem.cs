/*
 * Draws one offer as a clickable card that carries its data, so that the list can read the choice
 * from the card it gets back.
 */
namespace Mirovale.Game;

/// <summary>The card of one battle offer.</summary>
public sealed class CaseBattleSelectItem : ItemCard
{
    public CaseBattleSelectItem(CaseBattleCase data, Action<CaseBattleSelectItem> onClick)
    {
        Data = data;
        Clicked += () => onClick(this);
        Show(data.Rarity, data.Template.GetSprite(souvenir: false), name: "");
        ImgIcon.Inset(4, 2, 4, ResourcesManager.CARD_BAND - 12);
        TextPrice.FontSize = 14;
        Add(Theme.Strong().Colored(RarityLook.Light(data.Rarity)).Saying($"{data.Count}x")
            .Tall(ResourcesManager.CARD_BAND).AtLeft().AtBottom().Pad(10, 0, 0, 4));
    }

    public CaseBattleCase Data { get; }

    public void Refresh(bool selected)
    {
        SetSelected(selected);
        // The constructor leaves the name empty and sets no price, so a new card needs one Refresh
        // before its price shows.
        TextPrice.Text = Util.GetFormattedMoney(Data.Price);
    }
}
