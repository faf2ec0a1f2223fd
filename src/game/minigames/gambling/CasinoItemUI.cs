/*
 * Links a tile to a game feature and opens that game. Init looks up the feature and its unlock
 * state, sets the description and hands the rest to ShowGame; it needs the nodes from Build.
 * Picking a game in the selector changes smallSelectedIdx and runs Init again, so the casino's
 * tile can be locked for one game and open for another.
 */
namespace Mirovale.Game;

/// <summary>A tile of the gambling hub. The casino's tile stands for three games, and has a selector for them.</summary>
public sealed partial class CasinoItemUI(CasinoItemUI.Type type) : Node
{
    private ChipsGame smallSelectedIdx = ChipsGame.Roulette;

    /// <summary>
    /// The numbers are part of the localization keys, such as Gambling.Title1 for the casino, so
    /// renumbering changes the texts.
    /// </summary>
    public enum Type
    {
        SkinJackpot = 0,
        Casino = 1,
        CaseBattle = 2,
    }

    private GameFeature Feature => GamesConfig.GetFeature(type switch
    {
        Type.SkinJackpot => GameFeature.Type.SkinJackpot,
        Type.CaseBattle => GameFeature.Type.CaseBattle,
        _ => FeatureOf(smallSelectedIdx),
    });

    public void Init()
    {
        var feature = Feature;
        var isUnlocked = feature.IsUnlocked();
        if (isUnlocked)
            textDesc.SetKey($"Gambling.Desc{(int)type}");
        else
            textDesc.Bind(() => Localization.Get("Basic.UnlockAt", Ranks.NameOf(feature.UnlockLevel)));
        ShowGame(feature.Kind, isUnlocked);
    }

    private static GameFeature.Type FeatureOf(ChipsGame game) => game switch
    {
        ChipsGame.Jackpot => GameFeature.Type.Jackpot,
        ChipsGame.Roulette => GameFeature.Type.Roulette,
        _ => GameFeature.Type.Crash,
    };

    private void OnSmallBtnClicked(ChipsGame game)
    {
        if (game == smallSelectedIdx)
            return;
        // Set before Init, which reads it through Feature.
        smallSelectedIdx = game;
        Init();
        imgGame.Scale = new Vector2(0.8f);
        imgGame.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    private void OnButtonClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        if (type != Type.Casino)
        {
            ScreenManager.Instance.ChangeScreen(type == Type.SkinJackpot ? ScreenType.SkinJackpot : ScreenType.CaseBattle);
            return;
        }
        // Stored as the number of the ChipsGame value, before the scene load starts.
        PlayerPrefs.SetInt(SceneManager.KEY_CASINO_ITEM, (int)smallSelectedIdx);
        SceneManager.Instance.LoadSceneLoading(SceneManager.SCENE_CASINO);
    }
}
