using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>What follows the plane: the camera with its dead zone, the parallax, the shadow on the sand, the propeller and the ring pulse.</summary>
public sealed partial class RuvuderorAravidManager
{
    public const float ShadowRayLength = 50f;
    public const float ShadowLift = 0.1f;
    public const float DeadCameraDrop = 3f;

    public override void PostUpdateGamePlay()
    {
        base.PostUpdateGamePlay();
        if (state == MiniGameStates.NotLoaded) return;
        var target = new Vector3(player.Position.X, headLocator?.Position.Y ?? player.Position.Y, player.Position.Z);
        bool dead = currentState is RuvuderorAravidPlayerState.Dead or RuvuderorAravidPlayerState.RagdollDeath;
        if (dead && ragdoll is not null) target = ragdoll.GetCameraTarget();

        float d = MathF.Abs(target.Y - camera.Position.Y);
        float e = (d < cameraOffset.Y ? 0f : d) - cameraOffset.Y;
        float step = Time.Delta * cameraFollowSpeedMult * MathF.Max(0f, e);
        currentCamYPos = Mathf.MoveTowards(currentCamYPos, MathF.Min(target.Y, cameraHeightCap.Position.Y), step);

        if (!dead)
        {
            float p = (currentCamYPos - kitYParallaxOffset) * kitYParallaxAmount;
            foreach (var kit in activeKits)
                foreach (var o in kit.parallaxingKitObjects)
                    if (o is not null) o.LocalPosition = o.LocalPosition with { Y = p };
            foreach (var o in parallaxingTransforms)
                if (o is not null) o.Position = o.Position with { Y = p };
            KickUpSand(target, p);
        }
        // The camera never drops below its resting height, so the sand stays in the lower part of the view;
        // after a crash it may sink a little to watch the bean tumble onto the beach.
        float floor = dead ? cameraRestHeight - DeadCameraDrop : cameraRestHeight;
        camera.Position = new Vector3(target.X + cameraOffset.X, MathF.Max(currentCamYPos, floor), target.Z + cameraOffset.Z);
    }

    /// <summary>A low plane blows the sand up behind it; the spray thins out with height.</summary>
    private void KickUpSand(Vector3 target, float groundY)
    {
        if (sandPFXTrans is null) return;
        sandPFXTrans.Position = new Vector3(target.X, groundY, target.Z);
        float alpha = Math.Clamp(sandPFXAlphaCurve.Evaluate(player.Position.Y - groundY), 0f, 1f);
        foreach (var ps in sandPFX)
        {
            ps.StartColour = ps.StartColour with { A = alpha };
            ps.EmissionEnabled = alpha > 0.02f && state == MiniGameStates.InPlay;
        }
    }

    private void UpdateShadow()
    {
        if (shadow is null) return;
        int mask = 1 << (int)Layer.Collidable;
        if (!PhysicsSystem.For(World).Raycast(player.Position, -Vector3.UnitY, out var hit, ShadowRayLength, mask, QueryTriggers.Ignore)) return;
        shadow.Position = hit.Point + Vector3.UnitY * ShadowLift;
        float top = MathF.Max(0.01f, heightCap.Position.Y + cameraYMax);
        float t = Math.Clamp(hit.Distance / top, 0f, 1f);
        shadow.LocalScale = Vector3.Lerp(maxShadowScale, minShadowScale, t);
    }

    private void SpinPropeller()
    {
        float target = currentState == RuvuderorAravidPlayerState.Dead ? 0f : targetPropellerSpeed;
        propellerSpeed = Mathf.MoveTowards(propellerSpeed, target, targetPropellerSpeed * Time.Delta);
        if (Plane.propellerTrans is { } prop) prop.LocalRotation *= Rotation.Euler(0, 0, propellerSpeed * Time.Delta);
    }

    /// <summary>The view widens a touch and comes back, so a ring feels like a rush. A new ring starts from wherever the last left off.</summary>
    private IEnumerator<object?> CameraPulse(float time, float offset)
    {
        if (ruvuderorAravidCam is not { } cam) yield break;
        float start = cam.FieldOfView, elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += Time.Delta;
            float p = elapsed / time;
            cam.FieldOfView = p < 0.5f
                ? Mathf.Lerp(start, start + offset, 2f * p)
                : Mathf.Lerp(start + offset, defaultCameraFOV, 2f * p - 1f);
            yield return null;
        }
        cam.FieldOfView = defaultCameraFOV;
        yield return null;
    }
}
