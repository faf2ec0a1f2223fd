namespace Mirovale.Game;

/// <summary>One step of a tutorial: something that the mascot says, or a control to press.</summary>
public sealed record TutorialStep(TutorialStep.Type StepType)
{
    public const float POINTING_LEFT = 90;
    public const float POINTING_RIGHT = -90;

    public enum Type
    {
        Dialog,
        Click,

        /// <summary>Counts <see cref="TargetClickCount"/> presses, and ends at the one after them.</summary>
        Multiclick,

        /// <summary>Lets the player watch a case roll, and then goes on as a <see cref="Dialog"/> step.</summary>
        Custom,
    }

    public string TextKey { get; init; } = "";

    public Mascot.Gesture Vorn { get; init; }

    /// <summary>Finds the control to press, or what the bubble talks about, in the step's screen or dialog.</summary>
    public Func<Node, Node?>? Target { get; init; }

    /// <summary>The control that the mascot's words ask for: a press on it lets the bubble go, and counts for the step after.</summary>
    public Func<Node, Node?>? Asks { get; init; }

    /// <summary>The controls that the mascot's words name besides its subject: they stay in view and take the press.</summary>
    public Func<Node, IEnumerable<Node?>>? Also { get; init; }

    /// <summary>In degrees, clockwise. At 0 the arrow stands above the target and points down.</summary>
    public float ArrowRotation { get; init; }

    public int TargetClickCount { get; init; }

    /// <summary>
    /// Whether the press spends the player's money. From then on the tutorial counts as done in the save, so that a game
    /// that restarts before its end never asks to pay again.
    /// </summary>
    public bool Charges { get; init; }

    /// <summary>The dialog that the step waits for and plays on; none for a step on the screen.</summary>
    public Dialog.Type Over { get; init; } = Dialog.Type.None;
}
