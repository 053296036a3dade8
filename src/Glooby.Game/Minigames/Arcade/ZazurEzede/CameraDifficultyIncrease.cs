namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>From this exact score on, the camera climbs at this many world units a second.</summary>
public sealed record CameraDifficultyIncrease(int score, float cameraScrollSpeed);
