/*
 * Times a bird's droppings by the round's clock and releases them from the shared obstacle pool.
 * SetParams supplies the interval, UpdateObstacle checks it while the round is in play, and OnPoop
 * plays the effects and launches a BombObstacle.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;

/// <summary>A big bird crossing the sky that lets a dropping fall every few seconds of the round.</summary>
public sealed class BomberBird : MovingObstacleCurve
{
    public Transform? orifice;
    public SceneObject? poopPFX;
    public BomberBirdEditorObstacleData? bomberData;
    public float lastPoopTime;

    /// <summary>Heard by the art, which flaps and squeezes as it drops.</summary>
    public event Action? Pooped;

    /// <summary>
    /// Shared by all birds and refreshed on each update, so it follows the current round's pool.
    /// </summary>
    public static ObstaclePoolManager? obstaclePoolMan;

    public override void SetParams(EditorObstacleData? record)
    {
        base.SetParams(record);
        bomberData = record as BomberBirdEditorObstacleData;
    }

    public override void UpdateObstacle()
    {
        var round = MinigameManager.Current?.currentMiniGame;
        obstaclePoolMan = round?.kitManager?.obstaclePoolManager;
        base.UpdateObstacle();
        // A record of another type leaves bomberData null, and such a bird flies without dropping
        // anything.
        if (!Object.ActiveInHierarchy || round is not { state: MiniGameStates.InPlay } || bomberData is null) return;
        float now = round.TimeSinceGameStarted;
        // With an interval of 3 and a last drop at 10, the next comes on the first update after
        // 13.
        if (bomberData.bombIntervals < now - lastPoopTime)
        {
            OnPoop();
            lastPoopTime = now;
        }
    }

    public void OnPoop()
    {
        if (poopPFX is not null)
        {
            // Switching it off and on restarts the effect even if it is still showing from the
            // last drop.
            poopPFX.SetActive(false);
            poopPFX.SetActive(true);
        }
        float x = GetViewportPoint().X;
        if (x > -1.5f && x < 1.5f) World.Audio.Play("Aero_Seagull_Poop");
        Pooped?.Invoke();
        // If the pool gives no bomb, the sound and the event have still happened.
        if (obstaclePoolMan?.GetObstacle(ObstacleType.Aeroplane_Bomb) is not BombObstacle bomb) return;
        bomb.Transform.SetParent(obstaclePoolMan.Transform, keepWorldPose: false);
        bomb.Transform.Position = orifice?.Position ?? Transform.Position;
        // Speed left from an earlier use is cleared, so each bomb starts with just the downward
        // push.
        bomb.Body.Velocity = Vector3.Zero;
        bomb.ApplyForce(-Vector3.UnitY, ForceMode.Impulse);
    }

    public override void OnReset()
    {
        base.OnReset();
        lastPoopTime = 0f;
    }
}
