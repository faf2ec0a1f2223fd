namespace Mirovale.Harness;

/// <summary>What there is to click.</summary>
internal static class Controls
{
    /// <summary>The controls that a click would reach, now or after scrolling to them.</summary>
    public static List<Node> InReach(Stage stage) => Places.ShownNodes(stage).FindAll(node =>
        node is { TakesInput: true } and not (ScrollView or Button { Interactable: false }) && IsInReach(stage, node));

    /// <summary>Alike for the cards of one list, and different for the buttons of one screen.</summary>
    public static string KindOf(Node control)
    {
        var place = control.Ancestors().FirstOrDefault(Places.IsPlace)?.GetType().Name;
        return control is TextButton { Name: null }
            ? $"{place}/{control} {control.Parent!.Children.TakeWhile(sibling => sibling != control).Count()}"
            : $"{place}/{control}";
    }

    public static Vector2 MiddleOf(Node control) => control.ToCanvas(control.Size / 2);

    private static bool IsInReach(Stage stage, Node control)
    {
        var middle = MiddleOf(control);
        if (control.Ancestors().OfType<ScrollView>().FirstOrDefault() is not { } view || view.Bounds.Contains(middle.X, middle.Y))
            return stage.Root.HitTest(middle) == control;
        return stage.Root.HitTest(MiddleOf(view)) is { } hit && hit.Ancestors().Prepend(hit).Contains(view);
    }
}
