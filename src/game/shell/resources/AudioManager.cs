/*
 * Plays clips from one shared source, which survives scene changes. Every play method first asks
 * IsOn, then looks the clip up in a table that is loaded whole at the first sound played.
 */
namespace Mirovale.Game;

/// <summary>Plays the sound effects, once the player's sound setting is known and while it is on.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private static readonly Lazy<Dictionary<Sound, SoundClip>> CLIPS = new(LoadClips);

    private readonly SoundSource soundSource = new();

    protected override bool IsDontDestroyOnLoad => true;

    /// <summary>
    /// Without a player the pattern fails on null, so the game stays silent.
    /// </summary>
    private static bool IsOn => PlayerData.InstanceOrNull is { IsLoaded: true, Sound.Value: true };

    /// <summary>Plays in the next frame, over whatever else is playing.</summary>
    public static void PlaySound(Sound sound)
    {
        if (!IsOn)
            return;

        Instance.Run(async () =>
        {
            // The setting was read before this wait, so switching sound off in between does not
            // stop this clip.
            await Wait.Frame();
            Instance.soundSource.PlayOneShot(CLIPS.Value[sound]);
        });
    }

    public static void PlaySoundFirstSource(Sound sound)
    {
        if (IsOn)
            Instance.soundSource.Play(CLIPS.Value[sound]);
    }

    public static void PlayDropSound(RarityType rarity)
    {
        // The first matching arm wins, so Drop3 gets only the rarities above Restricted up to
        // Covert.
        var sound = rarity switch
        {
            <= RarityType.Milspec => Sound.Drop1,
            RarityType.Restricted => Sound.Drop2,
            <= RarityType.Covert => Sound.Drop3,
            _ => Sound.Drop4,
        };
        if (IsOn)
            Instance.soundSource.PlayOneShot(CLIPS.Value[sound]);
    }

    private static Dictionary<Sound, SoundClip> LoadClips()
    {
        using var bundle = Bundle.Open(Path.Combine(Device.INSTALLED_ASSETS, "sounds"));
        // Each enum member needs its own bundle entry: Drop1 is read from "soundDrop1".
        return Enum.GetValues<Sound>()
            .ToDictionary(sound => sound, sound => SoundClip.FromBytes($"{sound}", bundle.Read($"sound{sound}")!));
    }
}
