namespace Mirovale.Game;

/// <summary>The steps that introduce one part of the game.</summary>
public sealed record Tutorial(TutorialType Type, IReadOnlyList<TutorialStep> Steps)
{
    /// <summary>The screen whose menu button starts the tutorial.</summary>
    public ScreenType FirstVisitOf { get; init; } = ScreenType.None;

    /// <summary>Whether the player has what the steps need.</summary>
    public Func<PlayerData, bool> IsPossibleFor { get; init; } = _ => true;
}
