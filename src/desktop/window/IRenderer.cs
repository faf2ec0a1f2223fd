namespace Mirovale.Desktop;

/// <summary>A way of getting the stage's frames into the window.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>Draws a whole frame and shows it.</summary>
    void Present(Stage stage);
}
