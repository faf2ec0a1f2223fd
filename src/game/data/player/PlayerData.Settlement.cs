namespace Mirovale.Game;

// What is still owed at a pause or a quit is settled in one step before the save, in the order of Owed, so that the save
// does not depend on which node heard of the pause first or which manager was installed first.
public sealed partial class PlayerData
{
    private const string KEY_OWED_RUN_MONEY = "pdowrunm";
    private const string KEY_OWED_RUN_BOOSTS = "pdowrunb";

    private decimal owedRunMoney;
    private int owedRunBoosts;

    /// <summary>Settles what the shown nodes owe, in the order of <see cref="Owed"/>, whatever their place on the stage.</summary>
    /// <param name="quit">A quit pays everything; a pause may leave a choice open, booked for a kill.</param>
    public void Settle(bool quit)
    {
        (owedRunMoney, owedRunBoosts) = (0, 0);
        var debtors = Stage.Current.Root.Descendants().Where(node => node.IsShown).OfType<IOwesThePlayer>()
            .OrderBy(debtor => debtor.Owed).ToArray();
        foreach (var debtor in debtors)
        {
            try
            {
                debtor.Settle(quit);
            }
            catch (Exception failure)
            {
                // One debt that fails must not keep the others, or the save, from the player.
                Log.Exception(failure);
            }
        }
    }

    /// <summary>
    /// Books a defused run's money, left to the player's choice at a pause, for the save: a game killed before it
    /// comes back pays it at its next start. The next save forgets it again.
    /// </summary>
    /// <param name="boosts">The defuse boosts that paying it uses up.</param>
    public void OweAtAKill(decimal money, int boosts) => (owedRunMoney, owedRunBoosts) = (owedRunMoney + money, owedRunBoosts + boosts);

    private void OnStagePaused(bool pause, bool quit)
    {
        var leaving = pause || quit;
        if (leaving && IsLoaded)
        {
            Settle(quit);
            SaveOrTell(quitting: quit);
        }
        else if (leaving)
        {
            SaveStore.Current.CommitPreferences();
        }
        else
        {
            // Back from the pause, the player chooses again, and a later save must not book the run a second time.
            (owedRunMoney, owedRunBoosts) = (0, 0);
            if (IsLoaded && !SDKLoader.Instance.OfflineMode)
                Run(SessionInfo.OnApplicationResume);
        }
    }

    // Written only while something is owed, so that a save that owes nothing holds the keys of earlier builds alone.
    private void SaveOwed()
    {
        if (owedRunMoney > 0)
        {
            store.Basic.Save(KEY_OWED_RUN_MONEY, owedRunMoney);
            store.Basic.Save(KEY_OWED_RUN_BOOSTS, owedRunBoosts);
        }
        else
        {
            store.Basic.DeleteKey(KEY_OWED_RUN_MONEY);
            store.Basic.DeleteKey(KEY_OWED_RUN_BOOSTS);
        }
    }

    // A run whose money was still owed when the game was killed is paid now, as a quit would have paid it.
    private void PayOwed()
    {
        var money = store.Basic.Load(KEY_OWED_RUN_MONEY, 0m);
        var boosts = store.Basic.Load(KEY_OWED_RUN_BOOSTS, 0);
        (owedRunMoney, owedRunBoosts) = (0, 0);
        if (money > 0)
            ChangeMoney(money, MoneyTypeEarn.Defuse);
        if (boosts > 0)
            Boosts.ChangeDefuse(-boosts);
    }
}
