namespace Mirovale.Game;

/// <summary>A goal in one of the player's quest slots, and how far it has come.</summary>
public sealed class Quest(QuestTemplate.Type type, int value, float reward, float progress = 0)
{
    public QuestTemplate.Type Type => type;

    /// <summary>The target.</summary>
    public int Value => value;

    public float Progress { get; private set; } = Math.Max(0, Math.Min(progress, value));
    public float RewardVal => reward;
    public string Reward => Util.GetFormattedMoney(reward);

    public bool IsCompleted() => Progress >= value;

    public void AddProgress(float val) => Progress = Math.Min(Progress + val, value);

    public string GetFormattedProgress() =>
        type == QuestTemplate.Type.ClickerMoney ? $"{Progress:0.00}/{value:0.00}" : $"{Progress}/{value}";
}
