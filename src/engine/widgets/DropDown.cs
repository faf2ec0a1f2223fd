namespace Mirovale.Engine;

/// <summary>Shows one of several options. A click unfolds them all, above everything else, until the next click.</summary>
/// <param name="makeOption">Makes what stands for an option, in the closed control and in the list alike.</param>
public sealed class DropDown(int count, Func<int, Node> makeOption, Sprite listBackground) : Button
{
    private const float LIST_GAP = 4;

    private readonly Node chosen = [];
    private Node? overlay;

    /// <summary>The player picked another option.</summary>
    public event Action? Changed;

    /// <summary>The index of the chosen option.</summary>
    public int Value { get; private set; }

    protected override Node Build() => chosen.Holding(makeOption(Value));

    protected override void OnClick()
    {
        var box = Bounds;
        var options = Enumerable.Range(0, count)
            .Select(index => new Button(() => Pick(index)) { makeOption(index) }.Tall(box.Height).Named($"option{index}"));
        var list = new Column { options }.Backed(listBackground).Wide(box.Width).AtLeft().AtTop();
        overlay = new Button(Fold) { ShowsFeedback = false }.Holding(list.Moved(box.Left, box.Bottom + LIST_GAP));
        Stage.Current.Kept.Add(overlay);
    }

    protected override void OnDisabled() => Fold();

    private void Pick(int index)
    {
        Fold();
        if (index == Value)
            return;

        chosen.Clear();
        chosen.Add(makeOption(Value = index));
        Changed?.Invoke();
    }

    private void Fold()
    {
        overlay?.Remove();
        overlay = null;
    }
}
