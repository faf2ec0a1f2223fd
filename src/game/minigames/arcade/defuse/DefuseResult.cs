namespace Mirovale.Game;

/// <summary>How a level of the bomb defuse ended, and what the run is worth so far.</summary>
/// <param name="Time">The seconds spent typing.</param>
public sealed record DefuseResult(
    bool Success, int Level, string TargetNumber, double Time, float Points, float TotalPoints, float Money);
