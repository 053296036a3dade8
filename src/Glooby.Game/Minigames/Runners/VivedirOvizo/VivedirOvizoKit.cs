using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

/// <summary>A sled kit: where a shielded sled is put back while it is current, and on the start kit the slope in.</summary>
public sealed class VivedirOvizoKit : Kit
{
    public Transform? respawnPoint;
    public TransformFollowSpline? transformSplineFollower;

    public TransformFollowSpline? Spline => transformSplineFollower;

    public Transform? GetRespawnPoint() => respawnPoint;

    public override void Spawn(KitManager parentManager, int index, Kit? previous, bool addHorizontalOverlap)
    {
        base.Spawn(parentManager, index, previous, addHorizontalOverlap);
        kitNotifiedManager = false;
        if (transformSplineFollower is not null && parentManager is VivedirOvizoKitManager sled) sled.firstKit = this;
    }

    /// <summary>Two touches of the notifier in one placement count once.</summary>
    public override void NotifyPlayerReachedKit()
    {
        if (kitNotifiedManager) return;
        kitNotifiedManager = true;
        base.NotifyPlayerReachedKit();
    }
}
