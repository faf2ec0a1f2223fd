namespace Mirovale.Game;

/// <summary>The people at a gambling table, by their seat: the player first, then the bots.</summary>
public static class Participants
{
    public static void ShowParticipant(this AvatarSetter avatar, int index)
    {
        if (index == 0)
            avatar.InitPlayer(GamesConfig.Avatars[0]);
        else
            avatar.Init(GamesConfig.Avatars[index]);
    }
}
