/*
 * Lays out an icon beside an amount that a subclass supplies through Balance, read once on awake
 * and again at each event given to the constructor.
 */
namespace Mirovale.Game;

/// <summary>A balance in the top bar, which follows an event.</summary>
public abstract class CurrencyCounter(string icon, SKColor color, EVENT changed) : Node
{
    private readonly TmProFontSetter amount = Theme.Strong().FontSized(19).Colored(color).TextRight();

    public string Text => amount.Text;

    protected abstract string Balance { get; }

    protected override Node Build() => new Row(Theme.Gap) { Theme.Picture(icon).Sized(28), amount.Grow() }
        .Pad(7, 0, 16, 0).Backed(new Plate(Theme.Slate.Fade(0.8f), 20)).Sized(184, 40);

    protected override void OnAwake()
    {
        this.Listen(changed, Refresh);
        // The event tells of later changes, so the first balance is fetched here.
        Refresh();
    }

    private void Refresh() => amount.Text = Balance;
}
