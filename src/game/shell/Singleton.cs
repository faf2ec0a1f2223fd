namespace Mirovale.Game;

/// <summary>A manager that a game has one of, reached from anywhere through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Node where T : Singleton<T>
{
    /// <summary>The manager. Code that may run while there is none asks <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => Stage.Current.Get<T>();

    public static T? InstanceOrNull => Stage.Current.Find<T>();

    /// <summary>Whether the manager survives scene loads. One that does not is a node of its scene.</summary>
    protected abstract bool IsDontDestroyOnLoad { get; }

    /// <summary>Puts a manager without a place in any layout on the stage, and returns the one that counts.</summary>
    public T Install()
    {
        (IsDontDestroyOnLoad ? Stage.Current.Kept : Stage.Current.Scene).Add(this);
        return Instance;
    }

    /// <summary>The manager is being destroyed. This also runs on a duplicate, which never woke.</summary>
    protected virtual void Destroy() { }

    protected sealed override void OnCreated()
    {
        if (InstanceOrNull == null)
            Stage.Current.Set((T)this);
        else
            Remove();
    }

    protected sealed override void OnDestroy()
    {
        if (InstanceOrNull == this)
            Stage.Current.Unset<T>();
        Destroy();
    }
}
