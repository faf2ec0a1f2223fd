namespace Mirovale.Game;

/// <summary>Why the disk refused a save, in the terms that the player is told.</summary>
public enum SaveProblem
{
    /// <summary>The disk, or the player's share of it, is full.</summary>
    NoSpace,

    /// <summary>The folder or a file in it may not be written, or the disk is read-only.</summary>
    NoPermission,

    /// <summary>Any other failure of the disk.</summary>
    Refused,
}
