namespace Mirovale.Game;

/// <summary>Which skins a jackpot round is played with.</summary>
public enum SkinKind
{
    Any,
    Statrak,
    Souvenir,
}
