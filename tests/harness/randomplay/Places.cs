namespace Mirovale.Harness;

/// <summary>Where a player can be: the scenes, screens, tabs, dialogs and overlays.</summary>
public static class Places
{
    private static readonly Type[] KINDS =
    [
        typeof(StartSceneManager), typeof(LoadingSceneManager), typeof(PlaySceneManager), typeof(ServerSceneController),
        typeof(BaseScreen), typeof(SubScreen), typeof(Dialog), typeof(DialogReconnect), typeof(RewardedVideoPlayer),
        typeof(TutorialBubble),
    ];

    public static IReadOnlySet<Type> All { get; } = typeof(GameApp).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && KINDS.Any(type.IsAssignableTo)).ToHashSet();

    internal static bool IsPlace(Node node) => All.Contains(node.GetType());

    /// <summary>From the scene up to what lies on top.</summary>
    internal static IEnumerable<Type> Shown(Stage stage) => ShownNodes(stage).Where(IsPlace).Select(node => node.GetType());

    /// <summary>Whether the back key has something to close, short of the game itself.</summary>
    internal static bool IsNested(Stage stage) =>
        Shown(stage).Any(place => place.IsAssignableTo(typeof(Dialog)) || place == typeof(RewardedVideoPlayer))
        || stage.Find<PlaySceneManager>() is not GameSceneManager
        || stage.Find<ScreenManager>()?.CurrScreen is ClickerScreen or HubGameScreen;

    /// <summary>Whether a scene is loading, or a dialog is on its way in or out.</summary>
    internal static bool IsChanging(Stage stage) =>
        stage.Find<SceneManager>()?.IsLoading == true || stage.Scene.Children is [LoadingSceneManager]
        || stage.Find<DialogManager>() is { IsActivated: true, ActiveDialog: not { IsActivated: true } };

    /// <summary>In tree order. It runs every frame, so it stays out of the hidden screens, which hold most nodes.</summary>
    internal static List<Node> ShownNodes(Stage stage)
    {
        List<Node> shown = [];
        Collect(stage.Root);
        return shown;

        void Collect(Node node)
        {
            shown.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].IsShown)
                    Collect(node.Children[i]);
            }
        }
    }
}
