/*
 * Maps each money game to its feature, texts, art and way of starting, while GameTile handles the
 * lock and the presses.
 */
namespace Mirovale.Game;

/// <summary>The tile of a game that earns money.</summary>
public sealed class GamesItem(GamesItem.Type type)
    : GameTile($"{type}", $"GameScr.Title.{(int)type}", $"GameScr.Desc.{(int)type}")
{
    /// <summary>
    /// The values match GameFeature.Type, which lets Game be a plain cast.
    /// </summary>
    public enum Type
    {
        Clicker = GameFeature.Type.Clicker,
        Flappy = GameFeature.Type.Flappy,
        Defuse = GameFeature.Type.Defuse,
    }

    protected override GameFeature.Type Game => (GameFeature.Type)type;

    /// <summary>
    /// Being non-null, it keeps a locked tile's button pressable, and a press then shows this text.
    /// </summary>
    protected override string LockedInfoKey => $"GameScr.DescFull.{(int)type}";

    protected override Showcase BuildShowcase() => new(Art.Get("games/" + type.ToString().ToLowerInvariant()), OnButtonClicked);

    protected override void Play()
    {
        if (type == Type.Clicker)
            ScreenManager.Instance.ChangeScreen(ScreenType.Clicker);
        else
            SceneManager.Instance.LoadSceneLoading(type == Type.Flappy ? SceneManager.SCENE_FLAPPY : SceneManager.SCENE_DEFUSE);
    }
}
