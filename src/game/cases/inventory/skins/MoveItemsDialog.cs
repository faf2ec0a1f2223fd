/*
 * Offers one check box per category, makes them act as radio buttons, and hands the chosen
 * category to the callback given to Init. Init hides the current category and the locked ones,
 * then preselects the first that is left; the dialog moves nothing itself.
 */
namespace Mirovale.Game;

/// <summary>Asks which category some items should move to.</summary>
public sealed class MoveItemsDialog : Dialog
{
    /// <summary>
    /// The index in this array is the category number, which is why OnItemClicked and the callback
    /// can use it directly.
    /// </summary>
    private readonly CheckBox[] items;
    private readonly TmProFontSetter textNone = Theme.Body("MoveItems.None");
    private int selectedButton;
    private Action<int>? callback;

    public MoveItemsDialog() => items =
    [
        .. Enumerable.Range(0, PlayerInventory.CATEGORY_COUNT)
            .Select(category => new CheckBox(null, () => OnItemClicked(category))
                .Pad(8, 0).Tall(54).Named($"category{category}")),
    ];

    public override Type CurrType => Type.MoveItems;

    public void Init(int currentCat, Action<int> onChosen)
    {
        callback = onChosen;
        var inventory = PlayerData.Instance.Inventory;
        for (var category = 0; category < items.Length; category++)
        {
            items[category].Visible = category != currentCat && GamesConfig.IsCategoryUnlocked(category);
            items[category].Label.Bold().Truncating().Text = Localization.ToUpper(inventory.ShownCategoryName(category));
        }

        // FindIndex gives -1 when no box is visible, which brings up textNone; Math.Max keeps the
        // index passed on within the array.
        var first = Array.FindIndex(items, item => item.Visible);
        textNone.Visible = first < 0;
        OnItemClicked(Math.Max(0, first));
    }

    protected override Node Build() => Frame(Theme.Heading("MoveItems.Title"), width: 520, new Column(Theme.WideGap)
    {
        new Column(gap: 8) { items, textNone.TextCentered() },
        DialogFrame.Buttons(Theme.GreenButton("Button.Move", OnMoveClicked).Named("move")),
    });

    private void OnItemClicked(int category)
    {
        // Rewriting the state of all boxes clears the previous choice, and keeps a box on when it
        // is tapped twice.
        selectedButton = category;
        for (var i = 0; i < items.Length; i++)
            (items[i].IsOn, items[i].Background) = (i == category, ResourcesManager.GetToggleButton(i == category));
    }

    private void OnMoveClicked()
    {
        callback?.Invoke(selectedButton);
        OnBackPressed();
    }
}
