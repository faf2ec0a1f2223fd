namespace Mirovale.Game;

/// <summary>The measures of the flight in world units, from the bird's start with y down, and what its coins pay.</summary>
public static class FlappyRules
{
    public const float CAMERA_HEIGHT = 8;
    public const float TOP = -CAMERA_HEIGHT / 2;
    public const float GROUND = 3.2f;

    public const float SPEED = 3.3f;
    public const float GRAVITY = 18;
    public const float FLAP_SPEED = 6;

    /// <summary>A little less than the bird's belly: comb, beak and tail may brush a block.</summary>
    public const float BIRD_RADIUS = 0.29f;

    /// <summary>A little more than the coin's picture, so that a near miss still counts.</summary>
    public const float COIN_RADIUS = 0.4f;

    public const float BLOCK = 0.8f;
    public const float GAP = 3 * BLOCK;
    public const float COLUMN_SPACING = 4;
    public const int LOWEST_GAP = 1;
    public const int HIGHEST_GAP = 4;

    private const int COINS_PER_RAISE = 6;
    private const int LAST_RAISING_SCORE = 99;
    private const float RAISE = 1.1f;

    /// <summary>What the next coin is worth, once a coin has brought the run to a score.</summary>
    public static float NextCoinValue(float value, int score) =>
        score <= LAST_RAISING_SCORE && score % COINS_PER_RAISE == 0 ? value * RAISE : value;
}
