/*
 * Runs the saucer as a small state machine stepped by UpdateObstacle: Moving slides it sideways
 * along a curve, Abducting pulls the player's transform to it, BlastingOff flies it away and then
 * ends the round, and Idle leaves it still. A caller hands over the bean with InitPlayer before
 * SetUpdateState starts the pull. State changes and resets both pass through
 * RegisterTraversalTime, which restarts the clock the curves are read with.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede.Obstacles;

/// <summary>
/// A saucer that roams from side to side; a bean in its beam is drawn up towards it, and one that
/// touches the saucer is taken aboard and flown away, which ends the round.
/// </summary>
public sealed class UFOObstacle : SpaceObstacle
{
    public enum UpdateState
    {
        Moving = 0,
        Abducting = 1,
        BlastingOff = 2,
        Idle = 3,
    }

    [Flags]
    public enum Hierarchies
    {
        None = 1,
        BeamOn = 2,
        BeamOff = 4,
        DustTrail = 8,
    }

    public Curve movementCurve = Curve.Constant(0f, 4f);
    public Curve blastOffCurve = Curve.Linear(0f, 0f, 1.5f, 14f);
    public SceneObject? beamOn, beamOff, dustTrail;
    public float speed = 2f;
    public BoxCollider? deathCollider;
    public UpdateState currentUpdateState = UpdateState.Idle;
    public Transform? playerTransform;
    public Vector3 cachedPosition, startPosition, spawnPosition;
    public float traversalTime = 2f;
    public float traversalTimeTracker;
    public float evaluatedValue;
    private bool started;

    protected override void OnStart()
    {
        spawnPosition = Transform.Position;
        started = true;
        OnReset();
    }

    public void InitPlayer(Transform player) => playerTransform = player;

    public override void OnReset()
    {
        base.OnReset();
        ToggleHierarchies(Hierarchies.None);
        // A reset that comes before OnStart has recorded spawnPosition leaves the saucer Idle,
        // since Moving would measure its path from the zero vector.
        currentUpdateState = started ? UpdateState.Moving : UpdateState.Idle;
        RegisterTraversalTime();
        if (deathCollider is not null) deathCollider.Enabled = true;
    }

    public void SetUpdateState(UpdateState state)
    {
        currentUpdateState = state;
        if (state == UpdateState.BlastingOff) ToggleHierarchies(Hierarchies.BeamOff | Hierarchies.DustTrail);
        RegisterTraversalTime();
    }

    /// <summary>
    /// Call this after currentUpdateState is set, because it reads it: a blast-off starts from
    /// wherever the saucer is now, a patrol from its spawn point. Abducting and Idle keep the old
    /// start and length and just zero the clock.
    /// </summary>
    public void RegisterTraversalTime()
    {
        if (currentUpdateState == UpdateState.BlastingOff)
        {
            startPosition = Transform.Position;
            traversalTime = blastOffCurve.LastTime;
        }
        else if (currentUpdateState == UpdateState.Moving)
        {
            startPosition = spawnPosition;
            traversalTime = movementCurve.LastTime;
        }
        traversalTimeTracker = 0f;
    }

    public void ToggleHierarchies(Hierarchies bits)
    {
        // The lit beam depends on BeamOff being absent, not on BeamOn being present, so None (1)
        // and BeamOn (2) both light it, while BeamOff with DustTrail (12) shows the unlit art and
        // the trail.
        beamOn?.SetActive((bits & Hierarchies.BeamOff) == 0);
        beamOff?.SetActive((bits & Hierarchies.BeamOff) != 0);
        dustTrail?.SetActive((bits & Hierarchies.DustTrail) != 0);
    }

    public override void UpdateObstacle()
    {
        base.UpdateObstacle();
        // A saucer that is blasting off is not recycled, because its last step below is what ends
        // the round.
        if (ScreenSide() == -1 && currentUpdateState != UpdateState.BlastingOff)
        {
            RecycleSelf();
            return;
        }
        float dt = Time.Delta;
        switch (currentUpdateState)
        {
            case UpdateState.Moving:
                traversalTimeTracker += dt;
                if (traversalTimeTracker > traversalTime) traversalTimeTracker = 0f;
                else
                {
                    evaluatedValue = movementCurve.Evaluate(traversalTimeTracker);
                    var p = Transform.Position;
                    Transform.Position = new Vector3(startPosition.X + evaluatedValue, p.Y, p.Z);
                }
                break;
            case UpdateState.Abducting:
                if (playerTransform is not null)
                {
                    var target = Transform.Position;
                    var from = playerTransform.Position;
                    var to = target - from;
                    float step = speed * dt;
                    // Within one step the bean lands exactly on the saucer: at speed 2 and a 0.02
                    // s frame the step is 0.04, so a gap of 0.03 closes at once. This also keeps a
                    // zero gap away from Normalize, which would give NaN.
                    playerTransform.Position = to.Length() <= step ? target : from + Vector3.Normalize(to) * step;
                }
                break;
            case UpdateState.BlastingOff:
                traversalTimeTracker += dt;
                if (traversalTimeTracker > traversalTime)
                {
                    var round = MinigameManager.Current?.currentMiniGame;
                    // The clock is not reset here, so later frames can reach this branch again;
                    // the InPlay check keeps the end from being set twice.
                    if (round is not null && round.state == MiniGameStates.InPlay) round.SetState(MiniGameStates.EOR);
                }
                else
                {
                    evaluatedValue = blastOffCurve.Evaluate(traversalTimeTracker);
                    var lp = Transform.LocalPosition;
                    Transform.LocalPosition = new Vector3(startPosition.X + evaluatedValue, lp.Y, lp.Z);
                }
                break;
        }
    }
}
