namespace Mirovale.Game;

/// <summary>
/// Covers the paper and the keypad while the game is in the background: a window left for a moment must not give the
/// player more time to learn the code. The level's clock stands with the game, and both go on together.
/// </summary>
public sealed class PausedCover : Node
{
    private readonly Node cover = new Node().Backed(Theme.Backdrop).Blocking().Hidden().Named("paused");

    protected override Node Build() => cover.Holding(new Column(gap: 10, Align.Center)
    {
        Theme.Icon("pause", 72, Theme.Accent),
        Theme.Title("Defuse.Paused").InCapitals().TextCentered(),
        Theme.Body("Defuse.PausedHint").Colored(Theme.Soft).Wrapped().TextCentered(),
    }.Pad(32, 28).Backed(Theme.Panel).Wide(480).Centered());

    protected override void OnAppPause(bool pause, bool quit) => cover.Visible = pause && !quit;
}
