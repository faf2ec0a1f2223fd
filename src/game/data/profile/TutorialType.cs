namespace Mirovale.Game;

/// <summary>The tutorials, each shown on the first visit to its screen.</summary>
public enum TutorialType
{
    Clicker,
    CaseOpen,
    Upgrades,
    Inventory,
    Quests,
}
