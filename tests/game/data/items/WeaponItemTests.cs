/*
 * Checks what happens to a weapon item's wear, phase, stickers and price when it is loaded, and
 * how its name is put together. Stored items are built by hand and passed through Loaded, which
 * runs the same initialisation as a load and fails the test if the item is refused. The last test
 * checks the table of weapon types.
 */
using static Mirovale.Tests.SmallCatalogue;

namespace Mirovale.Tests;

public sealed class WeaponItemTests : IDisposable
{
    private readonly BareGame game = Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.07f, "FN", "MW")]
    [InlineData(0.15f, "MW", "FT")]
    [InlineData(0.38f, "FT", "WW")]
    [InlineData(0.45f, "WW", "BS")]
    public void A_border_belongs_to_the_better_grade_both_when_made_and_when_loaded(float border, string at, string above)
    {
        // BitIncrement gives the next larger float, so the change of grade is pinned to the border
        // itself with no gap between.
        Assert.Equal((at, above), (Util.GetWeaponWearShort(border), Util.GetWeaponWearShort(MathF.BitIncrement(border))));
        Assert.Equal(Rifle.Make(border).Price, Loaded(new() { Id = Rifle.Id, FloatVal = border }).Price);
    }

    [Fact]
    public void A_stored_wear_outside_the_range_is_redrawn_and_the_price_follows()
    {
        var pistol = Loaded(new() { Id = Pistol.Id, FloatVal = 0.9f });

        Assert.InRange(pistol.FloatVal, 0.1f, 0.2f);
        // The redrawn range of 0.1 to 0.2 straddles the border at 0.15, so the price can be right
        // only if it is worked out after the redraw.
        Assert.Equal(pistol.FloatVal <= 0.15f ? 2 : 1, pistol.Price);
    }

    [Fact]
    public void A_skin_without_wear_loads_with_wear_zero()
    {
        var knife = Loaded(new() { Id = BareKnife.Id });

        Assert.Equal((0f, 500d), (knife.FloatVal, knife.Price));
    }

    [Theory]
    [InlineData(13, -1, 0, 1500)]
    [InlineData(13, 9, 4, 4000)]
    [InlineData(10, 2, -1, 50)]
    public void A_stored_phase_is_fitted_to_the_phases_that_the_skin_has(int id, int stored, int phase, double price)
    {
        // Stored -1 becomes the first phase and 9 the last, 4. The rifle has no phases, so its
        // stored 2 becomes -1 and its price stays 50.
        var skin = Loaded(new() { Id = id, PhaseIdx = stored });

        Assert.Equal((phase, price), (skin.PhaseIdx, skin.Price));
    }

    [Fact]
    public void Each_known_sticker_adds_half_its_price()
    {
        var rifle = Loaded(new() { Id = Rifle.Id, Stickers = [Fox.Id, WeaponItem.NO_STICKER, 777] });
        rifle.ApplySticker(Owl.Id);

        // The rifle costs 50, and Fox and Owl add 7 between them. The unknown 777 adds nothing but
        // stays in the list, whereas the empty slot is dropped.
        Assert.Equal(57, rifle.SaleValue);
        Assert.Equal([Fox.Id, 777, Owl.Id], rifle.Stickers!);
    }

    [Fact]
    public void Names_carry_the_variant_the_phase_and_the_wear()
    {
        Assert.Equal(("Souvenir | AK-47", "Ember"), Util.GetWeaponNameLines(Rifle.Make(souvenir: true), Rifle));
        Assert.Equal(("Moto Gloves", "Tide | Opal"), Util.GetWeaponNameLines(new() { PhaseIdx = 4 }, PhasedGloves));
        Assert.Equal("StatTrak | AK-47 | Ember - Far-Travelled", Util.GetWeaponNameByParams(Rifle, true, 2, newLines: false));
        // Gloves get no StatTrak mark although it is asked for.
        Assert.Equal("Moto Gloves\nTide\n (Fine as New)", Util.GetWeaponNameByParams(PhasedGloves, true, 0, newLines: true));
    }

    [Fact]
    public void The_sixty_weapon_types_are_named_and_split_into_guns_knives_and_gloves()
    {
        var types = Enum.GetValues<ItemType>();

        // Members that have no name are not counted. The three groups below add up to the same 60.
        Assert.Equal(60, types.Count(type => ItemTypeString.ToString(type) != ""));
        Assert.Equal(
            (34, 19, 7),
            (types.Count(ItemTypeHelper.IsWeapon), types.Count(ItemTypeHelper.IsKnife), types.Count(ItemTypeHelper.IsGloves)));
    }

    /// <summary>
    /// Initialises the item in place and returns the same object, so the caller sees the corrected
    /// values.
    /// </summary>
    private static WeaponItem Loaded(WeaponItem stored)
    {
        Assert.True(stored.InitData());
        return stored;
    }
}
