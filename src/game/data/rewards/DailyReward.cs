namespace Mirovale.Game;

/// <summary>One day of the daily-reward track: a skin whose price lies in the day's range.</summary>
public sealed class DailyReward(int day, float minValue, float maxValue)
{
    public enum State
    {
        Locked,
        Current,
        Claimed,
    }

    /// <summary>The number shown, which goes on counting through the cycles.</summary>
    public int Day => day;

    public float MinValue => minValue;
    public float MaxValue => maxValue;
    public State CurrentState { get; internal set; }

    /// <summary>The template of the skin that the day gave; -1 until then.</summary>
    public int ClaimedItemId { get; private set; } = -1;

    internal WeaponTemplate DrawTemplate() => DatabaseManager.Instance.GetRandomWeaponTemplate(minValue, maxValue);

    internal void MarkClaimed(int itemId) => (CurrentState, ClaimedItemId) = (State.Claimed, itemId);
}
