/*
 * Shows a looping halo behind the icon and at its start asks SceneManager for the target scene,
 * which takes this node's place a frame later.
 */
namespace Mirovale.Game;

/// <summary>The transit scene between two others.</summary>
public sealed class LoadingSceneManager(string targetScene) : Node
{
    private readonly Image imgBg2 = Theme.Halo(Util.COLOR_DARK_BLUE);

    protected override Node Build() =>
        new Node { imgBg2.Sized(560).Faded(0), Theme.Picture("brand/icon").Sized(140) }.Backed(Theme.Backdrop);

    protected override void OnStart()
    {
        SceneManager.Instance.LoadScene(targetScene);
        imgBg2.FadeTo(0.7f, 0.8f).Looped().Paced(Time.IDLE_STEPS);
    }
}
