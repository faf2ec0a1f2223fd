namespace Mirovale.Engine;

/// <summary>Starts tweens on a node. They end with the node.</summary>
public static class Tweening
{
    public static Tween Animate(this Node owner, float from, float to, float seconds, Action<float> set) =>
        owner.Animate(() => from, to, seconds, set);

    public static Tween Animate(this Node owner, Func<float> get, float to, float seconds, Action<float> set) =>
        new(owner, seconds, () =>
        {
            var from = get();
            return t => set(float.Lerp(from, to, t));
        });

    /// <summary>Runs an action after a time, unless the node's tweens are killed first.</summary>
    public static Tween After(this Node owner, float seconds, Action action) =>
        owner.Animate(0, 1, seconds, _ => { }).OnComplete(action);

    /// <summary>Animates the node's offset from its laid-out place.</summary>
    public static Tween MoveTo(this Node node, Vector2 offset, float seconds) => new(node, seconds, () =>
    {
        var from = node.Offset;
        return t => node.Offset = Vector2.Lerp(from, offset, t);
    });

    public static Tween MoveX(this Node node, float x, float seconds) =>
        node.Animate(() => node.Offset.X, x, seconds, value => node.Offset = node.Offset with { X = value });

    public static Tween MoveY(this Node node, float y, float seconds) =>
        node.Animate(() => node.Offset.Y, y, seconds, value => node.Offset = node.Offset with { Y = value });

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.Animate(() => node.Scale.X, scale, seconds, value => node.Scale = new Vector2(value));

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(() => node.Rotation, degrees, seconds, value => node.Rotation = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Animate(() => node.Alpha, alpha, seconds, value => node.Alpha = value);

    /// <summary>Rattles the node around an offset of zero, ever more gently.</summary>
    public static Tween Shake(this Node node, float strength, float seconds, float shakesPerSecond = 12) =>
        node.Animate(0, 1, seconds, t =>
        {
            var angle = t * seconds * shakesPerSecond * MathF.Tau;
            node.Offset = new Vector2(MathF.Sin(angle), MathF.Sin(angle * 1.37f) * 0.6f) * strength * (1 - t);
        }).Eased(Ease.Linear);

    /// <summary>Makes the node's size flutter around a scale of one, ever more gently.</summary>
    public static Tween ShakeScale(this Node node, float strength, float seconds, float shakesPerSecond = 15) =>
        node.Animate(0, 1, seconds, t =>
        {
            var swing = MathF.Sin(t * seconds * shakesPerSecond * MathF.Tau);
            node.Scale = new Vector2(1 + (swing * strength * (1 - t)));
        }).Eased(Ease.Linear);

    /// <summary>Stops the node's own tweens where they stand: all of them, or those with an id.</summary>
    public static void KillTweens(this Node node, int? id = null)
    {
        foreach (var tween in Stage.Current.Tweens)
        {
            if (tween.Owner == node && (id == null || tween.Id == id))
                tween.Kill();
        }
    }
}
