using Glooby.Engine.Scenes;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios.ZazurEzede;

/// <summary>The minigame stage with the design values and the texts read too, as the game reads them at start-up (the shield's blink times its flash by them).</summary>
public static class SpaceStage
{
    public static World MakeWorld(WorldOptions options)
    {
        var world = MinigameStage.MakeWorld(options);
        Game.Core.Config.DefaultVariables.Init();
        // The stage places the text manager but leaves it unread; the game reads it at start-up.
        world.FindFirst<Game.Core.Localisation.LocManager>()?.Init();
        return world;
    }
}
