using System.Diagnostics.CodeAnalysis;

namespace Mirovale.Game;

/// <summary>Shows one of a scene's screens at a time; the next appears once the last has finished hiding.</summary>
public sealed class ScreenManager(IReadOnlyList<BaseScreen> screens) : Singleton<ScreenManager>
{
    private BaseScreen? newScreen;

    public BaseScreen? CurrScreen { get; private set; }

    protected override bool IsDontDestroyOnLoad => false;

    public void Init(ScreenType type)
    {
        if (CurrScreen != null)
        {
            Log.Error("WTF?");
            return;
        }

        CurrScreen = GetScreenByType(type);
        CurrScreen?.Show();
    }

    /// <summary>False, and nothing happens, for the screen already shown or while a switch is pending.</summary>
    public bool ChangeScreen(ScreenType newScr)
    {
        if (newScr == CurrScreen?.ScrType || newScreen != null)
            return false;

        newScreen = GetScreenByType(newScr) ?? throw new ArgumentException($"This scene has no {newScr} screen.", nameof(newScr));
        CurrScreen?.Hide();
        return true;
    }

    /// <summary>True when the back key is left to the scene.</summary>
    public bool OnBackPressed() => newScreen == null && (CurrScreen?.OnBackPressed() ?? true);

    public BaseScreen? GetScreenByType(ScreenType type) => screens.FirstOrDefault(screen => screen.ScrType == type);

    protected override Node Build() => [.. screens];

    protected override double UpdateDue => IsSwitching ? Time.NOW : Time.NEVER;

    [MemberNotNullWhen(true, nameof(newScreen))]
    private bool IsSwitching => newScreen != null && CurrScreen is null or { CurrState: BaseScreen.State.Inactive };

    protected override void OnUpdate()
    {
        if (!IsSwitching)
            return;

        CurrScreen?.Visible = false;
        (CurrScreen, newScreen) = (newScreen, null);
        CurrScreen.Show();
    }
}
