namespace Mirovale.Game;

public static partial class Theme
{
    /// <summary>The largest text: a result, a prize.</summary>
    public static TmProFontSetter Title(string? key = null) => Text(key, 28, Ink, FontWeight.Bold);

    /// <summary>The name of a screen or of one of its tabs.</summary>
    public static TmProFontSetter ScreenTitle(string? key = null) => Text(key, 24, Ink, FontWeight.Bold).InCapitals();

    public static TmProFontSetter Heading(string? key = null) => Text(key, 20, Ink, FontWeight.Bold);

    /// <summary>One bold line at body size: a name, an amount.</summary>
    public static TmProFontSetter Strong(string? key = null) => Text(key, 16, Ink, FontWeight.Bold);

    /// <summary>Running text; it wraps.</summary>
    public static TmProFontSetter Body(string? key = null) => Text(key, 16, Soft, FontWeight.Regular).Wrapped();

    /// <summary>One quiet line beside or above something else.</summary>
    public static TmProFontSetter Caption(string? key = null) => Text(key, 14, Muted, FontWeight.SemiBold);

    public static T InCapitals<T>(this T label) where T : TmProFontSetter => label.With(l => l.Capitals = true);

    public static TextButton GreenButton(string? key, Action onClick) => new(key, Green, onClick);

    public static TextButton RedButton(string? key, Action onClick) => new(key, Red, onClick);

    public static TextButton BlueButton(string? key, Action onClick) => new(key, Blue, onClick);

    /// <summary>A square button with one of the line icons.</summary>
    public static Button IconButton(string icon, Action onClick, float side = 44) =>
        new Button(onClick) { Icon(icon, side * 0.52f, Soft) }.Backed(Panel).Sized(side);

    /// <summary>One of the white line icons of <c>content/art/ui/icon</c>, tinted.</summary>
    public static Image Icon(string name, float side, SKColor color) => Picture("icon/" + name).Sized(side).Colored(color);

    /// <summary>A drawing of <c>content/art/ui</c>, fitted into its slot.</summary>
    public static Image Picture(string name) => new(Art.Get(name));

    /// <summary>A light to put behind something.</summary>
    public static Image Halo(SKColor color) => new Image(Glow, ImageFit.Stretch).Colored(color);

    public static TextField TextField(string? placeholderKey = null) =>
        new TextField(Text(null, 18, Ink, FontWeight.SemiBold), Text(placeholderKey, 16, Muted, FontWeight.Regular))
            .With(input => input.Accent = Accent)
            .Backed(new Plate(Night.Fade(0.7f), Radius) { Border = Hairline }).Pad(14, 0).Tall(ButtonHeight);

    public static DropDown DropDown(params string[] optionKeys) =>
        new DropDown(optionKeys.Length, index => Strong(optionKeys[index]).Pad(14, 0), Selected)
            .Holding(Icon("chevron-down", 20, Soft).AtRight().Inset(right: 14))
            .Backed(ResourcesManager.GetToggleButton(false)).Tall(ButtonHeight);

    /// <summary>A figure below its caption.</summary>
    public static Column Readout(string key, Label value) =>
        new Column(gap: 2, Align.Center) { Caption(key).TextCentered(), value.TextCentered() }.Pad(8, 0).Backed(Well);

    /// <summary>A line of a table: a caption, and its figure at the right.</summary>
    public static Row Entry(string key, Label value) => new(Gap) { Caption(key).FontSized(16).Grow(), value };

    public static Node Divider() => new Node().Backed(new Plate(Hairline)).Tall(1);

    /// <summary>Takes the spare room of a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>A scrolling area whose bar lies in the margin to its right, so that the content keeps its width.</summary>
    public static T WithBarOutside<T>(this T view) where T : ScrollView =>
        view.Pad(0, 0, ScrollBar.LANE, 0).Inset(right: -ScrollBar.LANE);

    /// <summary>The body of a screen with the usual margins, beside its side menu if it has one.</summary>
    public static Node Page(Node content, Node? sideMenu = null) => sideMenu == null
        ? new Node { content }.Pad(24, 16)
        : new Row { sideMenu, new Node { content }.Pad(24, 16).Grow() };

    private static TmProFontSetter Text(string? key, float size, SKColor color, FontWeight weight) =>
        new(key) { FontSize = size, Color = color, FontWeight = weight };
}
