using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>The far end of the belt: an empty kit goes back here; an item still on a kit counts as passed.</summary>
public sealed class EndZoneTrigger : Component
{
    public string expectedTag = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (expectedTag.Length > 0 && other.Object.Tag != expectedTag) return;
        var o = other.Object;
        if (o.GetComponent<RythmTarget>() is { } target) target.parentKit?.RhythmTargetPassedReactionZone(target);
        else if (o.GetComponent<RythmObstacle>() is { } obstacle) obstacle.parentKit?.RhythmObstaclePassedReactionZone(obstacle);
        else if (o.GetComponent<SweetSpotLocator>() is null && o.GetComponentInParent<RythmKit>() is { } kit && kit.IsEmpty) kit.Return();
    }
}
