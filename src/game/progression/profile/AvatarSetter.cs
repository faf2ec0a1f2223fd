namespace Mirovale.Game;

/// <summary>Shows the round avatar of the player or of a bot, as large as its slot. After an edit, set it up again.</summary>
public sealed class AvatarSetter : Image
{
    public void Init(AvatarData avatar) => Sprite = new AvatarSprite(avatar, Util.COLOR_WHITE);

    /// <summary>On yellow, which marks the player among bots.</summary>
    public void InitPlayer(AvatarData avatar) => Sprite = new AvatarSprite(avatar, Util.COLOR_TEXT_YELLOW);
}
