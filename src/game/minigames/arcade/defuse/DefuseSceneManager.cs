namespace Mirovale.Game;

/// <summary>The scene of the bomb defuse.</summary>
public sealed class DefuseSceneManager() : ArcadeSceneManager("GameScr.Title.2", new DefuseController());
