namespace Mirovale.Game;

public sealed partial class GameApp;
