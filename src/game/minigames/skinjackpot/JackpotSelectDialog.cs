/*
 * Offers the player's skins of one price range and kind, and holds the selection that becomes the
 * stake. Init fills the list, and Refresh brings the counter and the button in line after each
 * change of selection. There is no result callback: the jackpot screen reads SelectedItems on
 * closing, and an empty selection means that no round starts.
 */
namespace Mirovale.Game;

/// <summary>Lets the player pick the skins to stake. The jackpot reads the selection once the dialog has closed.</summary>
public sealed class JackpotSelectDialog : Dialog
{
    /// <summary>
    /// The limit is one below the size of the pot, which leaves at least one place to the bots.
    /// </summary>
    private readonly ItemList list = new(TapMode.Select, "JackpotDialog.Empty", new SKSize(210, 140))
    {
        Limit = SkinsJackpotRules.MAX_STAKE,
    };

    private readonly TmProFontSetter textTitle = Theme.Heading().Named("title");
    private readonly TmProFontSetter textCount = Theme.Strong().Colored(Theme.Soft);
    private TextButton button = null!;

    public override Type CurrType => Type.JackpotSelect;

    public List<Item> SelectedItems => list.Selected();

    public void Init(double minPrice, double maxPrice, SkinKind kind)
    {
        // Any passes false for both flags.
        list.Show(PlayerData.Instance.Inventory.GetItems(
            kind == SkinKind.Statrak, kind == SkinKind.Souvenir, minPrice, maxPrice, PlayerInventory.SortType.Price));
        // Only the title hides the upper end; the list above is still asked for skins up to
        // maxPrice.
        var range = SkinsJackpotRules.IsOpenEnded(maxPrice)
            ? Localization.ToUpper(Localization.Get("JackpotDialog.MaxSkins"))
            : $"{Util.GetFormattedMoney(minPrice)} - {Util.GetFormattedMoney(maxPrice)}";
        textTitle.SetKey("JackpotDialog.Title", Localization.ToUpper(Localization.Get(KeyOf(kind))), range);
        Refresh();
    }

    protected override Node Build() => Frame(textTitle, width: 1160, new Column(gap: 16)
    {
        list.With(items => items.SelectionChanged += Refresh).Tall(480),
        new Row(Theme.Gap)
        {
            textCount.Grow(),
            (button = Theme.RedButton(null, OnBuyClicked).Wide(400).Named("bet")),
        }.Tall(Theme.ButtonHeight),
    });

    protected override void OnBackPressedInternal()
    {
        // Has to precede Hide, because a selection still present at closing would be taken as a
        // stake and start a round.
        list.Select([]);
        Hide();
    }

    private static string KeyOf(SkinKind kind) => kind switch
    {
        SkinKind.Statrak => "JackpotDialog.Statrak",
        SkinKind.Souvenir => "JackpotDialog.Souvenir",
        _ => "JackpotDialog.Skins",
    };

    /// <summary>
    /// Serves both faces of the button: with skins selected the closing places the bet, with none
    /// it merely closes.
    /// </summary>
    private void OnBuyClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        Hide();
    }

    /// <summary>
    /// Uses the button that Build creates, so it cannot run before Build.
    /// </summary>
    private void Refresh()
    {
        var count = list.SelectedCount;
        var value = Util.GetFormattedMoney(SkinsJackpotRules.ValueOf(SelectedItems));
        textCount.Colored(count == list.Limit ? Theme.Accent : Theme.Soft).SetKey("JackpotDialog.Count", count, list.Limit);
        if (count == 0)
            button.Set(Theme.Red, "Button.Close");
        else
            button.Set(Theme.Green, "JackpotDialog.Bet", count, value);
    }
}
