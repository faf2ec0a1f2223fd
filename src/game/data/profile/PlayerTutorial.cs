namespace Mirovale.Game;

/// <summary>Which tutorials are done, and whether there is a profile. A save without these flags needs no teaching.</summary>
public sealed class PlayerTutorial(bool isNewPlayer, string playerName)
{
    private const string KEY_PROFILECREATED = "ptprflcrt";
    private const string KEY_TUT_CLICKER = "pttutclckr";
    private const string KEY_TUT_OPENCASE = "pttutopncaste";
    private const string KEY_TUT_UPGRADES = "pttutupgrads";
    private const string KEY_TUT_INVENTORY = "pttutoinvetr";
    private const string KEY_TUT_QUESTS = "pttutoiqsfts";
    private const string KEY_TUT_DROP = "pttutdrop";

    private readonly Dictionary<TutorialType, BoolSave> tutorials = new()
    {
        [TutorialType.Clicker] = new(KEY_TUT_CLICKER, !isNewPlayer),
        [TutorialType.CaseOpen] = new(KEY_TUT_OPENCASE, !isNewPlayer),
        [TutorialType.Inventory] = new(KEY_TUT_INVENTORY, !isNewPlayer),
        [TutorialType.Upgrades] = new(KEY_TUT_UPGRADES, !isNewPlayer),
        [TutorialType.Quests] = new(KEY_TUT_QUESTS, !isNewPlayer),
    };

    public BoolSave ProfileCreateCompleted { get; } =
        new(KEY_PROFILECREATED, !isNewPlayer && playerName != Util.DEFAULT_PLAYER_NAME);

    /// <summary>
    /// Whether the first case's good skin was given. A tutorial left before its end runs again, and its case then gives
    /// what any case does. A save without this flag belongs to a player who had no tutorial or finished it.
    /// </summary>
    public BoolSave FixedDropGiven { get; } = new(KEY_TUT_DROP, !isNewPlayer);

    public bool IsCompleted(TutorialType type) => tutorials[type].Value;

    public void CompleteTutorial(TutorialType type) => tutorials.GetValueOrDefault(type)?.Set(true);

    public void Save()
    {
        ProfileCreateCompleted.Save();
        foreach (var flag in tutorials.Values.Append(FixedDropGiven))
        {
            // Beside a save, a missing flag reads as done, so a new player's open tutorials have to be written down too.
            if (isNewPlayer)
                flag.Set(flag.Value);
            flag.Save();
        }
    }
}
