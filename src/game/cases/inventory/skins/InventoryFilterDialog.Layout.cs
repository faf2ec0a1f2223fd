/*
 * Lays out the filter dialog: sort order, what to show, rarities, and a field that renames a
 * category. Build makes one control for each enum value and files it in a dictionary under that
 * value, so the state of a setting can be matched to its control. Sort and show buttons hand their
 * value to their handler, while the rarity boxes share one handler that gets none.
 */
namespace Mirovale.Game;

public sealed partial class InventoryFilterDialog
{
    private const int MAX_NAME_LENGTH = 20;

    /// <summary>
    /// None is left out, so it gets no checkbox and no entry in the dictionary.
    /// </summary>
    private static readonly RarityType[] RARITIES = [.. Enum.GetValues<RarityType>().Where(rarity => rarity != RarityType.None)];

    private readonly Dictionary<PlayerInventory.Order, ToggleButton> sortButtons = [];
    private readonly Dictionary<PlayerInventory.Show, ToggleButton> showOnlyButtons = [];
    private readonly Dictionary<RarityType, CheckBox> rarityFilterCheckboxes = [];
    private readonly TextField categoryRename = Theme.TextField("Filter.NameHint").With(input => input.SelectsOnFocus = true);
    private Node renameSection = null!;
    private TextButton renameButton = null!;

    protected override Node Build()
    {
        categoryRename.MaxLength = MAX_NAME_LENGTH;
        // Submitting the field and pressing the rename button lead to the same handler.
        categoryRename.Submitted += OnRenamePressed;
        // Runs on each edit, so that the button can follow what is typed.
        categoryRename.Changed += ShowRenameReady;
        return Frame(Theme.Heading("Filter.Title"), width: 900, new Column(gap: 18)
        {
            Section("Filter.Sort", Choices(sortButtons, "Filter.Sort", OnSortButtonPressed)),
            Section("Filter.Show", Choices(showOnlyButtons, "Filter.Show", OnShowOnlyButtonPressed)),
            Section("Filter.Rarity", new Grid(columns: 4, gap: 8) { RARITIES.Select(RarityBox) }.Tall(108)),
            (renameSection = Section("Filter.Name", new Row(gap: 8)
            {
                categoryRename.Grow().Named("name"),
                (renameButton = Theme.BlueButton("Button.Rename", OnRenamePressed).WithIcon("edit").Wide(207).Named("rename")),
            })),
            Theme.Divider(),
            DialogFrame.Buttons(
                Theme.BlueButton("Button.Defaults", OnDefaultsPressed).Named("defaults"),
                Theme.GreenButton("Button.Apply", OnApplyPressed).Named("apply")),
        });
    }

    private static Column Section(string key, Node content) => new(gap: 8) { Theme.Caption(key).InCapitals(), content };

    /// <summary>One button for each value of a setting, translated by the value's name.</summary>
    private static Row Choices<T>(Dictionary<T, ToggleButton> buttons, string keyPrefix, Action<T> choose)
        where T : struct, Enum => new(gap: 8)
    {
        // Select is lazy: the buttons are made and filed only as the row takes them in, and a
        // second pass would replace them in the dictionary. Label keys are built from the value's
        // name, as "Filter.Sort." and the name, so a new or renamed value needs a matching
        // translation.
        Enum.GetValues<T>().Select(value =>
            buttons[value] = new ToggleButton($"{keyPrefix}.{value}", () => choose(value)).Grow().Named($"{value}")),
    };

    private CheckBox RarityBox(RarityType rarity)
    {
        var color = RarityTypeColor.GetColor(rarity);
        // The label key uses the rarity's number, while the node takes its name, so reordering the
        // enum would shift the labels.
        var box = new CheckBox($"Rarity.{(int)rarity}", OnRarityFilterBtnPressed).Named($"{rarity}").Pad(3, 0);
        box.Background = new Plate(Theme.Slate.Mix(color, 0.22f), Theme.Radius) { Border = color.Fade(0.7f) };
        box.Label.FontSized(15);
        // Filed under its rarity, as the shared handler isn't told which box was pressed.
        return rarityFilterCheckboxes[rarity] = box;
    }
}
