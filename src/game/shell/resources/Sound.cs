namespace Mirovale.Game;

/// <summary>The game's sound clips. Each is the entry of the sounds bundle named "sound" and its name.</summary>
public enum Sound
{
    Xp,
    OpenCase,
    Drop1,
    Drop2,
    Drop3,
    Drop4,
    MenuPositive,
    MenuNegative,
    Scroll,
    Menu,
    DialogIn,
    DialogOut,
    ChickenDead,
    ChickenTap,
    ChickenCoin,
}
