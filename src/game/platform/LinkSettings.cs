namespace Mirovale.Game;

/// <summary>Where the game's links lead: each a web address, or the name of a page shipped with the game.</summary>
public sealed record LinkSettings
{
    public required string Terms { get; init; }

    public required string Privacy { get; init; }

    public required string Store { get; init; }

    public required string Community { get; init; }

    public required string Photos { get; init; }

    public required string News { get; init; }

    public required string Support { get; init; }
}
