using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>
/// A laser emitter that rests, charges and fires. Its art hears "BuildUp" and "Off"; the charge ends by
/// calling <see cref="StartFire"/>, and the art switches the deadly beam with its looks. Pooling keeps
/// the cycle where it was.
/// </summary>
public sealed class LaserBeamObstacle : Obstacle
{
    public enum LaserState { Idle = 0, BuildUp = 1, Fire = 2 }

    public LaserState currentLaserState = LaserState.Idle;
    public RangeOfFloats timeBeamIsOn = new(1.2f, 1.8f);
    public RangeOfFloats timeBeamIsOff = new(1.4f, 2.2f);
    public float timeTracker;

    /// <summary>The emitter's looks: "BuildUp" starts the charge, "Off" puts the beam out.</summary>
    public event Action<string>? animator;

    protected override void OnCreate() => timeTracker = timeBeamIsOff.Rand(World.Random);

    public override void UpdateObstacle()
    {
        switch (currentLaserState)
        {
            case LaserState.Idle:
                timeTracker -= Time.Delta;
                if (timeTracker > 0f) return;
                animator?.Invoke("BuildUp");
                SetState(LaserState.BuildUp);
                World.Audio.Play("Laser_Laser_Start");
                break;
            case LaserState.Fire:
                timeTracker -= Time.Delta;
                if (timeTracker > 0f) return;
                timeTracker = timeBeamIsOff.Rand(World.Random);
                animator?.Invoke("Off");
                SetState(LaserState.Idle);
                World.Audio.Stop("Laser_Laser_Lp");
                break;
        }
    }

    /// <summary>The end of the charge: the beam burns for a while.</summary>
    public void StartFire()
    {
        timeTracker = timeBeamIsOn.Rand(World.Random);
        SetState(LaserState.Fire);
        World.Audio.Play("Laser_Laser_Lp");
    }

    public void SetState(LaserState next) => currentLaserState = next;
}
