namespace Mirovale.Game;

/// <summary>One reward of a pin, as a picture and a name.</summary>
public sealed class PinRewardUIItem(PinTemplate.PinTemplateReward reward) : Node
{
    private bool IsMoney => reward.RewardType == PinTemplate.RewardType.Money;

    protected override Node Build() => new Row(gap: 14, Align.Center)
    {
        new Image(PinRewards.PictureOf(reward)).Wide(IsMoney ? 64 : 116),
        (IsMoney ? Theme.Title().Colored(Theme.Green) : Theme.Strong().Wrapped())
            .Saying(PinRewards.NameOf(reward, newLines: true)),
    }.Pad(12, 4).Backed(Theme.Well);
}
