namespace Mirovale.Game;

/// <summary>The game's mascot, three wide by four tall, with its hands in one of a few gestures.</summary>
public sealed class Mascot : Node
{
    private readonly Image imgHands = [];

    public Mascot(float height)
    {
        this.Holding(Theme.Picture("mascot/body"), imgHands).Sized(height * 3 / 4, height);
        Make(Gesture.Wave);
    }

    public enum Gesture
    {
        Wave,
        Point,
        Cheer,
    }

    public void Make(Gesture gesture) => imgHands.Sprite = Art.Get("mascot/hands-" + gesture.ToString().ToLowerInvariant());
}
