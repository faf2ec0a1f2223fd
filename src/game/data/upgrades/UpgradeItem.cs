namespace Mirovale.Game;

/// <summary>One permanent upgrade, which turns its level into a tuning value. The level lives in the preferences.</summary>
public sealed class UpgradeItem(int category, string key, int unlockRank, string textKey, float[] values, float[] prices)
{
    private bool isDirty;

    /// <summary>The tab of the upgrades screen.</summary>
    public int Category => category;

    public string Key => key;

    public int UnlockLevel => unlockRank;

    public int MaxLevel => prices.Length;

    public int CurrLevel { get; private set; } = Math.Clamp(PlayerPrefs.GetInt(key), 0, prices.Length);

    public bool IsMaxed => CurrLevel == MaxLevel;

    public float GetCurrentValue() => values[CurrLevel];

    public float GetValueAtLevel(int level) => values[level];

    /// <summary>The price of the next level; 0 when there is none.</summary>
    public float GetCurrentPrice() => IsMaxed ? 0 : prices[CurrLevel];

    public string GetCurrentPriceStr() => IsMaxed ? Localization.Get("Button.Max") : Util.GetFormattedMoney(GetCurrentPrice());

    public bool IsUnlocked() => PlayerData.Instance.Rank.Value >= unlockRank;

    public Sprite GetImage() => Art.Get("upgrade/" + key);

    public string GetTitle() => Localization.Get(textKey + ".Title");

    public string GetDesc() => IsUnlocked()
        ? Localization.Get(textKey + ".Desc")
        : Localization.Get("Basic.UnlockAt", Ranks.NumberedNameOf(unlockRank));

    public void Upgrade() => SetLevelFromJSON(CurrLevel + 1);

    public void SetLevelFromJSON(int lvl)
    {
        CurrLevel = Math.Clamp(lvl, 0, MaxLevel);
        isDirty = true;
    }

    public void Save()
    {
        if (isDirty)
            PlayerPrefs.SetInt(key, CurrLevel);
    }
}
