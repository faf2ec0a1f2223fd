/*
 * Builds the frame that hub tiles share: picture, lock and overlay above, title, description and
 * play button below. Subclasses supply the picture and the overlay; Build keeps the nodes that
 * Init later changes, so Init must come after it.
 */
namespace Mirovale.Game;

public abstract partial class GameTile
{
    private static readonly Plate SHADE = new(Theme.Night.Fade(0.62f), Theme.Radius);

    private readonly TmProFontSetter textDesc = Theme.Body().TextCentered();
    private Showcase showcase = null!;
    private TextButton button = null!;
    private Node imgLock = null!;

    /// <summary>The scene that the game's figure will stand in.</summary>
    protected abstract Showcase BuildShowcase();

    /// <summary>Controls that lie on the picture, and stay within reach while it is locked.</summary>
    protected virtual Node BuildOverlay() => [];

    /// <summary>
    /// The overlay is added after the lock, so it lies above the shade; added before it, its
    /// controls would be covered.
    /// </summary>
    protected sealed override Node Build() => new Column
    {
        new Node
        {
            (showcase = BuildShowcase()),
            (imgLock = new Node
            {
                new Image(Theme.Pill).Colored(Theme.Night.Fade(0.85f)).Sized(92),
                Theme.Icon("lock", 46, Theme.Ink),
            }.Backed(SHADE).Blocking()),
            BuildOverlay(),
        }.Grow(),
        new Column(gap: 6)
        {
            Theme.Title(titleKey).FontSized(26).InCapitals().TextCentered(),
            textDesc.Tall(62),
            (button = Theme.GreenButton("GameScr.Play", OnButtonClicked).Tall(54).Named($"play{id}")),
        }.Pad(12, 14, 12, 10),
    }.Pad(8).Backed(Theme.Panel).Named($"tile{id}");
}
