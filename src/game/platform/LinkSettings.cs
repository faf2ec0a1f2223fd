namespace Mirovale.Game;

/// <summary>Where the game's links lead: each a web address, or the name of a page shipped with the game.</summary>
public sealed record LinkSettings
{
    public string Terms { get; init; } = "terms.html";

    public string Privacy { get; init; } = "privacy.html";

    public string Store { get; init; } = "rate.html";

    public string Community { get; init; } = "community.html";

    public string Support { get; init; } = "support.html";
}
