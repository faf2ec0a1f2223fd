namespace Mirovale.Desktop;

/// <summary>A way of getting the stage's frames into the window.</summary>
internal interface IRenderer : IDisposable
{
    /// <summary>Draws what changed in the frame and shows it.</summary>
    /// <param name="exposed">The window lost its picture, and needs all of it again.</param>
    void Present(Stage stage, bool exposed);
}
