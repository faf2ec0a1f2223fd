namespace Mirovale.Game;

/// <summary>A pin on its cushion: a silhouette until it is earned.</summary>
public sealed class PinPicture : Node
{
    private static readonly Plate CUSHION = new(Colors.Rgb(0x4f6b94), Theme.Radius) { ShadeTo = Colors.Rgb(0x31445f) };
    private static readonly Plate EARNED_CUSHION = new(Colors.Rgb(0x54451c), Theme.Radius) { ShadeTo = Colors.Rgb(0x262216) };

    private readonly Image imgLight = Theme.Halo(SKColors.White);
    private readonly Image imgIcon = [];

    public PinPicture() => Add([imgLight, imgIcon.Inset(8, 8, 8, 8)]);

    public void Show(PinTemplate pin, bool earned)
    {
        Background = earned ? EARNED_CUSHION : CUSHION;
        imgLight.Color = earned ? Theme.Accent.Fade(0.6f) : Theme.Blue.Fade(0.35f);
        imgIcon.Sprite = DatabaseManager.Instance.GetPinSprite(pin.Id.ToString(CultureInfo.InvariantCulture));
        imgIcon.Color = earned ? SKColors.White : SKColors.Black.Fade(0.3f);
    }
}
