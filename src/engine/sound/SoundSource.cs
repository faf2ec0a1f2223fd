namespace Mirovale.Engine;

/// <summary>A voice of the game: one clip that the next replaces, and any number of overlapping ones.</summary>
public sealed class SoundSource
{
    /// <summary>Cuts off what this source was given by the last call of Play.</summary>
    public void Play(SoundClip clip) => Stage.Current.Mixer.Start(clip, this);

    public void PlayOneShot(SoundClip clip) => Stage.Current.Mixer.Start(clip, null);
}
