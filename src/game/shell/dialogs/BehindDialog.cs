namespace Mirovale.Game;

/// <summary>A layer below the dialogs, which is not drawn where a dialog's window will cover it.</summary>
public sealed class BehindDialog(DialogManager dialogs) : Node
{
    protected override void BeforeDraw(Painter painter)
    {
        if (dialogs.ActiveDialog is not { Alpha: 1, Window: { IsShown: true, Alpha: 1 } window })
            return;

        var cover = window.Cover;
        var origin = ToCanvas(Vector2.Zero);
        cover.Offset(-origin.X, -origin.Y);
        painter.Canvas.ClipRect(cover, SKClipOperation.Difference);
    }
}
