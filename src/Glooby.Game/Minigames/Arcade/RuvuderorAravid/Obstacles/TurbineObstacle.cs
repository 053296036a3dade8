/*
 * Passes the rotor speed from the kit's data to the AutoRotate component, which does the turning.
 */
using System.Numerics;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A wind turbine on the shore whose blades sweep the sky.</summary>
public sealed class TurbineObstacle : OffScreenRecyclingObstacle
{
    public AutoRotate? rotator;
    public TurbineObstacleEditorData? turbineData;

    public override void SetParams(ObstacleLocator locator, Kit parentKit)
    {
        // A missing or wrong record throws here, before the rotor is touched. Without a rotator
        // the data is still kept, but no speed is set.
        turbineData = locator.obstacleData as TurbineObstacleEditorData
            ?? throw new InvalidOperationException("A turbine needs its rotor speed in its kit");
        rotator?.SetRotationSpeed(new Vector3(0, 0, turbineData.rotationSpeed));
    }
}
