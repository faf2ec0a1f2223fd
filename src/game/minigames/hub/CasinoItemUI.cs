/*
 * Adapts the shared GameTile to the gambling games. GameTile builds the frame, reads Game in Init
 * to set the picture and lock, and calls Play once a press finds the game unlocked. On the
 * casino's tile Game follows smallSelectedIdx, so a change of selection must be followed by Init.
 * The toggles' selected state is kept up here, since Init does not touch it.
 */
namespace Mirovale.Game;

/// <summary>A tile of the gambling hub. The casino's tile stands for three games, and has a selector for them.</summary>
public sealed class CasinoItemUI(CasinoItemUI.Type type)
    : GameTile($"{type}", $"Gambling.Title{(int)type}", $"Gambling.Desc{(int)type}")
{
    /// <summary>
    /// Bottom padding that lifts the casino's figure clear of the selector laid over the same
    /// picture.
    /// </summary>
    private const float SELECTOR_ROOM = 44;

    private static readonly Dictionary<Type, Sprite> SPOTLIGHTS = new()
    {
        [Type.SkinJackpot] = CasinoArt.Spotlight(Colors.Rgb(0x7b3fd0)),
        [Type.Casino] = CasinoArt.Spotlight(Colors.Rgb(0x149468)),
        [Type.CaseBattle] = CasinoArt.Spotlight(Colors.Rgb(0xc9552e)),
    };

    /// <summary>
    /// Empty except on the casino's tile, whose toggles are the only callers of OnSmallBtnClicked.
    /// </summary>
    private readonly Dictionary<ChipsGame, ToggleButton> btnsSmall = [];
    private ChipsGame smallSelectedIdx = ChipsGame.Roulette;

    public enum Type
    {
        SkinJackpot = 0,
        Casino = 1,
        CaseBattle = 2,
    }

    protected override GameFeature.Type Game => (type, smallSelectedIdx) switch
    {
        (Type.SkinJackpot, _) => GameFeature.Type.SkinJackpot,
        (Type.CaseBattle, _) => GameFeature.Type.CaseBattle,
        (_, ChipsGame.Jackpot) => GameFeature.Type.Jackpot,
        (_, ChipsGame.Roulette) => GameFeature.Type.Roulette,
        _ => GameFeature.Type.Crash,
    };

    protected override Showcase BuildShowcase() => new Showcase(SPOTLIGHTS[type], OnButtonClicked)
    {
        Theme.Picture(type == Type.Casino ? "casino/scatter-chips" : "casino/scatter-coins").Inset(6, 6, 6, 6),
    }.Pad(0, 0, 0, type == Type.Casino ? SELECTOR_ROOM : 0);

    protected override Node BuildOverlay()
    {
        if (type != Type.Casino)
            return [];
        foreach (var game in Enum.GetValues<ChipsGame>())
            btnsSmall[game] = new ToggleButton($"Feature.{game}", () => OnSmallBtnClicked(game)).Named($"select{game}");
        // Init marks no toggle, so the starting choice has to be marked here.
        btnsSmall[smallSelectedIdx].IsSelected = true;
        return new Grid(btnsSmall.Count, gap: 6) { btnsSmall.Values }.AtBottom().Inset(10, 0, 10, 10);
    }

    protected override void Play()
    {
        if (type != Type.Casino)
        {
            ScreenManager.Instance.ChangeScreen(type == Type.SkinJackpot ? ScreenType.SkinJackpot : ScreenType.CaseBattle);
            return;
        }

        PlayerPrefs.SetInt(SceneManager.KEY_CASINO_ITEM, (int)smallSelectedIdx);
        SceneManager.Instance.LoadSceneLoading(SceneManager.SCENE_CASINO);
    }

    private void OnSmallBtnClicked(ChipsGame game)
    {
        // Clearing the old toggle before setting the new one also covers a repeated press: the
        // same toggle ends up selected.
        btnsSmall[smallSelectedIdx].IsSelected = false;
        btnsSmall[smallSelectedIdx = game].IsSelected = true;
        Init();
    }
}
