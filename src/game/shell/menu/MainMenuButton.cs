/*
 * Draws one entry of the bottom menu and keeps its badge in PlayerPrefs. The owner calls
 * SetSelected when the shown screen changes and SetNotification when there is news. Both end in
 * ShowBadge, which redraws the badge from the stored flag.
 */
namespace Mirovale.Game;

/// <summary>A button of the bottom menu, with a pulsing badge for news on its screen that outlasts a restart.</summary>
public sealed class MainMenuButton : Button
{
    private static readonly Sprite SELECTED = Sprite.Drawn((canvas, size) =>
    {
        new Plate(Theme.Accent.Fade(0.22f)) { ShadeTo = Theme.Accent.Fade(0) }.Paint(canvas, size);
        new Plate(Theme.Accent).Paint(canvas, size with { Height = 3 });
    });

    private readonly Image imgIcon;
    private readonly TmProFontSetter textName;
    private readonly Image rectNotfication;
    private bool isSelected;

    public MainMenuButton(ScreenType type, Action<MainMenuButton> onPressed)
    {
        (Type, Name, Radius) = (type, $"menu{type}", 0);
        Clicked += () => onPressed(this);
        imgIcon = new Image(ResourcesManager.GetMenuButtonSprite(type)).Sized(36).AtTop().Inset(top: 13);
        // Added before the icon, so the glow lies behind it; the animator also turns this same
        // icon.
        if (type == ScreenType.Ads)
            Add(new WheelIconAnimator(imgIcon).Sized(76, 62).AtTop());
        Add(imgIcon);
        Add(textName = Theme.Strong($"Menu.{type}").FontSized(13).InCapitals().TextCentered()
            .Tall(20).AtBottom().Inset(4, 0, 4, 8));
        Add(rectNotfication = new Image(Theme.Pill).Colored(Colors.Rgb(0xff5c48)).Sized(11).AtTop().Moved(21, 11));
    }

    public ScreenType Type { get; }

    public bool IsNotification
    {
        get => PlayerPrefs.GetInt(BadgeKey) == 1;
        private set => PlayerPrefs.SetInt(BadgeKey, value ? 1 : 0);
    }

    /// <summary>
    /// Built from the enum name, such as "not_Ads", so renaming a ScreenType member loses its
    /// stored badge.
    /// </summary>
    private string BadgeKey => $"not_{Type}";

    public void SetSelected(bool selected)
    {
        isSelected = selected;
        imgIcon.Color = textName.Color = selected ? Theme.Accent : Theme.Muted;
        Background = selected ? SELECTED : null;
        // Selecting the button counts as seeing the news; deselecting leaves the flag alone.
        if (selected && IsNotification)
            IsNotification = false;
        ShowBadge();
    }

    public void SetNotification()
    {
        // A badge that is already lit returns here too, which keeps its pulse from restarting.
        if (isSelected || IsNotification)
            return;

        IsNotification = true;
        ShowBadge();
    }

    private void ShowBadge()
    {
        // The pulse loops without end, so the old one must stop before another starts or the badge
        // is hidden.
        rectNotfication.KillTweens();
        rectNotfication.Visible = IsNotification;
        if (rectNotfication.Visible)
            rectNotfication.Faded(1).FadeTo(0, 1).Looped().Paced(Time.IDLE_STEPS);
    }
}
