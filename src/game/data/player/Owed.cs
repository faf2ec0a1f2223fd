namespace Mirovale.Game;

/// <summary>What the player can still be owed when the game pauses or quits, in the order in which it is settled.</summary>
public enum Owed
{
    /// <summary>
    /// A video watched to its end, whose reward waits for the video to be closed. It comes first, because the reward may be
    /// the double claim of something on offer below it, which must then not pay its plain claim as well.
    /// </summary>
    Video,

    /// <summary>The income of an absence, on offer and not yet claimed.</summary>
    OfflineIncome,

    /// <summary>The money of a defused level, neither claimed nor risked on the next one.</summary>
    DefuseRun,

    /// <summary>A case battle whose entry is paid, and whose deciding round has not yet been drawn.</summary>
    CaseBattle,
}

/// <summary>A node that holds something owed to the player. While it is shown, every save of a pause or a quit settles it first.</summary>
public interface IOwesThePlayer
{
    Owed Owed { get; }

    /// <summary>
    /// At a quit, pays. At a pause, may leave the choice open, but then books with <see cref="PlayerData.OweAtAKill"/> what
    /// a game killed in the background would still have to pay at its next start.
    /// </summary>
    void Settle(bool quit);
}
