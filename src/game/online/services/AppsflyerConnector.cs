namespace Mirovale.Game;

/// <summary>The attribution's start, which is recorded with the analytics events and sends nothing.</summary>
public sealed class AppsflyerConnector : Singleton<AppsflyerConnector>
{
    protected override bool IsDontDestroyOnLoad => true;

    public void StartAttribution() => AnalyticsLog.Current.Record("attributionStart");
}
