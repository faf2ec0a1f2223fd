/*
 * Lists the colours that the avatar's IdxColor properties index; saves keep only the index, so
 * reordering a list recolours stored faces.
 */
namespace Mirovale.Game;

public sealed partial class AvatarData
{
    public static readonly IReadOnlyList<SKColor> COLOR_SKINS =
    [
        new(241, 219, 193), new(227, 199, 166), new(229, 181, 104), new(222, 169, 108),
        new(222, 150, 108), new(183, 125, 57), new(130, 95, 54), new(89, 68, 43),
    ];

    public static readonly IReadOnlyList<SKColor> COLOR_TORSO =
    [
        new(255, 245, 104), new(242, 108, 79), new(165, 214, 193), new(60, 184, 120),
        new(0, 191, 243), new(86, 116, 185), new(133, 73, 189), new(240, 110, 170),
    ];

    /// <summary>
    /// Beards index this list too, while Fill clamps every IdxColorLips by the length of
    /// COLOR_LIPS, so the two lists need the same length, 8 now.
    /// </summary>
    public static readonly IReadOnlyList<SKColor> COLOR_HAIR =
    [
        new(255, 253, 100), new(255, 213, 100), new(255, 158, 79), new(189, 111, 47),
        new(113, 43, 0), new(106, 69, 38), new(225, 224, 214), new(46, 48, 54),
    ];

    public static readonly IReadOnlyList<SKColor> COLOR_LIPS =
    [
        new(255, 217, 172), new(232, 173, 120), new(255, 122, 63), new(255, 59, 33),
        new(200, 42, 42), new(214, 49, 161), new(100, 0, 40), new(50, 0, 55),
    ];
}
