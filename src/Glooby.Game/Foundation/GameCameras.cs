using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation;

/// <summary>Cameras by their game kind: each live camera is registered with the renderer under its type.</summary>
public static class GameCameras
{
    /// <summary>
    /// The camera type of the minigame now loaded, when there is one. The minigame manager sets it;
    /// billboards face that camera while a round is loaded.
    /// </summary>
    public static Func<CameraTypes?>? CurrentMinigameCamera { get; set; }

    public static Camera? Find(World world, CameraTypes type) => world.Rendering.CameraOfType((int)type);
}
