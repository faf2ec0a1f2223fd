namespace Mirovale.Tests;

/// <summary>A wall clock that moves only when the test says so.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTimeOffset Now { get; set; } = new(2030, 3, 14, 8, 12, 31, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => Now;
}
