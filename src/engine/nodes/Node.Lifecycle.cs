using System.Collections.Concurrent;
using System.Reflection;

namespace Mirovale.Engine;

public partial class Node
{
    // Whether a kind of node has an update of its own: one without needs no step.
    private static readonly ConcurrentDictionary<Type, bool> OWNS_UPDATE = [];

    private bool? ownsUpdate;

    /// <summary>Runs <see cref="OnAppPause"/> of everything shown below the node.</summary>
    public void NotifyPause(bool pause, bool quit)
    {
        foreach (var node in Descendants().Where(node => node.IsShown).ToArray())
            Log.Guard(node, shown => shown.OnAppPause(pause, quit));
    }

    /// <summary>The node reached the stage. Runs before <see cref="Build"/>, and may still remove the node.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Makes the node's content, once, when it reaches the stage.</summary>
    protected virtual Node? Build() => null;

    /// <summary>One-time set-up, after the node's children have had theirs.</summary>
    protected virtual void OnAwake() { }

    /// <summary>The node became shown.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the node's first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs every frame while the node is shown, parents first.</summary>
    protected virtual void OnUpdate() { }

    /// <summary>
    /// When, on the frame clock, <see cref="OnUpdate"/> next has something to do. The default suits a node that moves in
    /// every frame. A node at rest names the moment of its next change, <see cref="Time.NOW"/> when what it shows is out
    /// of date, or <see cref="Time.NEVER"/> when only input or another node can change it; the window sleeps until then.
    /// </summary>
    protected virtual double UpdateDue => Time.NOW;

    /// <summary>Pause is (true, false), resume (false, false) and quit (false, true). Only shown nodes hear it.</summary>
    protected virtual void OnAppPause(bool pause, bool quit) { }

    /// <summary>The node is no longer shown: hidden, or about to be destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroy() { }

    internal void Attach()
    {
        IsAttached = true;
        Log.Guard(this, static node => node.OnCreated());
        if (IsDestroyed)
            return;

        foreach (var child in children.ToArray())
        {
            if (!child.IsAttached)
                child.Attach();
        }

        Log.Guard(this, static node =>
        {
            if (node.Build() is { } content)
                node.Add(content);
            node.OnAwake();
        });
        RefreshShown();
    }

    internal void CollectShown(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (child.IsShown)
                child.CollectShown(nodes);
        }
    }

    /// <summary>
    /// The earliest of <paramref name="due"/> and the next update of this node and its shown children. Asked after every
    /// step, even in the frames of a turning wheel, so it walks the tree in place and stops at the first node that wants
    /// the next frame.
    /// </summary>
    internal double EarliestUpdate(double due, double now)
    {
        due = Math.Min(due, NextUpdate());
        for (var i = 0; i < children.Count && due > now; i++)
        {
            if (children[i].IsShown)
                due = children[i].EarliestUpdate(due, now);
        }

        return due;
    }

    internal void Update()
    {
        if (IsShown && !started)
        {
            started = true;
            Log.Guard(this, static node => node.OnStart());
        }

        if (IsShown && Updates)
            Log.Guard(this, static node => node.OnUpdate());
    }

    /// <summary>When the shown node next wants a step: at once for its first, and then as its own update says.</summary>
    internal double NextUpdate()
    {
        if (!started)
            return Time.NOW;
        if (!(ownsUpdate ??= OwnsUpdate(GetType())) || !Updates)
            return Time.NEVER;

        try
        {
            return UpdateDue;
        }
        catch (Exception)
        {
            // The update itself then says in the log what is wrong.
            return Time.NOW;
        }
    }

    private static bool OwnsUpdate(Type type) => OWNS_UPDATE.GetOrAdd(type, static type =>
        type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
            != typeof(Node));

    private void RefreshShown()
    {
        var shown = IsAttached && Visible && (Parent?.IsShown ?? true);
        if (shown == IsShown)
            return;

        IsShown = shown;
        Invalidate();
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshShown();
        Log.Guard(this, shown ? static node => node.OnEnabled() : static node => node.OnDisabled());
    }

    private void Detach()
    {
        if (IsDestroyed)
            return;

        var wasAttached = IsAttached;
        IsAttached = false;
        IsDestroyed = true;
        RefreshShown();
        foreach (var child in children.ToArray())
            child.Detach();
        if (wasAttached)
            Log.Guard(this, static node => node.OnDestroy());
        cleanUps?.ForEach(cleanUp => cleanUp());
    }
}
