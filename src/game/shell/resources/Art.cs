using System.Collections.Concurrent;

namespace Mirovale.Game;

/// <summary>The interface's drawings by their path below <c>content/art/ui</c>. They never change, so games share them.</summary>
public static class Art
{
    private static readonly Lazy<Bundle> BUNDLE = new(() => Bundle.Open(Path.Combine(Device.INSTALLED_ASSETS, "ui")));
    private static readonly ConcurrentDictionary<string, Sprite> SPRITES = [];

    public static Sprite Get(string name) => SPRITES.GetOrAdd(name, Load);

    private static Sprite Load(string name) => Sprite.FromPicture(SKPicture.Deserialize(
        BUNDLE.Value.Read(name) ?? throw new FileNotFoundException($"No drawing named {name}.")));
}
