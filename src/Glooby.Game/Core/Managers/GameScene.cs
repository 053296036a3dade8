using Glooby.Engine.Scenes;

namespace Glooby.Game.Core.Managers;

/// <summary>Starts the scene "Game" in place of whatever is loaded.</summary>
public static class GameScene
{
    public const string Name = "Game";

    public static bool TryStart(World world)
    {
        world.LoadScene(Name);
        return true;
    }
}
