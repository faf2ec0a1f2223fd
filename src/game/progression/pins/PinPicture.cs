/*
 * Stacks a glow, the pin's sprite and a question mark, and lets Show switch them together between
 * the revealed and the hidden look.
 */
namespace Mirovale.Game;

/// <summary>A pin on its cushion, in its colours or as a silhouette.</summary>
public sealed class PinPicture : Node
{
    private static readonly Plate CUSHION = new(Colors.Rgb(0x4f6b94), Theme.Radius) { ShadeTo = Colors.Rgb(0x31445f) };
    private static readonly Plate LIT_CUSHION = new(Colors.Rgb(0x54451c), Theme.Radius) { ShadeTo = Colors.Rgb(0x262216) };

    private readonly Image imgLight = Theme.Halo(SKColors.White);
    private readonly Image imgIcon = [];
    private readonly Label textHidden = Theme.Title().FontSized(46).Colored(Theme.Blue.Fade(0.45f)).TextCentered();

    public PinPicture() => Add([imgLight, imgIcon.Inset(8, 8, 8, 8), textHidden]);

    /// <summary>
    /// Sets each changing property in both cases, so one picture can be shown again with another
    /// pin or state and keep nothing of the last.
    /// </summary>
    public void Show(PinTemplate pin, bool revealed)
    {
        Background = revealed ? LIT_CUSHION : CUSHION;
        imgLight.Color = revealed ? Theme.Accent.Fade(0.6f) : Theme.Blue.Fade(0.35f);
        // The id serves as a lookup key here, so it is written the same way in any culture.
        imgIcon.Sprite = DatabaseManager.Instance.GetPinSprite(pin.Id.ToString(CultureInfo.InvariantCulture));
        // One sprite serves both looks: white keeps its own colours, faded black turns it into a
        // silhouette.
        imgIcon.Color = revealed ? SKColors.White : SKColors.Black.Fade(0.3f);
        textHidden.Text = revealed ? "" : "?";
    }
}
