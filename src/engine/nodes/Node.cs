using System.Collections;

namespace Mirovale.Engine;

/// <summary>An element of the tree. By itself it stacks its children, each placed by its own alignment.</summary>
public partial class Node : IEnumerable<Node>
{
    private readonly List<Node> children = [];
    private List<Action>? cleanUps;
    private bool started;

    /// <summary>How tests and tutorials find the node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: later children cover earlier ones.</summary>
    public IReadOnlyList<Node> Children => children;

    /// <summary>A hidden node takes no room, no input and no updates, and neither do its children.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshShown();
        }
    } = true;

    /// <summary>On the stage, visible, and below visible parents only.</summary>
    public bool IsShown { get; private set; }

    public bool IsAttached { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>While false, a shown node's <see cref="OnUpdate"/> is skipped.</summary>
    protected virtual bool Updates => true;

    public void Add(Node child)
    {
        if (child.Parent != null || child.IsDestroyed)
            throw new InvalidOperationException($"{child} already has a parent or was destroyed.");

        children.Add(child);
        child.Parent = this;
        InvalidateLayout();
        if (IsAttached)
            child.Attach();
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Takes the node out of the tree for good. Its tweens, tasks and subscriptions end with it.</summary>
    public void Remove()
    {
        var parent = Parent;
        Detach();
        parent?.children.Remove(this);
        parent?.InvalidateLayout();
        Parent = null;
    }

    public void Clear()
    {
        while (children.Count > 0)
            children[0].Remove();
    }

    /// <summary>Registers what to undo when the node is destroyed.</summary>
    public void WhenDestroyed(Action cleanUp) => (cleanUps ??= []).Add(cleanUp);

    /// <summary>Starts a frame-stepped task, which runs at once up to its first wait and never outlives the node.</summary>
    public Routine Run(Func<Task> body) => Routine.Start(this, body);

    /// <summary>Everything below the node, parents before their children.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public IEnumerable<Node> Ancestors()
    {
        for (var node = Parent; node != null; node = node.Parent)
            yield return node;
    }

    public IEnumerator<Node> GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Name == null ? GetType().Name : $"{GetType().Name} '{Name}'";
}
