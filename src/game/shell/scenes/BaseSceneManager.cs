namespace Mirovale.Game;

/// <summary>A scene of screens between a top bar and a menu: the game scene and the casino.</summary>
public abstract class BaseSceneManager : PlaySceneManager
{
    private RankController rankController = null!;
    private DailyRewardButton dailyButton = null!;
    private TopBarProfileUI profileButton = null!;
    private bool? shownHeld;

    public ScreenManager ScreenManager { get; private set; } = null!;

    public MainMenuController MainMenu { get; private set; } = null!;

    /// <summary>The screens that have a menu button, in the menu's order.</summary>
    protected abstract IReadOnlyList<ScreenType> MenuScreens { get; }

    /// <summary>The busy guard: false while the shown screen's round runs.</summary>
    public static bool CanClick() => ScreenManager.InstanceOrNull?.CurrScreen?.IsBusy != true;

    protected abstract IReadOnlyList<BaseScreen> CreateScreens();

    protected abstract ScreenType StartScreen();

    /// <summary>Neither a dialog nor the screen wanted the back key.</summary>
    protected abstract void OnScreenManagerBackPressed();

    /// <summary>Lets a scene put something beside its menu.</summary>
    protected virtual Node BuildMenuBar(Node menu) => menu;

    /// <summary>Shows which buttons the busy guard holds.</summary>
    protected virtual void ShowHeld(bool held)
    {
        MainMenu.ShowHeld(held);
        dailyButton.IsDimmed = profileButton.IsDimmed = held;

        // The rank is there to be read as well, so it only stops lighting up.
        rankController.ShowsFeedback = !held;
    }

    protected sealed override Node BuildContent() => new Column
    {
        new TopBar(
            rankController = new RankController(),
            Theme.Spacer(),
            dailyButton = new DailyRewardButton(),
            new MoneyController(),
            new CoinsController(),
            profileButton = new TopBarProfileUI(OnProfileClicked)),
        (ScreenManager = new ScreenManager(CreateScreens()).Grow()),
        BuildMenuBar(MainMenu = new MainMenuController(MenuScreens)),
    };

    protected override void OnStart()
    {
        var first = StartScreen();
        ScreenManager.Init(first);
        MainMenu.Init(first);
        rankController.Init();
        PlayerData.Instance.SessionInfo.OfferIncome();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var held = !CanClick();
        ShowHeld(held);
        shownHeld = held;
    }

    protected override double UpdateDue => !CanClick() != shownHeld ? Time.NOW : base.UpdateDue;

    protected sealed override void OnBackPressed()
    {
        if (ScreenManager.OnBackPressed())
            OnScreenManagerBackPressed();
    }

    private void OnProfileClicked()
    {
        if (!CanClick())
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        DialogManager.ShowProfileDialog(ProfileDialog.ProfileState.None);
    }
}
