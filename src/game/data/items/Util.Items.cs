namespace Mirovale.Game;

// Wear grades, and the names and pictures of skins.
public static partial class Util
{
    public const int WEAR_GRADES = 5;

    private const string STATRAK_PREFIX = "StatTrak | ";
    private const string SOUVENIR_PREFIX = "Souvenir | ";

    /// <summary>The grade of a wear: the first whose upper border it does not exceed.</summary>
    public static int GetWeaponWearIdx(float val)
    {
        var grade = 0;
        while (grade < WEAR_GRADES - 1 && val > GetWeaponWearBorders(grade))
            grade++;
        return grade;
    }

    /// <summary>The upper border of a grade.</summary>
    public static float GetWeaponWearBorders(int index) =>
        index switch { 0 => 0.07f, 1 => 0.15f, 2 => 0.38f, 3 => 0.45f, 4 => 1, _ => 0 };

    /// <summary>The two-letter code of a grade.</summary>
    public static string GetWeaponWearByIdx(int val) => val switch { 0 => "FN", 1 => "MW", 2 => "FT", 3 => "WW", _ => "BS" };

    /// <summary>The translated name of a grade.</summary>
    public static string GetWeaponWearByIdxFull(int val) => Localization.Get("Wear." + GetWeaponWearByIdx(val));

    public static string GetWeaponWearShort(float val) => GetWeaponWearByIdx(GetWeaponWearIdx(val));

    public static string GetWeaponWearFull(float val) => GetWeaponWearByIdxFull(GetWeaponWearIdx(val));

    /// <summary>The wear itself when the skin can have it, else a new one drawn from the skin's range.</summary>
    public static float CheckValidFloatValue(WeaponTemplate wt, float floatVal) =>
        wt.ClampWear(floatVal) == floatVal ? floatVal : wt.DrawWear(wt.MinWear, wt.MaxWear);

    /// <summary>The name with wear of a reward that is not made yet.</summary>
    public static string GetWeaponNameByParams(WeaponTemplate wt, bool isStOrSouvenir, int floatIdx, bool newLines)
    {
        var type = VariantPrefix(isStOrSouvenir && wt.Statrak, isStOrSouvenir && wt.Souvenier) + wt.TypeName;
        var wear = GetWeaponWearByIdxFull(floatIdx);
        return newLines ? $"{type}\n{wt.Name}\n ({wear})" : $"{type} | {wt.Name} - {wear}";
    }

    /// <summary>The two lines of a skin's name: variant and weapon type, then finish and phase.</summary>
    public static (string Type, string Skin) GetWeaponNameLines(WeaponItem? weapon, WeaponTemplate template)
    {
        if (weapon is null)
            return (template.TypeName, template.Name);

        var phase = weapon.PhaseIdx >= 0 && template.Phases is { } phases ? " | " + phases.PhaseNames[weapon.PhaseIdx] : "";
        return (VariantPrefix(weapon.Statrak, weapon.Souvenier) + template.TypeName, template.Name + phase);
    }

    /// <summary>Writes a skin's name, and shows the StatTrak mark only on a StatTrak item.</summary>
    public static void SetWeaponNameAndIcon(WeaponItem? weapon, WeaponTemplate template, Label weaponName, Image? iconSpecial)
    {
        var (type, skin) = GetWeaponNameLines(weapon, template);
        weaponName.Text = $"{type}\n{skin}";
        iconSpecial?.Visible = weapon is { Statrak: true };
    }

    private static string VariantPrefix(bool statrak, bool souvenir) =>
        statrak ? STATRAK_PREFIX : souvenir ? SOUVENIR_PREFIX : "";
}
