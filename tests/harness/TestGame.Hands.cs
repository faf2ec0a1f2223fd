namespace Mirovale.Harness;

// What a player can do. Every click goes through the real hit test, so a covered or hidden control fails.
public sealed partial class TestGame
{
    /// <summary>The shown nodes of a kind, in tree order: those of the dialog that is up, else those of the whole game.</summary>
    public IEnumerable<T> All<T>() where T : Node => Surface.Descendants().Where(node => node.IsShown).OfType<T>();

    public T Find<T>(string? name = null) where T : Node =>
        All<T>().FirstOrDefault(node => name == null || node.Name == name)
        ?? throw new InvalidOperationException($"No {typeof(T).Name} {name} is shown.");

    public bool Shows(string name) => All<Node>().Any(node => node.Name == name);

    /// <summary>Every text that is shown in a node, or in all that <see cref="All{T}"/> covers, one a line.</summary>
    public string Texts(Node? within = null) => string.Join('\n',
        (within ?? Surface).Descendants().Prepend(within).OfType<Label>()
            .Where(label => label.IsShown).Select(label => label.Text));

    /// <summary>The texts that rise at the pointer now: gains, spends, and why a click took nothing.</summary>
    public IEnumerable<string> FloatingTexts() => Stage.Find<ClicksTextController>()?.Descendants().OfType<Label>()
        .Where(label => label.IsShown).Select(label => label.Text) ?? [];

    public void Click(string name) => Click(Find<Node>(name));

    /// <summary>Waits until a button that has just changed its meaning takes clicks again, and clicks it.</summary>
    public void ClickWhenReady(string name) => ClickWhenReady(Find<Node>(name));

    /// <summary>Waits until a control that may have just changed its meaning takes clicks again, and clicks it.</summary>
    public void ClickWhenReady(Node target) => Click(target);

    /// <summary>
    /// Scrolls to a control if need be, clicks its middle, and plays that frame. A button that has just changed its meaning
    /// under the pointer lets clicks pass for a moment, so the hand waits for it first, as a player reading it would.
    /// </summary>
    public void Click(Node target, int times = 1)
    {
        Stage.MakeCurrent();
        if (target is Button button)
            PlayUntil(() => !button.IsHeld, limitSeconds: 1);
        foreach (var view in target.Ancestors().OfType<ScrollView>())
            view.Reveal(target);

        var point = target.ToCanvas(target.Size / 2);
        var hit = Stage.Root.HitTest(point);
        if (hit != target && hit?.Ancestors().Contains(target) != true)
            throw new InvalidOperationException($"A click on {target} at {point} would reach {hit?.ToString() ?? "nothing"}.");
        ClickAt(point, times);
    }

    public void ClickAt(Vector2 point, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            Stage.Input.Post(new PointerPressed(point));
            Stage.Input.Post(new PointerReleased(point));
        }

        Frame();
    }

    public void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var input in events)
            Stage.Input.Post(input);
        Frame();
    }

    public void Back() => Send(new KeyPressed(Key.Back));

    /// <summary>Replaces the text of a field.</summary>
    public void Type(string fieldName, string text)
    {
        Click(fieldName);
        Send(new KeyPressed(Key.SelectAll), new TextEntered(text));
    }

    /// <summary>Goes to a screen by its menu button.</summary>
    public void Open(ScreenType screen)
    {
        Click($"menu{screen}");
        PlayUntil(() => Screen == screen, limitSeconds: 2);
        Frame();
    }

    /// <summary>Plays until a dialog of a kind has slid in.</summary>
    public T WaitForDialog<T>() where T : Dialog
    {
        PlayUntil(() => Dialog is T, what: $"the dialog is {typeof(T).Name}");
        return (T)Dialog!;
    }

    public void WaitForNoDialog() => PlayUntil(() => !DialogManager.Instance.IsActivated);

    /// <summary>Backs out of every dialog that is up or queued.</summary>
    public void CloseDialogs() => PlayUntil(() =>
    {
        if (Dialog != null)
            Stage.Input.Post(new KeyPressed(Key.Back));
        return !DialogManager.Instance.IsActivated;
    });

    public void Screenshot(string path)
    {
        Stage.MakeCurrent();
        File.WriteAllBytes(path, Stage.Capture());
    }

    private Node Surface => Stage.Find<BlockingCanvas>() is { IsActivated: true } overlay ? overlay : Dialog ?? Stage.Root;
}
