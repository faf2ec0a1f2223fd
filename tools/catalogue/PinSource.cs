namespace Mirovale.Catalogue;

/// <summary>A pin as a person writes it. Saves know a task by its place in the list, so new tasks go last.</summary>
internal sealed record PinSource(int Id, string Name, int Series, int Rank, PinTask[] Tasks, PinReward[] Rewards)
{
    public object ToTemplate() => new
    {
        Id,
        Names = new[] { Name },
        Category = Series,
        Objectives = Tasks.Select((task, place) => task.ToTemplate(place + 1)),
        Rewards = Rewards.Select(reward => reward.ToTemplate()),
        UnlockLevel = Rank,
    };
}

/// <summary>The kinds of item a task can ask for, numbered as the game numbers them.</summary>
internal enum HandIn { Any, Weapon, Sticker, Knife, Gloves }

/// <summary>Items to hand in; every field that is given restricts them further.</summary>
internal sealed record PinTask(
    HandIn Give,
    int Count = 1,
    int? Id = null,
    int? MinValue = null,
    int? Rarity = null,
    int? Case = null,
    bool StatTrak = false,
    bool Souvenir = false,
    ItemType? Type = null,
    int? Wear = null)
{
    public object ToTemplate(int taskId)
    {
        // A restriction's place here is its number in the game.
        int?[] values = [Id, MinValue, Rarity, Case, StatTrak ? 0 : null, Souvenir ? 0 : null, (int?)Type, Wear];
        var restrictions = values.Select((value, type) => new { type, value }).Where(given => given.value is not null);
        return new { Id = taskId, Type = Give, Count, restrictions };
    }
}

/// <summary>Cases, money or skins; a special skin is StatTrak or souvenir, whichever it can be.</summary>
internal sealed record PinReward(
    int? Case = null, int? Money = null, int? Skin = null, int Count = 1, int Wear = 0, bool Special = false)
{
    public object ToTemplate() => new
    {
        RewardType = Case is not null ? 0 : Money is not null ? 1 : 2,
        RewardValue = Case ?? Money ?? Skin ?? throw new InvalidDataException("A pin reward needs a case, money or a skin."),
        RewardCount = Count,
        RewardExtraFloatIDX = Wear,
        RewardExtraIsSTSouv = Special,
    };
}
