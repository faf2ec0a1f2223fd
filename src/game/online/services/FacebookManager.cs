namespace Mirovale.Game;

/// <summary>The social network's start, which is recorded with the analytics events and sends nothing.</summary>
public sealed class FacebookManager : Singleton<FacebookManager>
{
    private bool isInited;

    protected override bool IsDontDestroyOnLoad => true;

    public void Init()
    {
        if (!isInited)
            AnalyticsLog.Current.Record("socialAppActivation");
        isInited = true;
    }
}
