using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>
/// A tentacle lurking in a vent. It seizes a bean that comes within reach and holds it at its tip until
/// its capture (its art's "TentacleCaptureComplete") is done; then the round ends the bean.
/// </summary>
public sealed class SpaceTentacleObstacle : Obstacle
{
    public const string DeathEffect = "VuzuvarIrudi_Tentacle_Death_PFX";

    public Transform playerAttachPoint = null!;
    public Vector3 attachOffset;
    public SceneObject? deathPfx;
    public Transform? captivePlayerArtTransform;

    /// <summary>The tentacle's looks: "Attack" starts the capture.</summary>
    public event Action<string>? animController;

    public Transform AttachPoint => playerAttachPoint;
    public Vector3 AttachPosition => playerAttachPoint.Position + attachOffset;

    protected override void OnUpdate()
    {
        if (captivePlayerArtTransform is null) return;
        captivePlayerArtTransform.SetPositionAndRotation(playerAttachPoint.Position, playerAttachPoint.Rotation);
    }

    public void AttackPlayer(Transform art)
    {
        captivePlayerArtTransform = art;
        animController?.Invoke("Attack");
    }

    public void ReleasePlayer() => captivePlayerArtTransform = null;

    public void PlayDeathPfx() => (MinigameManager.Current?.currentMiniGame as VuzuvarIrudiManager)?.AttachEffect(DeathEffect, Transform);

    /// <summary>The end of the capture; only the jetpack round listens.</summary>
    public void KillPlayer()
    {
        if (MinigameManager.Current?.currentMiniGame is VuzuvarIrudiManager round) round.SpaceTentacleFinishedCapturingPlayer(this);
    }

    public override void OnReset()
    {
        base.OnReset();
        captivePlayerArtTransform = null;
        deathPfx?.SetActive(false);
    }
}
