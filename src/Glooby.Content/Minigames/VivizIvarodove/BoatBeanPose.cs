/*
 * Poses the hull and the bean's container by code, frame by frame, from the manager's state. Two
 * events feed it: BoatEvent sets the bean's expressions and moves, and DeathShown records how the
 * run ended and restarts a clock. OnUpdate then follows one of two paths: while no death is
 * recorded it rocks and leans the boat from the clock and the steering, and afterwards it plays a
 * sinking or crash pose from the seconds since death. The "Start" event clears the death and
 * returns control to the first path.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>
/// The boat's and the bean's looks: the hull rocks on the swell and leans into turns with the bean, who
/// grins at the wheel, whoops off ramps and cheers a rescued penguin. A crash tips the bow up and throws
/// the bean out; a shark's catch sinks the boat in a splash of bubbles; a whirlpool spins it down.
/// </summary>
public sealed class BoatBeanPose : Component
{
    private const float LeanDegrees = 16f;
    private const float SinkSeconds = 1.4f;
    private const float SinkDepth = 1.3f;

    /// <summary>
    /// The game must be set before this component is enabled, since OnEnable subscribes to its
    /// events, and the hull before the first event or update. The wake may stay null.
    /// </summary>
    public VivizIvarodoveManager game = null!;
    public Transform hull = null!;
    public ParticleSystem? wake;
    /// <summary>
    /// Null means still afloat; this field alone decides which half of OnUpdate runs.
    /// </summary>
    private VivizIvarodoveDeathType? death;
    private ObstacleType cause;
    private float since;
    private Vector3 swirlCentre;

    protected override void OnEnable()
    {
        game.BoatEvent += Play;
        game.DeathShown += Died;
    }

    protected override void OnDisable()
    {
        game.BoatEvent -= Play;
        game.DeathShown -= Died;
    }

    /// <summary>
    /// Looked up anew at each use, so a bean swapped into the container is found. It is null
    /// without a container or an animator, and callers allow for that.
    /// </summary>
    private BeanAnimator? Bean => game.artContainer?.Object.GetComponentInChildren<BeanAnimator>();

    /// <summary>
    /// Event names without a case are ignored.
    /// </summary>
    private void Play(string e)
    {
        switch (e)
        {
            case "Start":
                // Clearing this also lets the next unpaused update restore the seat position and
                // the wake, which are not reset here.
                death = null;
                hull.LocalPosition = Vector3.Zero;
                hull.LocalRotation = Quaternion.Identity;
                if (game.artContainer is { } art) art.LocalRotation = Quaternion.Identity;
                if (Bean is { } b) { b.Expression = BeanExpression.Grin; b.Speed = 0f; }
                break;
            case "Jump": Bean?.Jump(0.6f); if (Bean is { } j) j.Expression = BeanExpression.Oh; break;
            case "Boost": if (Bean is { } s) s.Expression = BeanExpression.Grin; break;
            case "Penguin": Bean?.Cheer(); break;
            case "Hit": Bean?.Dizzy(); break;
        }
    }

    private void Died(VivizIvarodoveDeathType kind, ObstacleType what)
    {
        death = kind;
        cause = what;
        since = 0f;
        swirlCentre = game.BoatPosition + new Vector3(0, 0, 0.6f);
        // Switched off once here, because the death branch of OnUpdate does not touch the wake.
        if (wake is not null) wake.EmissionEnabled = false;
        if (Bean is { } bean) bean.Expression = kind == VivizIvarodoveDeathType.Fall ? BeanExpression.Worried : BeanExpression.Oh;
        if (kind == VivizIvarodoveDeathType.Fall) game.bloodPFX?.SetActive(true);
    }

    protected override void OnUpdate()
    {
        // Returns before the death clock advances, so a sinking boat stops in place and resumes
        // from there.
        if (game.state == MiniGameStates.Paused) return;
        float t = Time.Time;
        if (death is null)
        {
            if (wake is not null) wake.EmissionEnabled = !game.playerController.isJumping;
            float steer = game.playerController.dir.X;
            // Full steering of 1 gives -16 degrees, and the swell adds up to 2.5 either way. Roll,
            // pitch and bob use different rates, so they do not repeat in step.
            float roll = -steer * LeanDegrees + MathF.Sin(t * 2.3f) * 2.5f;
            float pitch = game.playerController.isJumping ? -12f : -3f + MathF.Sin(t * 3.1f) * 1.5f;
            hull.LocalPosition = new Vector3(0, MathF.Sin(t * 2.7f) * 0.04f, 0);
            hull.LocalRotation = Rotation.Euler(pitch, 0, roll);
            if (game.artContainer is { } art)
            {
                // Adds the hull's bob to the seat, so the bean rises and falls with the boat.
                art.LocalPosition = ArtSeat + hull.LocalPosition;
                // The bean exaggerates the lean: a hull roll of -16 becomes -22.4, with half the
                // pitch.
                art.LocalRotation = Rotation.Euler(pitch * 0.5f, 0, roll * 1.4f);
            }
            return;
        }
        since += Time.Delta;
        // Runs from 0 to 1 over 1.4 seconds and then holds, which freezes the poses built on it.
        float k = Mathf.Clamp01(since / SinkSeconds);
        switch (death)
        {
            // Must stand before the plain Fall case, which would otherwise take whirlpools too.
            // Squaring k makes the sinking start slowly: halfway through, the boat is 0.325 down
            // out of 1.3. The spin uses the unclamped time, so it goes on at one and a half turns
            // a second.
            case VivizIvarodoveDeathType.Fall when cause == ObstacleType.VivizIvarodove_Whirlpool:
                hull.LocalPosition = new Vector3(0, -SinkDepth * k * k, 0);
                hull.LocalRotation = Rotation.Euler(-20f * k, since * 540f, 25f * k);
                if (game.artContainer is { } swirl)
                {
                    swirl.LocalRotation = Rotation.Euler(0, since * 540f, 0);
                    swirl.LocalPosition = ArtSeat + new Vector3(0, -SinkDepth * k * k, 0);
                }
                break;
            case VivizIvarodoveDeathType.Fall:
                // A sideways shudder of 0.05 dies away as k reaches 1, while the boat sinks at an
                // even rate.
                hull.LocalPosition = new Vector3(MathF.Sin(since * 30f) * 0.05f * (1 - k), -SinkDepth * k, 0);
                hull.LocalRotation = Rotation.Euler(35f * k, 0, 15f * k);
                if (game.artContainer is { } bitten) bitten.LocalPosition = ArtSeat + new Vector3(0, -SinkDepth * k, 0);
                break;
            default:
                // Crashed: the bow rears up and the boat settles, nose high, while the engine sputters.
                float rear = MathF.Sin(Mathf.Clamp01(since / 0.5f) * MathF.PI * 0.5f) * 28f * (1f - 0.4f * k);
                // The rise takes half a second, then eases as k grows: about 24 degrees at 0.5
                // seconds and 16.8 at the end. The bean's container is not moved in this case.
                hull.LocalRotation = Rotation.Euler(-rear, 0, 8f * k);
                hull.LocalPosition = new Vector3(0, 0.1f * (1f - k), 0);
                break;
        }
    }

    public static readonly Vector3 ArtSeat = new(0, 0.2f, -0.25f);
}
