namespace Mirovale.Game;

/// <summary>
/// Which form of a counted text each language takes for a whole number. Counts in the game are never fractions, so
/// only the categories that whole numbers reach are listed.
/// </summary>
public static class PluralRules
{
    public const string ONE = "one";
    public const string FEW = "few";
    public const string MANY = "many";
    public const string OTHER = "other";

    private static readonly string[] ONE_OTHER = [ONE, OTHER];

    /// <summary>The forms a counted text must give in a language, in the order they are usually written.</summary>
    public static IReadOnlyList<string> Categories(string language) => language switch
    {
        "pl" or "ru" => [ONE, FEW, MANY],
        "sk" => [ONE, FEW, OTHER],
        // A Chinese noun stays the same after any number.
        "zh" => [OTHER],
        _ => ONE_OTHER,
    };

    public static string Category(string language, long count)
    {
        var n = Math.Abs(count);
        var units = n % 10;
        var tens = n % 100;
        var paucal = units is >= 2 and <= 4 && tens is < 12 or > 14;
        return language switch
        {
            // French and Portuguese count zero with one: "0 caisse", "0 caixa".
            "fr" or "pt-BR" => n <= 1 ? ONE : OTHER,
            "ru" => units == 1 && tens != 11 ? ONE : paucal ? FEW : MANY,
            "pl" => n == 1 ? ONE : paucal ? FEW : MANY,
            // Slovak takes the paucal only for two to four themselves: "22 skinov".
            "sk" => n == 1 ? ONE : n is >= 2 and <= 4 ? FEW : OTHER,
            "zh" => OTHER,
            _ => n == 1 ? ONE : OTHER,
        };
    }
}
