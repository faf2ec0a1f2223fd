using System.Text.Json.Nodes;

namespace Mirovale.Game;

/// <summary>A name and the parts and colours of a drawn face: the player's own, or a bot's at a gambling table.</summary>
public sealed partial class AvatarData
{
    public const int NO_GLASSES = -1;

    /// <summary>Hair styles, and beards or lips, of one gender; the male ones are numbered first.</summary>
    public const int STYLES = 3;
    public const int GLASSES = 3;
    public const int TORSOS = 4;
    private const string KEY_FEMALE = "adfe";
    private const string KEY_DATA = "addt";
    private const string KEY_PL_NAME = "adpn";

    private readonly SaveFile? saveFile;

    /// <summary>A bot's random avatar.</summary>
    public AvatarData() => GenerateRandom();

    public AvatarData(SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (saveFile.KeyExists(KEY_FEMALE))
            Fill(saveFile.Load<bool>(KEY_FEMALE), saveFile.Load<int[]>(KEY_DATA), saveFile.Load<string>(KEY_PL_NAME));
        else
            GenerateRandom();
    }

    public AvatarData(JsonNode? data, SaveFile saveFile)
    {
        this.saveFile = saveFile;
        if (data is null)
        {
            GenerateRandom();
            return;
        }

        string[] indexKeys = ["t", "h", "l", "gl", "ch", "ct", "cs", "cl"];
        Fill(data["g"].ReadInt() == 1, [.. indexKeys.Select(key => data[key].ReadInt())], data["nme"]?.ToString() ?? PlayerName);
    }

    public bool IsFemale { get; set; }
    public int IdxHair { get; set; }
    public int IdxGlasses { get; set; }
    public int IdxTorso { get; set; }

    /// <summary>The lips of a female avatar, the beard of a male one.</summary>
    public int IdxLips { get; set; }

    public int IdxColorHair { get; set; }

    /// <summary>Into <see cref="COLOR_LIPS"/> for a female avatar; a beard takes <see cref="COLOR_HAIR"/>.</summary>
    public int IdxColorLips { get; set; }

    public int IdxColorSkin { get; set; }
    public int IdxColorTorso { get; set; }
    public string PlayerName { get; set; } = Util.DEFAULT_PLAYER_NAME;

    /// <summary>The name as the player reads it: the stored default stays English, but shows in the player's language.</summary>
    public string ShownName =>
        PlayerName == Util.DEFAULT_PLAYER_NAME ? Localization.Get("Profile.Anonymous") : PlayerName;

    public int FirstStyle => IsFemale ? STYLES : 0;

    public void GenerateAvatar(bool female)
    {
        IsFemale = female;
        IdxTorso = female ? Rng.Range(TORSOS / 2, TORSOS) : Rng.Range(0, TORSOS / 2);
        IdxHair = FirstStyle + Rng.Range(0, STYLES);
        IdxLips = FirstStyle + Rng.Range(0, STYLES);
        IdxGlasses = Rng.Range(0, 2) == 1 ? Rng.Range(0, GLASSES) : NO_GLASSES;
        IdxColorHair = Rng.Range(0, COLOR_HAIR.Count);
        IdxColorSkin = Rng.Range(0, COLOR_SKINS.Count);
        IdxColorTorso = Rng.Range(0, COLOR_TORSO.Count);
        IdxColorLips = female ? Rng.Range(0, COLOR_LIPS.Count) : IdxColorHair;
    }

    public void SaveES3()
    {
        var file = saveFile ?? throw new InvalidOperationException("A bot's avatar has no save file.");
        file.Save(KEY_FEMALE, IsFemale);
        int[] indices = [IdxTorso, IdxHair, IdxLips, IdxGlasses, IdxColorHair, IdxColorTorso, IdxColorSkin, IdxColorLips];
        file.Save(KEY_DATA, indices);
        file.Save(KEY_PL_NAME, PlayerName);
    }

    public JsonObject Save() => new()
    {
        ["g"] = IsFemale ? 1 : 0,
        ["t"] = IdxTorso,
        ["h"] = IdxHair,
        ["l"] = IdxLips,
        ["gl"] = IdxGlasses,
        ["nme"] = PlayerName,
        ["ch"] = IdxColorHair,
        ["ct"] = IdxColorTorso,
        ["cs"] = IdxColorSkin,
        ["cl"] = IdxColorLips,
    };

    private void GenerateRandom() => GenerateAvatar(female: Rng.Range(0, 2) == 1);

    private void Fill(bool female, int[] indices, string name)
    {
        int Stored(int place, int first, int count) => Math.Clamp(indices.ElementAtOrDefault(place), first, first + count - 1);

        (IsFemale, PlayerName) = (female, name);
        IdxTorso = Stored(0, 0, TORSOS);
        IdxHair = Stored(1, FirstStyle, STYLES);
        IdxLips = Stored(2, FirstStyle, STYLES);
        IdxGlasses = Stored(3, NO_GLASSES, GLASSES + 1);
        IdxColorHair = Stored(4, 0, COLOR_HAIR.Count);
        IdxColorTorso = Stored(5, 0, COLOR_TORSO.Count);
        IdxColorSkin = Stored(6, 0, COLOR_SKINS.Count);
        IdxColorLips = Stored(7, 0, COLOR_LIPS.Count);
    }
}
