namespace Mirovale.Game;

/// <summary>There is a save, but it cannot be read. The message is for the player, and says where the files are.</summary>
public sealed class UnreadableSaveException(string folder, Exception cause)
    : Exception($"The save in {folder} cannot be read: {cause.Message}", cause)
{
    public string Folder => folder;
}
