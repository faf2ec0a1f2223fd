/*
 * Owns the connectivity verifier, drives it from the frame updates and maps its status to
 * CurrState. Nothing is checked until Init has created the verifier.
 */
namespace Mirovale.Game;

/// <summary>Turns the connectivity verifier's reports into the game's connection state, and broadcasts each of them.</summary>
public sealed class InternetReachabilityWrapper : Singleton<InternetReachabilityWrapper>
{
    private ConnectivityVerifier? internetReachabilityVerifier;

    public enum State { Offline, Online, Connecting }

    protected override bool IsDontDestroyOnLoad => true;

    public State CurrState { get; private set; } = State.Connecting;

    public void Init()
    {
        // A repeated call keeps the existing verifier and only makes it check again.
        internetReachabilityVerifier ??= new(this, Device.Current.Settings.Server.CheckAddress, NetStatusChanged);
        internetReachabilityVerifier.VerifyAgain();
    }

    protected override void OnUpdate() => internetReachabilityVerifier?.Update(Time.Delta);

    /// <summary>
    /// Updates fall due when the verifier's next check does, and never before Init.
    /// </summary>
    protected override double UpdateDue =>
        internetReachabilityVerifier is { } verifier ? Time.In(verifier.SecondsToNextCheck) : Time.NEVER;

    private void NetStatusChanged(ConnectivityVerifier.Status status)
    {
        CurrState = status switch
        {
            ConnectivityVerifier.Status.Verified => State.Online,
            ConnectivityVerifier.Status.Pending => State.Connecting,
            _ => State.Offline,
        };
        // The state is set before the broadcast, so listeners that read CurrState see the new one.
        EventManager.Broadcast(EVENT.CONNECTION_STATUS);
    }
}
