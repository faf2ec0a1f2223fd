namespace Mirovale.Game;

/// <summary>The tile of one game: a way in, or the rank that will open it.</summary>
public sealed partial class GamesItem(GamesItem.Type type) : Node
{
    private bool isUnlocked;

    public enum Type
    {
        Clicker = GameFeature.Type.Clicker,
        Flappy = GameFeature.Type.Flappy,
        Defuse = GameFeature.Type.Defuse,
    }

    private string TitleKey => $"GameScr.Title.{(int)type}";

    public void Init()
    {
        var feature = (GameFeature.Type)type;
        isUnlocked = GamesConfig.IsUnlockedGameType(feature);
        if (isUnlocked)
            textDesc.SetKey($"GameScr.Desc.{(int)type}");
        else
            textDesc.SetKey("Basic.UnlockAt", Ranks.NameOf(GamesConfig.GetUnlockLevelNum(feature)));

        button.SetButtonColor(isUnlocked ? Theme.Green : Theme.Red);
        button.WithIcon(isUnlocked ? null : "lock").Label.Visible = isUnlocked;
        imgLock.Visible = !isUnlocked;
    }

    private void OnButtonClicked()
    {
        if (!isUnlocked)
        {
            DialogManager.Instance.ShowInfo(Localization.Get(TitleKey), Localization.Get($"GameScr.DescFull.{(int)type}"));
            return;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        if (type == Type.Clicker)
            ScreenManager.Instance.ChangeScreen(ScreenType.Clicker);
        else
            SceneManager.Instance.LoadSceneLoading(type == Type.Flappy ? SceneManager.SCENE_FLAPPY : SceneManager.SCENE_DEFUSE);
    }
}
