/*
 * Builds the avatar editor's controls and keeps those that the rest of the class updates. Gender
 * buttons and four style steppers come first, then a row of colour tabs above the swatches. Build
 * only wires clicks to handlers; labels, selection and colours are set by Select, so Init has to
 * come after it. The swatches and the text for having no colours share one node, and SetColors
 * shows one of them at a time.
 */
namespace Mirovale.Game;

public sealed partial class AvatarEditor
{
    private const float SWATCH = 62;

    private static readonly Plate RING = new(SKColors.Transparent, SWATCH) { Border = Theme.Hairline };
    private static readonly Plate CHOSEN_RING = new(SKColors.Transparent, SWATCH) { Border = Theme.Accent, BorderWidth = 3 };

    /// <summary>
    /// Filled by TabButton while Build runs, with an entry for each tab but None. SetColors looks
    /// up Lips by key and fails if that entry is missing.
    /// </summary>
    private readonly Dictionary<ColorTab, ToggleButton> colorTabs = [];
    /// <summary>
    /// The number of swatches comes from COLOR_SKINS, but they serve all the palettes. SetColors
    /// reads a colour for every swatch, so no palette may be shorter than COLOR_SKINS.
    /// </summary>
    private readonly Image[] imgColors = [.. AvatarData.COLOR_SKINS.Select(_ => new Image(Theme.Pill))];
    private readonly TmProFontSetter textColorTitle = Theme.Strong().Colored(Theme.Soft).TextCentered();
    private readonly TmProFontSetter textNoColors = Theme.Body("Profile.Set.Glasses").TextCentered();
    private Node goColors = null!;
    private ToggleButton btnMale = null!;
    private ToggleButton btnFemale = null!;
    private ProfileDialogToggleButton btnHair = null!;
    private ProfileDialogToggleButton btnLips = null!;
    private ProfileDialogToggleButton btnTorso = null!;
    private ProfileDialogToggleButton btnGlasses = null!;

    protected override Node Build() => new Column(gap: 14)
    {
        new Grid(columns: 2, Theme.Gap)
        {
            (btnMale = new ToggleButton("Profile.Male", () => OnGenderClicked(female: false)).Tall(48).Named("male")),
            (btnFemale = new ToggleButton("Profile.Female", () => OnGenderClicked(female: true)).Tall(48).Named("female")),
        },
        new Grid(columns: 2, Theme.Gap)
        {
            (btnHair = new ProfileDialogToggleButton("hair", OnHairClicked)),
            (btnLips = new ProfileDialogToggleButton("lips", OnLipsClicked)),
            (btnTorso = new ProfileDialogToggleButton("torso", OnTorsoClicked)),
            (btnGlasses = new ProfileDialogToggleButton("glasses", OnGlassesClicked)),
        },
        new Column
        {
            new Grid(columns: 4, gap: 8) { Enum.GetValues<ColorTab>().Where(tab => tab != ColorTab.None).Select(TabButton) },
            new Node { (goColors = Swatches()), textNoColors }.Grow(),
        }.Backed(Theme.Well).Pad(12).Grow(),
    };

    /// <summary>
    /// Each swatch sits directly in its button, and SetColors relies on that when it draws the ring
    /// through swatch.Parent. The index a button captures is the one Palette's setter receives.
    /// </summary>
    private Column Swatches() => new Column(gap: 14, Align.Center)
    {
        textColorTitle,
        new Row(Theme.Gap, Align.Center)
        {
            imgColors.Select((swatch, index) =>
                new Button(() => OnColorClicked(index)) { swatch }.Pad(7).Sized(SWATCH).Named($"color{index}")),
        },
    }.Named("colors");

    /// <summary>
    /// The assignment is also the result, so making a button registers it in colorTabs as well.
    /// </summary>
    private ToggleButton TabButton(ColorTab tab) =>
        colorTabs[tab] = new ToggleButton($"Profile.Tab.{tab}", () => Select(tab)).Named($"tab{tab}");
}
