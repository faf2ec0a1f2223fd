/*
 * Edits the AvatarData given to Init in place, without a copy, so each change takes effect at
 * once. Each click handler ends in Select, which stores the current tab, refreshes labels and
 * swatches and calls onChanged so that the owner can redraw. Palette ties the tab and the gender
 * to a title, a list of colours, the chosen index and the setter for it.
 */
using static Mirovale.Game.AvatarData;
using static Mirovale.Game.ProfileDialogToggleButton;

namespace Mirovale.Game;

/// <summary>The controls that change an avatar in place: its gender, its four styles and their colours.</summary>
public sealed partial class AvatarEditor(Action onChanged) : Node
{
    private AvatarData avatarData = null!;
    private ColorTab colorIdx;

    private enum ColorTab
    {
        /// <summary>
        /// Chosen by the glasses stepper, which has no colours to offer. Build leaves it out of the
        /// tab row.
        /// </summary>
        None = -1,
        Skin,
        Hair,
        Torso,
        Lips,
    }

    public void Init(AvatarData avatar)
    {
        avatarData = avatar;
        // Select calls onChanged too, so the owner hears from the editor once before any edit.
        Select(ColorTab.Skin);
    }

    private void OnGenderClicked(bool female)
    {
        // Tapping the gender that is already set must not reset the styles.
        if (female != avatarData.IsFemale)
        {
            avatarData.IsFemale = female;
            // FirstStyle is read only after the new gender is in place.
            avatarData.IdxHair = avatarData.IdxLips = avatarData.FirstStyle;
            // A man's lips layer is his beard, and its colour index points into the hair colours.
            // Copying the hair's index keeps the old lip colour from turning into an unrelated
            // beard colour.
            if (!female)
                avatarData.IdxColorLips = avatarData.IdxColorHair;
        }

        Select(ColorTab.Skin);
    }

    private void OnHairClicked(int dir)
    {
        // Step wraps within the run that begins at FirstStyle. In a run of 4 that begins at 4, one
        // step on from 7 gives 4 + ((7 - 4 + 1 + 4) % 4) = 4.
        avatarData.IdxHair = Step(avatarData.IdxHair, dir, avatarData.FirstStyle, STYLES);
        Select(ColorTab.Hair);
    }

    private void OnLipsClicked(int dir)
    {
        avatarData.IdxLips = Step(avatarData.IdxLips, dir, avatarData.FirstStyle, STYLES);
        Select(ColorTab.Lips);
    }

    private void OnTorsoClicked(int dir)
    {
        avatarData.IdxTorso = Step(avatarData.IdxTorso, dir, 0, TORSOS);
        Select(ColorTab.Torso);
    }

    private void OnGlassesClicked(int dir)
    {
        // The run begins at NO_GLASSES and is one longer than the number of glasses, so going
        // without is one of the stops.
        avatarData.IdxGlasses = Step(avatarData.IdxGlasses, dir, NO_GLASSES, GLASSES + 1);
        Select(ColorTab.None);
    }

    private void OnColorClicked(int index)
    {
        Palette().Choose(index);
        // Selecting the same tab again moves the ring to the new colour and reports the change.
        Select(colorIdx);
    }

    /// <summary>
    /// The order of the arms matters. Skin and Torso are alike for both genders, then a man gets
    /// the hair colours on the Hair and Lips tabs alike, and only a woman reaches the last two
    /// arms.
    /// </summary>
    private (string TitleKey, IReadOnlyList<SKColor> Colors, int Chosen, Action<int> Choose) Palette() => colorIdx switch
    {
        ColorTab.Skin => ("Profile.Set.Skin", COLOR_SKINS, avatarData.IdxColorSkin, i => avatarData.IdxColorSkin = i),
        ColorTab.Torso => ("Profile.Set.Torso", COLOR_TORSO, avatarData.IdxColorTorso, i => avatarData.IdxColorTorso = i),
        _ when !avatarData.IsFemale => ("Profile.Set.HandBeard", COLOR_HAIR, avatarData.IdxColorHair, ChooseHairAndBeard),
        ColorTab.Hair => ("Profile.Set.Hair", COLOR_HAIR, avatarData.IdxColorHair, i => avatarData.IdxColorHair = i),
        _ => ("Profile.Set.Lips", COLOR_LIPS, avatarData.IdxColorLips, i => avatarData.IdxColorLips = i),
    };

    private void ChooseHairAndBeard(int index) => avatarData.IdxColorHair = avatarData.IdxColorLips = index;

    private void Select(ColorTab tab)
    {
        colorIdx = tab;
        ShowStyles();
        SetColors();
        onChanged();
    }

    private void ShowStyles()
    {
        var female = avatarData.IsFemale;
        (btnMale.IsSelected, btnFemale.IsSelected) = (!female, female);
        // The remainder takes off the start of the run, so the styles of both genders count from
        // 1. With 4 styles, index 5 shows as 5 % 4 + 1 = 2.
        btnHair.Label.SetKey("Profile.Hair", $"{(female ? 'F' : 'M')}{(avatarData.IdxHair % STYLES) + 1}");
        btnLips.Label.SetKey(female ? "Profile.Lips" : "Profile.Beard", (avatarData.IdxLips % STYLES) + 1);
        btnTorso.Label.SetKey("Profile.Torso", avatarData.IdxTorso + 1);
        var glasses = avatarData.IdxGlasses;
        btnGlasses.Label.SetKey(glasses == NO_GLASSES ? "Profile.None" : "Profile.Glasses", glasses + 1);
    }

    private void SetColors()
    {
        foreach (var (tab, button) in colorTabs)
            button.IsSelected = tab == colorIdx;
        colorTabs[ColorTab.Lips].Label.SetKey(avatarData.IsFemale ? "Profile.Tab.Lips" : "Profile.Tab.Beard");
        goColors.Visible = colorIdx != ColorTab.None;
        textNoColors.Visible = !goColors.Visible;
        // Palette has no arm of its own for None, so the hidden swatches are left as they are.
        if (!goColors.Visible)
            return;

        var palette = Palette();
        textColorTitle.SetKey(palette.TitleKey);
        foreach (var (index, swatch) in imgColors.Index())
        {
            swatch.Color = palette.Colors[index];
            swatch.Parent!.Background = index == palette.Chosen ? CHOSEN_RING : RING;
        }
    }
}
