/*
 * Shows one row per entry of a table of boosts, whose delegates read the charge text and active
 * state from the player's data. The constructor builds the rows once, hidden; Init rereads the
 * data into them, and Show and Hide handle the slide alone, so Init has to run first for the texts
 * to be current.
 */
namespace Mirovale.Game;

/// <summary>The charges left of the four boosts. It slides in from the right of the wheel's screen.</summary>
public sealed class ActiveBoostsPanel : Column
{
    private const float SLIDE_SECONDS = 0.2f;
    private const float HIDE_X = 520;

    private static readonly Boost[] BOOSTS =
    [
        new("feature/clicker", boosts => boosts.IsAvailableClicker(), boosts => boosts.GetDescriptionTextClicker()),
        new("feature/flappy", boosts => boosts.IsAvailableFlappy(), boosts => boosts.GetDescriptionTextFlappy()),
        new("feature/defuse", boosts => boosts.IsAvailableDefuse(), boosts => boosts.GetDescriptionTextDefuse()),
        new("reward/xp-boost", boosts => boosts.IsAvailableXP(), boosts => boosts.GetDescriptionTextXP()),
    ];

    /// <summary>
    /// Runs parallel to BOOSTS: the Zip calls pair text and boost by position.
    /// </summary>
    private readonly TmProFontSetter[] texts = Array.ConvertAll(BOOSTS, _ => Theme.Body().FontSized(15).Colored(Theme.Ink));

    public ActiveBoostsPanel() : base(gap: 6)
    {
        Add(Theme.Heading("Button.ActiveBoosts").InCapitals().Tall(34));
        Add(BOOSTS.Zip(texts, (boost, text) => new Row(gap: 12) { Theme.Picture(boost.Icon).Sized(46), text.Grow() }.Grow()));
        this.Pad(16, 12).Backed(Theme.Panel).Hidden();
    }

    private static PlayerBoosts Boosts => PlayerData.Instance.Boosts;

    /// <summary>One line for each boost that has charges.</summary>
    public static IEnumerable<string> Describe() =>
        BOOSTS.Where(boost => boost.IsActive(Boosts)).Select(boost => boost.Text(Boosts).TrimEnd());

    public void Init()
    {
        // The parent is the row made in the constructor, so dimming it fades the icon along with
        // the text.
        foreach (var (boost, text) in BOOSTS.Zip(texts))
            (text.Text, text.Parent!.Alpha) = (boost.Text(Boosts).TrimEnd(), boost.IsActive(Boosts) ? 1 : 0.45f);
    }

    public void Show(bool anim)
    {
        // Stops a slide still under way, or a Hide caught halfway would go on pulling the panel
        // out.
        this.KillTweens();
        this.Moved(anim ? HIDE_X : 0, 0).Visible = true;
        if (anim)
            this.MoveX(0, SLIDE_SECONDS).Eased(Ease.OutBack);
    }

    public void Hide(bool anim)
    {
        this.KillTweens();
        if (anim)
            this.MoveX(HIDE_X, SLIDE_SECONDS).Eased(Ease.InBack).OnComplete(() => Visible = false);
        else
            Visible = false;
    }

    private sealed record Boost(string Icon, Func<PlayerBoosts, bool> IsActive, Func<PlayerBoosts, string> Text);
}
