/*
 * Lays out the tile of a money game, with the lock as a child of the showcase so that its shade
 * covers the picture, and keeps the description, button and lock in fields for later changes.
 */
namespace Mirovale.Game;

public sealed partial class GamesItem
{
    private static readonly Plate SHADE = new(Theme.Night.Fade(0.62f), Theme.Radius);

    private TmProFontSetter textDesc = null!;
    private TextButton button = null!;
    private Node imgLock = null!;

    protected override Node Build()
    {
        // The enum's name doubles as the art's name in both folders: Flappy gives "games/flappy"
        // and "feature/flappy".
        var art = type.ToString().ToLowerInvariant();
        return new Column
        {
            new Showcase("games/" + art, "feature/" + art, OnButtonClicked)
            {
                (imgLock = new Node
                {
                    new Image(Theme.Pill).Colored(Theme.Night.Fade(0.85f)).Sized(92),
                    Theme.Icon("lock", 46, Theme.Ink),
                }.Backed(SHADE)),
            }.Grow(),
            new Column(gap: 6)
            {
                Theme.Title(TitleKey).FontSized(26).InCapitals().TextCentered(),
                (textDesc = Theme.Body().TextCentered().Tall(56)),
                (button = Theme.GreenButton("GameScr.Play", OnButtonClicked).Tall(54).Named($"play{type}")),
            }.Pad(12, 14, 12, 10),
        }.Pad(8).Backed(Theme.Panel);
    }
}
