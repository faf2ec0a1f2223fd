/*
 * Holds one statistic, which PlayerStats creates, changes and saves, and formats its value by
 * type.
 */
namespace Mirovale.Game;

/// <summary>One lifetime statistic of the player.</summary>
public sealed class Stat(StatId id, int order, float value, Stat.Type type)
{
    /// <summary>How a value is shown.</summary>
    public enum Type
    {
        Number = 0,
        Money = 1,
        Chips = 2,
    }

    public StatId Id => id;

    /// <summary>Its position on its page.</summary>
    public int Order => order;

    public float Value { get; private set; } = value;

    /// <summary>
    /// Saved as this number and cast back on load, so the numbers in Type must stay as they are.
    /// </summary>
    public int IntType => (int)type;

    public string GetName() => Localization.Get($"Stat.{(int)id}");

    /// <summary>
    /// Chips lose their fraction, so 12.9 is formatted as 12. A loaded type number that Type does
    /// not define falls to the plain format.
    /// </summary>
    public string GetFormattedValue() => type switch
    {
        Type.Money => Util.GetFormattedMoney(Value),
        Type.Chips => Util.GetFormattedCoins((int)Value),
        _ => Value.ToString("N0", CultureInfo.CurrentCulture),
    };

    public void SetValue(float value) => Value = value;

    public void ChangeValue(float val) => Value += val;
}
