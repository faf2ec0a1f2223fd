/*
 * Takes a typed code through local checks in OnOkClicked, a server lookup in GetPromoCode, and
 * payment in Grant. A code is added to the stored list only after Grant succeeds, and that list is
 * what later attempts are compared with. Outcomes are told in the one status line, and IsChecking
 * locks the entry row while the server is asked.
 */
namespace Mirovale.Game;

/// <summary>The settings tab on which a promo code is redeemed, once per player, for money or a skin.</summary>
public sealed partial class PromoCodeUI : SubScreen
{
    private bool IsChecking
    {
        get;
        set => (field, input.ReadOnly, button.Interactable) = (value, value, !value);
    }

    /// <summary>
    /// Dropping empty entries makes an empty preference yield no codes rather than one blank code.
    /// </summary>
    private static string[] UsedCodes =>
        PlayerPrefs.GetString(PlayerData.KEY_PROMO).Split(PromoRecord.SEPARATOR, StringSplitOptions.RemoveEmptyEntries);

    protected override void OnShow(int extras)
    {
        textDesc.Text = "";
        InitSavedCodes();
    }

    private void InitSavedCodes() => textPast.Text = UsedCodes is { Length: > 0 } used
        ? Localization.Get("Promo.PastCodes", string.Join(Localization.Get("Common.ListSeparator"), used))
        : Localization.Get("Promo.PastCodes.None");

    private void OnOkClicked()
    {
        if (IsChecking)
            return;

        var code = input.Text.Trim();
        if (code.Length == 0 || SDKLoader.Instance.OfflineMode)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            Refuse(code.Length == 0 ? "Promo.InputEmpty" : "Promo.Internet");
        }
        else if (UsedCodes.Contains(code.ToLowerInvariant()))
        {
            // MarkUsed stores codes in lower case, so "Gift" is recognised after "gift" was
            // redeemed. The server is still asked with the spelling as typed.
            Refuse("Promo.AlreadyUsed");
        }
        else
        {
            AudioManager.PlaySound(Sound.MenuPositive);
            // Set before the lookup starts, so that a second submit during the wait returns at the
            // top of OnOkClicked.
            IsChecking = true;
            SetStatus(Theme.Soft, "Promo.Wait");
            Run(() => GetPromoCode(code));
        }
    }

    private async Task GetPromoCode(string code)
    {
        // A code such as "a,b" would be split into "a" and "b" in the stored list, so it is
        // refused as invalid without asking the server.
        var stored = code.Contains(PromoRecord.SEPARATOR) ? null : await NakamaManager.Instance.CheckPromoCode(code);
        UnblockUI();
        var record = stored is null ? null : PromoRecord.Read(stored);
        // The comparison is false when the record or its expiration is null, so a code without an
        // end goes on to Grant, and an unreadable one ends as invalid.
        if (record?.Expiration < Device.Current.Clock.GetUtcNow())
            Refuse("Promo.Expired");
        else if (record is not null && Grant(record))
            MarkUsed(code.ToLowerInvariant());
        else
            Refuse("Promo.Invalid");
    }

    /// <returns>False when the record names a skin that this game does not have, or gives no money.</returns>
    private bool Grant(PromoRecord record)
    {
        // A code written by hand, or by an older administration, may hold an amount that would take money away.
        if (record.Type == PromoRecord.Kind.Money && !(record.Value > 0))
            return false;

        // The same rounded-off path serves display and payment: the amount shown and the amount
        // added both come from reward.
        if (record.Type == PromoRecord.Kind.Money)
        {
            var reward = Ledger.Amount(record.Value);
            var amount = Util.GetFormattedMoney(reward);
            SetStatus(Theme.Green, "Promo.SuccReward", amount);
            DialogManager.Instance.ShowInfo(Localization.Get("Promo.Claimed"), Localization.Get("Promo.Message", amount));
            PlayerData.Instance.ChangeMoney(reward);
            return true;
        }

        // An unknown skin id leaves before anything is given, so the caller refuses the code and
        // does not mark it used.
        if (DatabaseManager.Instance.GetWeapon((int)record.Value) is not { } template)
            return false;

        var wear = WeaponGenerator.GetRandomFloatByIndex(template, record.Wear);
        var skin = WeaponGenerator.Generate(template, isStatrack: false, isSouvenier: false, wear);
        PlayerData.Instance.Inventory.AddWeapon(skin, showDialog: true);
        SetStatus(Theme.Green, "Promo.Succ", $"{template.TypeName} |\n{template.Name}");
        return true;
    }

    private void MarkUsed(string code)
    {
        Analytics.Current.LogPromoCodeUsed(code);
        // Reads the list anew and appends: "a,b" and "c" become "a,b,c". The past codes are
        // redrawn afterwards because they are read from this preference.
        PlayerPrefs.SetString(PlayerData.KEY_PROMO, string.Join(PromoRecord.SEPARATOR, [.. UsedCodes, code]));
        InitSavedCodes();
    }

    private void UnblockUI() => (IsChecking, input.Text) = (false, "");

    private void Refuse(string key)
    {
        SetStatus(Theme.Red, key);
        textDesc.ShakeScale(0.5f, 0.3f);
    }

    private void SetStatus(SKColor color, string key, params object?[] arguments) =>
        textDesc.Colored(color).SetKey(key, arguments);
}
