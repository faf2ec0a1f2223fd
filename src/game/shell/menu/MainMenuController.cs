/*
 * Builds the row of menu buttons and keeps exactly one record of which is active. Init marks the
 * starting button without changing screens. Presses, real or simulated, pass through
 * OnButtonPressed, which moves the selection only once the screen manager has accepted the change.
 */
namespace Mirovale.Game;

/// <summary>The bottom menu: one button for each main screen of the scene.</summary>
public sealed class MainMenuController : Singleton<MainMenuController>
{
    private const float BUTTON_WIDTH = 132;

    private readonly MainMenuButton[] buttons;

    public MainMenuController(IEnumerable<ScreenType> types) =>
        buttons = [.. types.Select(type => new MainMenuButton(type, OnButtonPressed))];

    public MainMenuButton? ActiveButton { get; private set; }

    protected override bool IsDontDestroyOnLoad => false;

    public void Init(ScreenType activeType)
    {
        // A type without a button gives null here, which leaves every button unselected.
        ActiveButton = ButtonOf(activeType);
        foreach (var button in buttons)
            button.SetSelected(button == ActiveButton);
    }

    /// <summary>Switches screens as if the player had pressed the button.</summary>
    public void SimulatePressMenuButton(ScreenType type)
    {
        // The simulated press meets the same checks as a real one, so it can be refused; a type
        // without a button does nothing.
        if (ButtonOf(type) is { } button)
            OnButtonPressed(button);
    }

    public void SetNotification(ScreenType type) => ButtonOf(type)?.SetNotification();

    /// <summary>Dims every button but that of the shown screen.</summary>
    public void ShowHeld(bool held)
    {
        foreach (var button in buttons)
            button.IsDimmed = held && button != ActiveButton;
    }

    protected override Node Build() => new Column
    {
        Theme.Divider(),
        new Row(gap: 4, Align.Center) { buttons.Select(button => button.Wide(BUTTON_WIDTH)) }.Grow(),
    }.Backed(new Plate(Theme.Night)).Tall(Theme.MenuHeight);

    public MainMenuButton? ButtonOf(ScreenType type) => Array.Find(buttons, button => button.Type == type);

    private void OnButtonPressed(MainMenuButton caller)
    {
        // Checked before the screen changes, so a refusal leaves the current screen and selection
        // as they are.
        if (caller.Type == ScreenType.Ads && SDKLoader.Instance.OfflineMode && !AdsManager.Instance.IsRewardedReady())
        {
            DialogManager.Instance.ShowNoConnection();
            return;
        }
        var screens = SceneManager.Instance.GetActiveSceneScreenManager();
        // CanClick comes first, so a blocked click never reaches ChangeScreen. A scene without a
        // screen manager yields null, which is not true and so counts as a refusal.
        if (!BaseSceneManager.CanClick() || screens?.ChangeScreen(caller.Type) != true)
            return;

        AudioManager.PlaySound(Sound.Menu);
        var player = PlayerData.Instance;
        if (player.ShouldAutoSave() && !SDKLoader.Instance.OfflineMode)
            player.Run(player.AutoSave);

        // The old button is released before the new one is marked, so if both are the same it
        // still ends up selected.
        ActiveButton?.SetSelected(false);
        (ActiveButton = caller).SetSelected(true);
        TutorialManager.InstanceOrNull?.OnMenuButtonPressed(caller.Type);
    }
}
