namespace Mirovale.Game;

/// <summary>The formats, colours and constants that every screen shares.</summary>
public static partial class Util
{
    public const string DEFAULT_PLAYER_NAME = "Anonymous";

    /// <summary>Which entry of a template's name array is shown: the first, whatever the language.</summary>
    public const int CurrLangIdx = 0;

    public static readonly SKColor COLOR_WHITE = SKColors.White;
    public static readonly SKColor COLOR_LIGHT_BLUE = (SKColor)new SKColorF(0.41f, 0.59f, 0.8f);
    public static readonly SKColor COLOR_DARK_BLUE = (SKColor)new SKColorF(0.3f, 0.44f, 0.85f);
    public static readonly SKColor COLOR_ORANGE = (SKColor)new SKColorF(1, 0.51f, 0);
    public static readonly SKColor COLOR_TEXT_GREY = new(87, 103, 116);
    public static readonly SKColor COLOR_TEXT_YELLOW = new(253, 240, 98);
    public static readonly SKColor COLOR_TEXT_PURPLE = new(255, 131, 242);
    public static readonly SKColor COLOR_BUTTON_RED = new(211, 99, 74);
    public static readonly SKColor COLOR_BUTTON_GREEN = new(175, 255, 106);
    public static readonly SKColor COLOR_BUTTON_BLUE = new(157, 229, 255);
    public static readonly SKColor COLOR_RANK_BLUE = new(0, 155, 254);
    public static readonly SKColor COLOR_RANK_GOLD = new(211, 99, 74);

    /// <summary>The culture of numbers in stored documents.</summary>
    public static readonly CultureInfo DATA_FORMAT_US = CultureInfo.GetCultureInfo("en-US");

    /// <summary>The culture whose digit grouping experience is shown in.</summary>
    public static readonly CultureInfo NUMBERIC_RU = CultureInfo.GetCultureInfo("ru-RU");

    /// <summary>A price, a sale or a reward, shown as it is booked (<see cref="Ledger.Amount"/>).</summary>
    public static string GetFormattedMoney(double value, int decimals = Ledger.CENTS) =>
        GetFormattedMoney(Ledger.Amount(value, decimals), decimals);

    public static string GetFormattedMoney(long value) => GetFormattedMoney((decimal)value);

    /// <summary>Money held or booked. Digits beyond those shown are cut off, so that no balance shows more than it holds.</summary>
    public static string GetFormattedMoney(decimal value, int decimals = Ledger.CENTS) =>
        Ledger.Floor(value, decimals).ToString("N" + decimals, CultureInfo.CurrentCulture) + "g";

    public static string GetFormattedCoins(int value) => value.ToString("N0", CultureInfo.CurrentCulture) + "c";

    public static string GetSystemLanguage()
    {
        var device = Device.Current.Language.TwoLetterISOLanguageName;
        return Localization.Languages.FirstOrDefault(code => code.Split('-')[0] == device) ?? Localization.ENGLISH;
    }

    public static void OpenRateURL() => OpenLink(Device.Current.Settings.Links.Store);

    /// <summary>Opens one of the <see cref="LinkSettings"/> in the browser, or tells the player where it leads.</summary>
    public static void OpenLink(string link) => Outside.Open(
        Uri.TryCreate(link, UriKind.Absolute, out var address)
            ? address
            : new Uri(Path.Combine(Device.Current.AssetFolder, "pages", link)));

    /// <summary>A development trace: released builds write nothing.</summary>
    [System.Diagnostics.Conditional("DEV_TRACE")]
    public static void LogDev(string text) => Log.Message(text);
}
