namespace Mirovale.Game;

/// <summary>The tile of a game on a hub: a way in, or the rank that will open it.</summary>
public abstract partial class GameTile(string id, string titleKey, string descKey) : Node
{
    private bool isUnlocked;

    protected abstract GameFeature.Type Game { get; }

    /// <summary>What a locked tile says when it is pressed. Without it, the button is disabled.</summary>
    protected virtual string? LockedInfoKey => null;

    public void Init()
    {
        var feature = GamesConfig.GetFeature(Game);
        isUnlocked = feature.IsUnlocked();
        showcase.Figure.Sprite = ResourcesManager.GetFeatureSprite(Game);
        imgLock.Visible = !isUnlocked;
        textDesc.SetKey(isUnlocked ? descKey : "Basic.UnlockAt", Ranks.NumberedNameOf(feature.UnlockLevel));
        (textDesc.Color, textDesc.FontSize) = isUnlocked ? (Theme.Soft, 16) : (Theme.Accent, 20);
        button.WithIcon(isUnlocked ? null : "lock").SetButtonColor(isUnlocked ? Theme.Green : Theme.Red);
        button.Label.Visible = isUnlocked;
        button.Interactable = isUnlocked || LockedInfoKey != null;
    }

    protected abstract void Play();

    protected void OnButtonClicked()
    {
        if (isUnlocked)
        {
            AudioManager.PlaySound(Sound.MenuPositive);
            Play();
        }
        else if (LockedInfoKey != null)
        {
            DialogManager.Instance.ShowInfo(Localization.Get(titleKey), Localization.Get(LockedInfoKey));
        }
    }
}
