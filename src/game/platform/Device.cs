namespace Mirovale.Game;

/// <summary>Everything that the host supplies: the game reaches the outside only through this.</summary>
public sealed record Device
{
    public static readonly string INSTALLED_ASSETS = Path.Combine(AppContext.BaseDirectory, "assets");

    public static Device Current => Stage.Current.Get<Device>();

    public required AppSettings Settings { get; init; }

    /// <summary>Where the player's files live.</summary>
    public required string DataFolder { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Where the catalogue, the languages and the bundles were installed.</summary>
    public string AssetFolder { get; init; } = INSTALLED_ASSETS;

    /// <summary>The device's own clock, which the player can change. Timed rewards use <c>ServerTime</c>.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The language that the player's system is set to.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.CurrentUICulture;
}
