/*
 * Builds the tile's node tree and repaints the parts of it that depend on the selected game. Build
 * stores the nodes that change in fields, so ShowGame, which Init calls, can run only after Build.
 * The background art, the selector and the insets depend on the tile's type, while the picture,
 * lock, colours and button follow the game and whether it is unlocked.
 */
namespace Mirovale.Game;

public sealed partial class CasinoItemUI
{
    private static readonly Plate CARD = new(Theme.Slate, 18) { Border = Theme.Hairline, BorderWidth = 1 };
    private static readonly Plate VEIL = new(Theme.Night.Fade(0.66f), CasinoArt.CORNER);

    private static readonly Dictionary<Type, Sprite> SPOTLIGHTS = new()
    {
        [Type.SkinJackpot] = CasinoArt.Spotlight(Colors.Rgb(0x7b3fd0)),
        [Type.Casino] = CasinoArt.Spotlight(Colors.Rgb(0x149468)),
        [Type.CaseBattle] = CasinoArt.Spotlight(Colors.Rgb(0xc9552e)),
    };

    /// <summary>
    /// Filled by Selector on the casino's tile only; on the others it stays empty, so the loop in
    /// ShowGame does nothing there.
    /// </summary>
    private readonly Dictionary<ChipsGame, ToggleButton> btnsSmall = [];
    private Image imgGame = null!;
    private Node imgLock = null!;
    private TmProFontSetter textDesc = null!;
    private TextButton button = null!;

    protected override Node Build() => new Column(Theme.Gap)
    {
        new Node
        {
            Theme.Picture(type == Type.Casino ? "casino/scatter-chips" : "casino/scatter-coins").Inset(6, 6, 6, 6),
            (imgGame = new Image().MaxWide(280).Inset(60, 22, 60, type == Type.Casino ? 64 : 34)),
            (imgLock = new Node { Theme.Icon("lock", 84, Theme.Ink) }.Backed(VEIL)),
            type == Type.Casino ? Selector() : [],
        }.Backed(SPOTLIGHTS[type]).Grow(),
        Theme.Title($"Gambling.Title{(int)type}").InCapitals().TextCentered().Tall(42),
        (textDesc = Theme.Body().TextCentered().TextTop().Pad(12, 0).Tall(68)),
        (button = Theme.GreenButton("Gambling.Play", OnButtonClicked).Tall(54).Named($"play{type}")),
    }.Pad(12).Backed(CARD).Named($"tile{type}");

    /// <summary>
    /// The two-word features need a hyphen that lower-casing alone would not give; Roulette simply
    /// becomes "feature/roulette".
    /// </summary>
    private static string PictureOf(GameFeature.Type game) => game switch
    {
        GameFeature.Type.SkinJackpot => "feature/skin-jackpot",
        GameFeature.Type.CaseBattle => "feature/case-battle",
        _ => "feature/" + game.ToString().ToLowerInvariant(),
    };

    private Grid Selector()
    {
        // Each toggle's handler captures its own game, because foreach makes a new variable for
        // each pass.
        foreach (var game in Enum.GetValues<ChipsGame>())
            btnsSmall[game] = new ToggleButton($"Feature.{game}", () => OnSmallBtnClicked(game)).Named($"select{game}");
        return new Grid(btnsSmall.Count, gap: 6) { btnsSmall.Values }.AtBottom().Inset(10, 0, 10, 10);
    }

    private void ShowGame(GameFeature.Type game, bool isUnlocked)
    {
        (imgGame.Sprite, imgLock.Visible) = (Art.Get(PictureOf(game)), !isUnlocked);
        (textDesc.Color, textDesc.FontSize) = isUnlocked ? (Theme.Soft, 16) : (Theme.Accent, 20);
        button.WithIcon(isUnlocked ? null : "lock").SetButtonColor(isUnlocked ? Theme.Green : Theme.Red);
        // A locked tile shows the lock icon in place of the label, and its button takes no
        // presses, which is why OnButtonClicked does not ask about the lock.
        button.Label.Visible = button.Interactable = isUnlocked;
        foreach (var (choice, toggle) in btnsSmall)
            toggle.IsSelected = choice == smallSelectedIdx;
    }
}
