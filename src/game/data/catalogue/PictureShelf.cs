namespace Mirovale.Game;

/// <summary>The pictures of one bundle, each looked up once.</summary>
/// <param name="folder">The pictures' folder inside the bundle.</param>
/// <param name="reportAs">The name under which a missing picture is logged, or null to say nothing.</param>
public sealed class PictureShelf(string folder, string? reportAs)
{
    private readonly Dictionary<string, Sprite?> sprites = [];

    public Bundle? Bundle { get; set; }

    public Sprite? Get(string name)
    {
        if (!sprites.TryGetValue(name, out var sprite))
            sprites[name] = sprite = Find($"Assets/ImageDatabase/{folder}/{name}.png");
        return sprite;
    }

    public void Clear() => sprites.Clear();

    /// <summary>Closes the bundle, and forgets the pictures that came from it.</summary>
    public void Unload()
    {
        if (Bundle is null)
            return;

        Bundle.Dispose();
        Bundle = null;
        Clear();
        Log.Message("unloaded");
    }

    private Sprite? Find(string path)
    {
        if (Bundle is { } bundle && bundle.Contains(path))
            return Sprite.FromPng(bundle, path);

        if (reportAs is not null)
            Log.Exception(new FileNotFoundException($"{reportAs} is null {path}"));
        return null;
    }
}
