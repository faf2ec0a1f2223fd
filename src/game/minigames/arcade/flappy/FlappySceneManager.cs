namespace Mirovale.Game;

/// <summary>The scene of the flappy flight.</summary>
public sealed class FlappySceneManager() : ArcadeSceneManager("GameScr.Title.1", new FlappyController());
