using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>
/// A trigger in front of the bean that lists what is inside it. The large zone sees hit boxes, the small
/// one only sweet spots; <see cref="acceptedLayers"/> keeps each to its own, so no food is listed twice.
/// </summary>
public sealed class ReactionZone : Component
{
    public List<RythmTarget> targets = [];
    public List<RythmObstacle> obstacles = [];

    /// <summary>The collider layers this zone hears, as a mask.</summary>
    public int acceptedLayers = ~0;

    protected override void OnEnable() => Clear();

    protected override void OnDisable() => Clear();

    private void Clear()
    {
        targets.Clear();
        obstacles.Clear();
    }

    private bool Hears(Collider c) => (acceptedLayers & (1 << (c.Object.Layer & 31))) != 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Hears(other)) return;
        var o = other.Object;
        if (o.GetComponent<RythmTarget>() is { } target) targets.Add(target);
        else if (o.GetComponent<RythmObstacle>() is { } obstacle) { if (obstacle.isActive) obstacles.Add(obstacle); }
        else if (o.GetComponent<SweetSpotLocator>() is { } spot) targets.Add(spot.Target);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!Hears(other)) return;
        var o = other.Object;
        if (o.GetComponent<RythmTarget>() is { } target)
        {
            if (!targets.Remove(target)) return;
            target.parentKit?.RhythmTargetPassedReactionZone(target);
        }
        else if (o.GetComponent<RythmObstacle>() is { } obstacle)
        {
            if (obstacle.isActive) obstacle.parentKit?.RhythmObstaclePassedReactionZone(obstacle);
            obstacles.Remove(obstacle);
        }
        else if (o.GetComponent<SweetSpotLocator>() is { } spot) targets.Remove(spot.Target);
    }

    public bool ContainsTarget(RythmTarget target) => targets.Contains(target);

    public void RemoveTarget(RythmTarget target) => targets.Remove(target);

    public void RemoveObstacle(RythmObstacle obstacle) => obstacles.Remove(obstacle);

    /// <summary>Drops every entry of a pooled item, so that a stale one is never chopped or passed again.</summary>
    public void Forget(RythmTarget target) => targets.RemoveAll(t => t == target);

    public void Forget(RythmObstacle obstacle) => obstacles.RemoveAll(o => o == obstacle);

    public List<RythmTarget> GetTargetsInsideLargeReactionZone() => targets;

    public List<RythmObstacle> GetObstaclesInsideLargeReactionZone() => obstacles;
}
