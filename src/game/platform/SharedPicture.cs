namespace Mirovale.Game;

/// <summary>What became of a shared screenshot.</summary>
/// <param name="Place">The file that keeps the picture; where it could not be written, the folder that refused it.</param>
/// <param name="Kept">Whether the picture was written.</param>
/// <param name="Shown">Whether a picture viewer was opened on it, and if not, why.</param>
public sealed record SharedPicture(string Place, bool Kept, ShellAnswer Shown);
