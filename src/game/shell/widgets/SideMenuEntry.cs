/*
 * Draws one tab whose colours, highlight and horizontal offset all follow from SetActive, which
 * the constructor calls once to set the resting look.
 */
namespace Mirovale.Game;

/// <summary>A tab of a side menu. A big one slides out when active; a sub-entry is indented and stays in place.</summary>
public sealed class SideMenuEntry : Button
{
    private const float ACTIVE_X = -12;
    private const float INACTIVE_X = -32;
    private const float SLIDE_SECONDS = 0.2f;

    private static readonly Plate BIG = new(Theme.Slate.Fade(0.75f), Theme.Radius);
    private static readonly Plate SUB = new(Theme.Slate.Fade(0.25f), Theme.Radius);
    private static readonly Plate ACTIVE = new(Theme.Steel, 4);

    private readonly bool isSub;
    private readonly Image imgHighlight;

    public SideMenuEntry(string? key, Action onClick, bool isSub = false) : base(onClick)
    {
        this.isSub = isSub;
        // SideMenu reads MaxSize.Y to fix the tab's height, so 50 or 56 is more than an upper
        // limit.
        MaxSize = new Vector2(float.PositiveInfinity, isSub ? 50 : 56);
        Margin = new Insets(0, 0, ACTIVE_X, 0);
        Add(Label = Theme.Strong(key).FontSized(isSub ? 15 : 17).InCapitals().Wrapped().Inset(left: isSub ? 66 : 50, right: 14));
        Add(imgHighlight = new Image(Theme.Pill).Colored(Theme.Accent).Wide(6).AtRight());
        SetActive(false, animated: false);
    }

    public TmProFontSetter Label { get; }

    public void SetActive(bool active, bool animated)
    {
        Label.Color = active ? Theme.Accent : Theme.Muted;
        Background = active ? ACTIVE : isSub ? SUB : BIG;
        imgHighlight.Visible = active;

        // A big tab moves between -32 and -12; a sub-entry gets -32 in both states, so it stays
        // put.
        var x = active && !isSub ? ACTIVE_X : INACTIVE_X;
        // Stopped for both branches, since a slide still running would pull the tab away from an
        // offset set at once.
        this.KillTweens();
        if (animated)
            this.MoveX(x, SLIDE_SECONDS);
        else
            Offset = new Vector2(x, 0);
    }
}
