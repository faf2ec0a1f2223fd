namespace Mirovale.Game;

/// <summary>One task of a pin: hand in so many items of a kind, each meeting every restriction.</summary>
public sealed record PinTemplateQuest(PinTemplateQuest.Type Kind, int Count)
{
    public enum Type
    {
        Any = 0,
        Weapon = 1,
        Sticker = 2,
        Knife = 3,
        Gloves = 4,
    }

    public int Id { get; init; }

    public IReadOnlyList<PinTemplateQuestRestriction> Restrictions { get; init; } = [];
}
