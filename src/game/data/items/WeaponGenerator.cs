namespace Mirovale.Game;

/// <summary>Makes every skin that enters the game: decides its wear, variant, phase and price.</summary>
public static partial class WeaponGenerator
{
    /// <summary>Keeps a dropped skin away from the very ends of its wear range.</summary>
    private const float WEAR_MARGIN = 0.01f;

    /// <summary>Keeps a wear that is drawn for a grade away from the grade's borders.</summary>
    private const float GRADE_MARGIN = 0.001f;
    private const int MAX_REDRAWS = 100;

    /// <summary>A skin of random wear and phase.</summary>
    public static WeaponItem Generate(WeaponTemplate wt, bool isStatrack, bool isSouvenier)
    {
        var variant = new SkinVariant(wt, isStatrack, isSouvenier);
        return Stamp(variant.Make(DrawWear(variant), GenerateWeaponPhase(wt)));
    }

    /// <summary>A skin of random wear, in one of the named phases.</summary>
    public static WeaponItem Generate(WeaponTemplate wt, bool isStatrack, bool isSouvenier, IReadOnlyList<string> phaseNames)
    {
        var variant = new SkinVariant(wt, isStatrack, isSouvenier);
        return Stamp(variant.Make(DrawWear(variant), GenerateWeaponPhase(wt, phaseNames)));
    }

    /// <summary>A skin of the given wear, or of the nearest wear in which it exists.</summary>
    public static WeaponItem Generate(WeaponTemplate wt, bool isStatrack, bool isSouvenier, float floatVal)
    {
        var variant = new SkinVariant(wt, isStatrack, isSouvenier);
        return Stamp(variant.Make(NearestPricedWear(variant, floatVal), GenerateWeaponPhase(wt)));
    }

    /// <summary>A skin in a grade that is priced within the range. Its phase may still carry the price beyond it.</summary>
    public static WeaponItem Generate(
        WeaponTemplate wt, bool isStatrack, bool isSouvenier, double minPrice, double maxPrice, bool setTimeCounter)
    {
        var variant = new SkinVariant(wt, isStatrack, isSouvenier);
        var phase = GenerateWeaponPhase(wt);
        var range = new PriceRange(minPrice, maxPrice);
        var grade = range.Pick(variant.PricedGrades(), each => range.DistanceTo(variant.Prices[each]), $"grade of skin {wt.Id}");
        var item = variant.Make(GetRandomFloatByIndex(wt, grade), phase);
        return setTimeCounter ? Stamp(item) : item;
    }

    /// <summary>The price of a wear, variant and phase; negative when the skin does not exist in them.</summary>
    public static double GetWeaponPrice(WeaponTemplate wt, float floatVal, bool souv, bool statrak, int phaseIdx)
    {
        var price = wt.GetPrices(statrak, souv)[Util.GetWeaponWearIdx(floatVal)];
        return phaseIdx >= 0 && wt.Phases is { } phases ? price * phases.PriceMultipliers[phaseIdx] : price;
    }

    /// <summary>A wear inside a grade, held within the skin's wear range so that the next load keeps it.</summary>
    public static float GetRandomFloatByIndex(WeaponTemplate wt, int index)
    {
        if (index is < 0 or >= Util.WEAR_GRADES)
        {
            Log.Message("WRING INDEX WHEN GENERATING FLOAT");
            return wt.ClampWear(0);
        }

        var (lowest, highest) = WearsOf(index);
        return wt.DrawWear(lowest, highest);
    }

    private static (float Lowest, float Highest) WearsOf(int grade) => (
        grade == 0 ? 0 : Util.GetWeaponWearBorders(grade - 1) + GRADE_MARGIN,
        grade == Util.WEAR_GRADES - 1 ? 1 : Util.GetWeaponWearBorders(grade) - GRADE_MARGIN);

    private static float DrawWear(SkinVariant variant)
    {
        var wt = variant.Template;
        var wear = wt.DrawWear(wt.MinWear + WEAR_MARGIN, wt.MaxWear - WEAR_MARGIN);
        for (var redraws = 0; !variant.IsPricedAt(wear); redraws++)
        {
            if (redraws == MAX_REDRAWS)
            {
                Log.Error($"Skin {wt.Id} has no price in most of its wear range.");
                return NearestPricedWear(variant, wear);
            }

            wear = wt.DrawWear(wt.MinWear, wt.MaxWear);
        }

        return wear;
    }

    private static float NearestPricedWear(SkinVariant variant, float wear)
    {
        wear = variant.Template.ClampWear(wear);
        if (variant.IsPricedAt(wear))
            return wear;

        return variant.PricedGrades()
            .Select(WearsOf)
            .Select(grade => variant.Template.ClampWear(Math.Clamp(wear, grade.Lowest, grade.Highest)))
            .MinBy(candidate => Math.Abs(candidate - wear));
    }

    private static WeaponItem Stamp(WeaponItem item)
    {
        item.TimeCounter = PlayerData.Instance.Inventory.GetWeaponCounter();
        return item;
    }
}
