namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

/// <summary>From this score on, the camera scrolls at this speed (world units a second).</summary>
public sealed record CameraDifficultyIncrease(int score, float cameraScrollSpeed);
