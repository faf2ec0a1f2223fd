using System.Net;

namespace Mirovale.Harness;

/// <summary>Gives each test server an address of its own, so that none can take the port of a stopped one.</summary>
public static class Loopback
{
    private static int handedOut;

    public static IPAddress NextAddress()
    {
        // Other systems answer on 127.0.0.1 alone, or count only that as loopback.
        if (!OperatingSystem.IsLinux())
            return IPAddress.Loopback;

        var number = Interlocked.Increment(ref handedOut);
        return new IPAddress([127, (byte)(1 + (Environment.ProcessId % 250)), (byte)(number / 250), (byte)(1 + (number % 250))]);
    }
}
