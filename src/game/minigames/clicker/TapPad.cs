namespace Mirovale.Game;

/// <summary>What the clicker's player hammers on. It counts a tap as the pointer goes down, anywhere on its scene.</summary>
public sealed class TapPad : Showcase
{
    private const float PULSE_SCALE = 0.9f;
    private const float PULSE_SECONDS = 0.1f;
    private const int GLINTS_PER_TOKEN = 4;

    private readonly Particles tokens = new() { SparkSize = 64, Speed = 520, Gravity = 1100, Lifetime = 1 };
    private readonly Particles glints =
        new() { Sprite = Art.Get("icon/sparkle"), SparkSize = 26, Speed = 480, Gravity = 0, Lifetime = 0.5f };

    public TapPad(string scenery, string figure, string token, Action onTap) : base(Art.Get(scenery), onTap)
    {
        ClicksOnPress = Clip = true;
        (Figure.Sprite, tokens.Sprite) = (Art.Get(figure), Art.Get(token));
        Add(glints.Colored(Theme.Accent));
        Add(tokens);
    }

    /// <summary>Pulses the figure, and throws tokens from under the pointer.</summary>
    public void Answer(int tokenCount)
    {
        Figure.KillTweens();
        Figure.Scale = Vector2.One;
        Figure.ScaleTo(PULSE_SCALE, PULSE_SECONDS).Looped(2);

        var pointer = ToLocal(Stage.Current.Input.Pointer);
        tokens.Burst(tokenCount, pointer);
        glints.Burst(tokenCount * tokenCount * GLINTS_PER_TOKEN, pointer);
    }
}
