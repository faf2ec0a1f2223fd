namespace Mirovale.Game;

/// <summary>A countdown as a row of lamps, from red to green, which go out from the last to the first.</summary>
public sealed class TimerBar : Row
{
    private static readonly Plate LAMP = new(SKColors.White, radius: 3);
    private static readonly SKColor OFF = Colors.Rgb(0x222c38);
    private static readonly SKColor[] ZONES =
        [Colors.Rgb(0xff5546), Colors.Rgb(0xffd23e), Colors.Rgb(0x8dff5a), Colors.Rgb(0x8dff5a)];

    private readonly Image[] imgs;
    private float timeSpan;

    public TimerBar(int segments) : base(gap: 4) =>
        Add(imgs = [.. Enumerable.Range(0, segments).Select(_ => new Image(LAMP).Grow())]);

    /// <summary>How many segments are still on.</summary>
    public int Lit { get; private set; }

    public void Init(float totalTime)
    {
        timeSpan = totalTime / imgs.Length;
        Light(imgs.Length);
    }

    /// <summary>Switches off at most one segment, once its share of the time has passed.</summary>
    public void OnUpdate(float elapsed)
    {
        if (Lit > 0 && elapsed > timeSpan * (imgs.Length - Lit + 1))
            Light(Lit - 1);
    }

    public void TimeOff() => Light(0);

    private void Light(int count)
    {
        Lit = count;
        for (var i = 0; i < imgs.Length; i++)
            imgs[i].Color = i < count ? ZONES[i * ZONES.Length / imgs.Length] : OFF;
    }
}
