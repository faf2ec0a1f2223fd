namespace Mirovale.Game;

/// <summary>Keeps its content clear of the screen's cut-outs.</summary>
public sealed class GameSafeArea : Node
{
    protected override void OnAwake()
    {
        this.Listen(EVENT.ORIENTATION_CHANGE, ApplyMargins);
        ApplyMargins();
    }

    private void ApplyMargins() =>
        Padding = new Insets(CanvasSetterResolution.Current.OffsetLeft, 0, CanvasSetterResolution.Current.OffsetRight, 0);
}
