namespace Mirovale.Game;

/// <summary>Finds out whether an address really answers, keeps checking it, and reports every change.</summary>
public sealed class ConnectivityVerifier(Node host, Uri address, Action<ConnectivityVerifier.Status> report)
{
    public const float RECHECK_VERIFIED_SECONDS = 10;
    public const float RECHECK_FAILED_SECONDS = 2;

    private Status status;
    private float secondsToNextCheck = float.PositiveInfinity;
    private int latestCheck;

    public enum Status { Pending, Verified, Failed }

    /// <summary>Forgets what is known and checks at once. Only this reports <see cref="Status.Pending"/>.</summary>
    public void VerifyAgain()
    {
        status = Status.Pending;
        report(status);
        host.Run(Check);
    }

    /// <summary>How long until the next check, in seconds of play; infinite while one is under way.</summary>
    public float SecondsToNextCheck => secondsToNextCheck;

    public void Update(float seconds)
    {
        secondsToNextCheck -= seconds;
        if (secondsToNextCheck <= 0)
            host.Run(Check);
    }

    private async Task Check()
    {
        var check = ++latestCheck;
        secondsToNextCheck = float.PositiveInfinity;
        // A reported loss puts the game offline until it restarts, so one dropped request is not enough.
        var reachable = await Answers() || (status == Status.Verified && await Answers());
        if (check != latestCheck)
            return;

        secondsToNextCheck = reachable ? RECHECK_VERIFIED_SECONDS : RECHECK_FAILED_SECONDS;
        var found = reachable ? Status.Verified : Status.Failed;
        if (found == status)
            return;

        status = found;
        report(status);
    }

    private async Task<bool> Answers() => (await Web.Get(address)).Error is null;
}
