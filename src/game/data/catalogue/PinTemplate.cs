namespace Mirovale.Game;

/// <summary>A pin: an achievement that is earned by handing in items.</summary>
public sealed record PinTemplate
{
    public enum RewardType
    {
        Case = 0,
        Money = 1,
        Skin = 2,
    }

    public int Id { get; init; }

    public IReadOnlyList<string> Names { get; init; } = [""];

    /// <summary>The series that the pin belongs to.</summary>
    public int Category { get; init; }

    public IReadOnlyList<PinTemplateQuest> Objectives { get; init; } = [];

    public IReadOnlyList<PinTemplateReward> Rewards { get; init; } = [];

    /// <summary>The rank from which the pin can be worked on.</summary>
    public int UnlockLevel { get; init; }

    public string Name => Names[Util.CurrLangIdx];

    /// <summary>One thing that claiming a pin gives.</summary>
    /// <param name="RewardType">What is given.</param>
    /// <param name="RewardValue">The case id, the amount of money, or the skin id.</param>
    /// <param name="RewardCount">How many cases or skins.</param>
    /// <param name="RewardExtraFloatIDX">The wear grade of a skin.</param>
    /// <param name="RewardExtraIsSTSouv">Whether a skin comes as StatTrak, or else as souvenir.</param>
    public sealed record PinTemplateReward(
        RewardType RewardType, int RewardValue, int RewardCount, int RewardExtraFloatIDX, bool RewardExtraIsSTSouv);
}
