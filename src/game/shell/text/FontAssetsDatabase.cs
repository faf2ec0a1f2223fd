namespace Mirovale.Game;

/// <summary>Holds the font of each script. Inter draws Latin and Cyrillic; the system supplies Chinese.</summary>
public sealed class FontAssetsDatabase : Singleton<FontAssetsDatabase>
{
    private static readonly Lazy<SKTypeface[]> INTER = new(LoadInter);

    private readonly FontFamily fontDefault = new(INTER.Value, Localization.ENGLISH);
    private readonly FontFamily fontChineese = new(INTER.Value, "zh-CN");

    protected override bool IsDontDestroyOnLoad => true;

    /// <summary>For what is copied letter by letter: I, l and 1 differ, as do O and 0, and "2x3" keeps its x.</summary>
    public FontFamily FontOfPasswords { get; } = new(INTER.Value, "zh-CN", "ss02", "-calt");

    public FontFamily FontFor(string language) => language == "zh" ? fontChineese : fontDefault;

    protected override void OnAwake() => Stage.Current.Set(fontDefault);

    private static SKTypeface[] LoadInter()
    {
        using var bundle = Bundle.Open(Path.Combine(Device.INSTALLED_ASSETS, "fonts"));
        SKTypeface Load(FontWeight weight) => SKTypeface.FromData(SKData.CreateCopy(bundle.Read($"Inter-{weight}.ttf")));
        return Array.ConvertAll(Enum.GetValues<FontWeight>(), Load);
    }
}
