/*
 * Fills a stretch of belt with pooled food and appliances, tracks which of them are still on it,
 * and asks to be taken back once none is left. Spawn puts the obstacles down at once and starts a
 * routine for the targets, which may spread over several frames. Items leave through the Remove
 * and Forget methods, which set their places in the two arrays to null. When a removal or a zone
 * pass finds the kit empty, Return hands it to the manager's UnloadKit, which in turn calls
 * DeSpawn.
 */
using System.Diagnostics;
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// One length of belt with places for food and appliances. Laid, it takes its items from the pools and
/// reports them as they pass the zones; once every place is empty it goes back to the kit manager.
/// </summary>
public sealed class RythmKit : Component
{
    /// <summary>Target placing yields to the next frame after this much work.</summary>
    public const double PlacingBudgetMilliseconds = 1.0;

    public Transform frontLocator = null!;
    public Transform backLocator = null!;
    /// <summary>
    /// Index i belongs to the i-th locator found under the kit, and null there means an empty
    /// place. The whole array is null before the first targets are placed and again after DeSpawn.
    /// </summary>
    public RythmTarget?[]? rythmTargets;
    public RythmObstacle?[]? rythmObstacles;
    public Rigidbody? rigidBody;
    /// <summary>
    /// Set by Spawn and cleared on the way out; it lets Return act once per laying and tells
    /// DeployTargets to stop.
    /// </summary>
    public bool isActive;
    public int spawnedIndex;
    public RythmKitManager? parentKitManager;
    public RythmKitDifficulty difficulty;

    /// <summary>The routine that is still putting targets on this kit, if any.</summary>
    public Routine? deploying;

    public Transform BackLocator => backLocator;

    public Transform GetEndPos() => backLocator;

    protected override void OnCreate() => rigidBody = GetComponent<Rigidbody>();

    /// <summary>
    /// The manager connects the kit to the belt before calling this. The pool manager must be
    /// reachable through it by then, because both deploy steps draw from it.
    /// </summary>
    public void Spawn(RythmKitManager manager, int index)
    {
        parentKitManager = manager;
        spawnedIndex = index;
        isActive = true;
        DeployObstacles();
        deploying = StartRoutine(DeployTargets());
    }

    private void DeployObstacles()
    {
        var markers = Object.GetComponentsInChildren<RythmObstacleLocator>();
        rythmObstacles = new RythmObstacle?[markers.Count];
        for (int i = 0; i < markers.Count; i++)
        {
            var obstacle = parentKitManager!.poolManager.GetObstacle(markers[i].obstacleType);
            // A type without a pool yields null, so the place stays empty and does not hold the
            // kit back.
            if (obstacle is null) continue;
            obstacle.parentKit = this;
            obstacle.Transform.SetPositionAndRotation(markers[i].Transform.Position, markers[i].Transform.Rotation);
            obstacle.Transform.SetParent(Transform, keepWorldPose: true);
            rythmObstacles[i] = obstacle;
            // The marker decides X and Z, but the height is replaced by the hitbox's vertical
            // extent: an extent of 0.5 gives a local Y of 0.5, whatever the marker's height. This
            // comes after parenting because the value is local to the kit.
            if (obstacle.hitbox is { } box)
                obstacle.Transform.LocalPosition = obstacle.Transform.LocalPosition with { Y = box.Bounds.Extents.Y };
        }
    }

    private IEnumerator<object?> DeployTargets()
    {
        var markers = Object.GetComponentsInChildren<RythmTargetLocator>();
        rythmTargets = new RythmTarget?[markers.Count];
        long mark = World.StopwatchMilliseconds;
        bool rushDay = MinigameManager.Current?.IsTokenRushEventActive(Core.MiniGameType.ZerizaroVivev) ?? false;
        for (int i = 0; i < markers.Count; i++)
        {
            // The kit may have been returned while the routine was waiting for a frame; going on
            // would take targets from the pool for a kit no longer laid.
            if (!isActive) yield break;
            var marker = markers[i];
            // Totem places stay null unless the token rush event is on, so IsEmpty counts them as
            // already cleared.
            if (marker.targetType == RythmTargetType.ZerizaroVivev_Totem && !rushDay) continue;
            var target = parentKitManager!.poolManager.GetTarget(marker.targetType);
            if (target is null) continue;
            target.parentKit = this;
            target.EnableShadow(true);
            target.Transform.SetPositionAndRotation(marker.Transform.Position, marker.Transform.Rotation);
            // Slices may still be scattered or shrunk from the last chop, so they are pinned first
            // and then set back in place on the whole.
            if (target.HasFoodSlices)
            {
                target.EnableFoodSliceRigidbodies(false);
                target.ResetFoodSlices();
            }
            target.Transform.SetParent(Transform, keepWorldPose: true);
            rythmTargets[i] = target;
            // The stopwatch counts whole milliseconds, so the routine waits for the next frame
            // once the count has moved on by at least one.
            if (World.StopwatchMilliseconds - mark >= PlacingBudgetMilliseconds)
            {
                mark = World.StopwatchMilliseconds;
                yield return null;
            }
        }
        deploying = null;
    }

    /// <summary>True while targets are still being put on the kit: it is not empty yet, whatever its places say.</summary>
    public bool Deploying => deploying is { IsDone: false };

    /// <summary>
    /// A missing array counts as empty. Without the Deploying test, a kit whose first target is
    /// chopped early could go back with others still to come.
    /// </summary>
    public bool IsEmpty =>
        !Deploying
        && (rythmTargets is null || Array.TrueForAll(rythmTargets, t => t is null))
        && (rythmObstacles is null || Array.TrueForAll(rythmObstacles, o => o is null));

    /// <summary>
    /// The place is cleared and the target unparented before Return, so DeSpawn does not recycle it
    /// and parking the kit does not carry it away. It keeps its world pose, ready for whoever moves
    /// it next.
    /// </summary>
    public void RemoveTargetFromKit(RythmTarget target)
    {
        if (rythmTargets is not null)
        {
            int i = Array.IndexOf(rythmTargets, target);
            if (i >= 0) rythmTargets[i] = null;
        }
        target.parentKit = null;
        target.Transform.SetParent(null, keepWorldPose: true);
        if (IsEmpty) Return();
    }

    /// <summary>Empties the target's place without asking the kit to go back.</summary>
    public void ForgetTarget(RythmTarget target)
    {
        if (rythmTargets is null) return;
        int i = Array.IndexOf(rythmTargets, target);
        if (i >= 0) rythmTargets[i] = null;
    }

    public void RemoveObstacleFromKit(RythmObstacle obstacle)
    {
        if (rythmObstacles is not null)
            for (int i = 0; i < rythmObstacles.Length; i++)
                if (rythmObstacles[i] == obstacle) rythmObstacles[i] = null;
        obstacle.parentKit = null;
        obstacle.Transform.SetParent(null, keepWorldPose: true);
        if (IsEmpty) Return();
    }

    /// <summary>
    /// Passing does not clear the place; a listener may do that during the event, which is why
    /// emptiness is tested afterwards. A target no longer listed here raises nothing.
    /// </summary>
    public void RhythmTargetPassedReactionZone(RythmTarget target)
    {
        if (rythmTargets is not null && Array.IndexOf(rythmTargets, target) >= 0)
            parentKitManager?.RaiseTargetPassed(target);
        if (IsEmpty) Return();
    }

    public void RhythmObstaclePassedReactionZone(RythmObstacle obstacle)
    {
        if (rythmObstacles is not null && Array.IndexOf(rythmObstacles, obstacle) >= 0)
            parentKitManager?.RaiseObstaclePassed(obstacle);
        if (IsEmpty) Return();
    }

    public void Return()
    {
        // The flag drops before the manager is called, so a further Return during the unloading
        // does nothing.
        if (!isActive) return;
        isActive = false;
        parentKitManager?.UnloadKit(this);
    }

    /// <summary>Every item still on the kit goes back to its pool.</summary>
    public void DeSpawn()
    {
        // Placing stops before the arrays are dropped, or the routine could go on filling a kit
        // that has been cleared.
        StopRoutine(deploying);
        deploying = null;
        var pools = parentKitManager?.poolManager;
        if (rythmTargets is not null)
            foreach (var t in rythmTargets)
                if (t is not null && pools is not null) { t.parentKit = null; pools.RecycleTarget(t); }
        if (rythmObstacles is not null)
            foreach (var o in rythmObstacles)
                if (o is not null && pools is not null) { o.parentKit = null; pools.RecycleObstacle(o); }
        rythmTargets = null;
        rythmObstacles = null;
    }

    /// <summary>Moves the kit so that its front joint lands on the point.</summary>
    public void ConnectToPreviousKit(Transform point)
    {
        // The offset from origin to front joint is measured in world space, so the rotation must
        // be set beforehand. With the origin at 10, the joint at 7 and the point at 20, the kit
        // moves to 23 and its joint lands on 20.
        Transform.Position = point.Position - (frontLocator.Position - Transform.Position);
        if (rigidBody is not null) rigidBody.Position = Transform.Position;
    }

    /// <summary>The belt carries the kit along its own forward direction.</summary>
    public void Move(Vector3 by)
    {
        // The step is added as given, without turning or scaling it; the caller picks direction
        // and length. The rigidbody is set to the same position so that physics follows the
        // transform.
        Transform.Position += by;
        if (rigidBody is not null) rigidBody.Position = Transform.Position;
    }
}
