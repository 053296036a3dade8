using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>A stretch of sky: it keeps the list of what it placed, and some of its scenery rises and sinks with the camera.</summary>
public sealed class RuvuderorAravidKit : Kit
{
    public Transform[] parallaxingKitObjects = [];

    public override bool ShouldTrackActiveObstacles => true;
}
