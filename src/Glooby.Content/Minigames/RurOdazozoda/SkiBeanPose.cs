/*
 * Drives the bean's transform from the round's state, in late update. While the skier lives,
 * OnLateUpdate rewrites the art container's lean and tuck; once DeathShown reaches Died, deathTime
 * starts counting and the same method plays the look chosen by the stored death type. A split
 * hides the bean and shows two prebuilt halves instead, and a ragdoll is only watched for its
 * landing. The first update that finds the skier no longer dead calls Revive, which undoes the
 * death look before the living pose is written again.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>
/// Turns the round's animator calls into the skier's moves: a low tuck that leans into each turn and
/// bobs on a switch, and a look for every end: a tumble, a sink through the ice, a flat splat, or the
/// bean split clean in two by a tree, each half toppling its own way.
/// </summary>
public sealed class SkiBeanPose : Component
{
    private const float Tuck = 0.9f;
    private const float MaxLean = 24f;
    private const float LeanRate = 8f;
    private const float SinkDepth = 0.95f, SinkSeconds = 1.3f;
    private const float SplitSpread = 1.1f, SplitSeconds = 0.6f;

    public RurOdazozodaMiniGame game = null!;
    public Transform halves = null!;
    private float lean;
    /// <summary>
    /// Seconds since the death was shown, or -1 when no death is playing; both Revive and the early
    /// return in OnLateUpdate rely on the negative value.
    /// </summary>
    private float deathTime = -1f;
    private RurOdazozodaMiniGame.DeathType death;
    /// <summary>
    /// Vertical velocity from the previous tumbling update, kept so ReportLanding can notice a
    /// sudden slowing.
    /// </summary>
    private float lastFallSpeed;
    private readonly Dictionary<string, (Mesh Left, Mesh Right)> halfMeshes = [];

    protected override void OnEnable()
    {
        game.AnimatorTrigger += Play;
        game.DeathShown += Died;
    }

    protected override void OnDisable()
    {
        game.AnimatorTrigger -= Play;
        game.DeathShown -= Died;
    }

    /// <summary>
    /// Looked up on each use, so nothing goes stale if the bean under the container is replaced.
    /// The search has to find an inactive bean too, since ShowHalves switches it off and Revive
    /// needs it back.
    /// </summary>
    private BeanAnimator? Animator => game.artContainer?.Object.GetComponentInChildren<BeanAnimator>(true);

    private void Play(string trigger)
    {
        if (Animator is not { } bean) return;
        switch (trigger)
        {
            case "TurnLeft" or "TurnRight":
                bean.Land(0.45f);
                bean.Expression = BeanExpression.Grin;
                break;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Animator is not { } bean || game.artContainer is not { } art) return;
        bean.Speed = 0f;
        if (game.characterState != RurOdazozodaMiniGame.CharacterState.Dead)
        {
            // Has to run before the pose below: it restores position and visibility, while the
            // lines after it rewrite rotation and scale.
            if (deathTime >= 0f) Revive(art);
            // Lean into the heading: the steering angle over its maximum, rolled about the bean's forward.
            float want = game.maxAngle == 0f ? 0f : game.lastRot / game.maxAngle * MaxLean;
            // Closes part of the gap each frame: at 60 frames a second the step is 8/60, about
            // 13%. The clamp makes a frame longer than 0.125 s land on the target instead of
            // overshooting. With maxAngle -58 and lastRot -29, the target is half of MaxLean, 12
            // degrees.
            lean += (want - lean) * Mathf.Clamp01(LeanRate * Time.Delta);
            art.LocalRotation = Rotation.Euler(12f, 0, lean);
            art.LocalScale = new Vector3(SkiTuning.BeanScale, SkiTuning.BeanScale * Tuck, SkiTuning.BeanScale);
            return;
        }
        // The state can read Dead before Died has run; until then the last living pose is held.
        if (deathTime < 0f) return;
        // Unscaled time keeps the death look at full pace even if the game's time scale is
        // lowered.
        deathTime += Time.UnscaledDelta;
        switch (death)
        {
            case RurOdazozodaMiniGame.DeathType.Pond:
                art.LocalPosition = new Vector3(0, -SinkDepth * Mathf.Clamp01(deathTime / SinkSeconds), 0);
                break;
            case RurOdazozodaMiniGame.DeathType.Default:
                float k = Mathf.Clamp01(deathTime / 0.15f);
                // Flattens within 0.15 s: at k = 1 the height is 0.28 of BeanScale, or 0.35, while
                // the width grows to 1.7 times, or 2.125.
                art.LocalScale = new Vector3(SkiTuning.BeanScale * (1f + 0.7f * k), SkiTuning.BeanScale * (1f - 0.72f * k), SkiTuning.BeanScale * (1f + 0.5f * k));
                break;
            case RurOdazozodaMiniGame.DeathType.Split:
                float s = Mathf.Clamp01(deathTime / SplitSeconds);
                // Eases out, quick at first and settling at the end: halfway through, s = 0.5
                // gives 0.75, so each half is 0.825 out and tipped 60 degrees.
                float ease = 1f - (1f - s) * (1f - s);
                halves.GetChild(0).LocalPosition = new Vector3(-SplitSpread * ease, 0, 0);
                halves.GetChild(0).LocalRotation = Rotation.Euler(0, 0, 80f * ease);
                halves.GetChild(1).LocalPosition = new Vector3(SplitSpread * ease, 0, 0);
                halves.GetChild(1).LocalRotation = Rotation.Euler(0, 0, -80f * ease);
                break;
            case RurOdazozodaMiniGame.DeathType.Ragdoll or RurOdazozodaMiniGame.DeathType.OffScreen:
                ReportLanding(bean);
                break;
        }
    }

    /// <summary>The tumbling body hitting the snow: its fall turns into a bounce near the ground.</summary>
    private void ReportLanding(BeanAnimator bean)
    {
        if (bean.GetComponent<BeanRagdoll>() is not { Tumbling: true, Bodies.Count: > 0 } tumble) return;
        var body = tumble.Bodies[0];
        float vy = body.Velocity.Y;
        // A landing is a fall faster than 1.5 that loses more than half its speed, or turns
        // upward, in one update below height 1.2. Falling at -4 and then at -1.5 counts, since
        // -1.5 is above -2; going from -4 to -3 does not.
        if (lastFallSpeed < -1.5f && vy > lastFallSpeed * 0.5f && body.Transform.Position.Y < 1.2f)
            game.RagdollLanded(false, body.Transform.Position);
        lastFallSpeed = vy;
    }

    private void Died(RurOdazozodaMiniGame.DeathType type)
    {
        // Stored before the bean is looked up, so the timed look still starts from zero when no
        // bean is found yet.
        death = type;
        deathTime = 0f;
        lastFallSpeed = 0f;
        if (Animator is not { } bean) return;
        bean.Expression = type == RurOdazozodaMiniGame.DeathType.Pond ? BeanExpression.Worried : BeanExpression.Oh;
        if (type == RurOdazozodaMiniGame.DeathType.Split) ShowHalves(bean);
    }

    private void ShowHalves(BeanAnimator bean)
    {
        var rig = bean.GetComponent<BeanRig>();
        var look = rig?.Look ?? new BeanLook();
        // Baked once per look and side, then reused. The key is the Id alone, so looks sharing an
        // Id share their halves.
        if (!halfMeshes.TryGetValue(look.Id, out var meshes))
        {
            meshes = (Half(look, -1f), Half(look, 1f));
            halfMeshes[look.Id] = meshes;
        }
        halves.Position = bean.Transform.Position;
        halves.GetChild(0).Object.GetComponent<MeshRenderer>()!.Mesh = meshes.Left;
        halves.GetChild(1).Object.GetComponent<MeshRenderer>()!.Mesh = meshes.Right;
        // An earlier split leaves the halves spread apart, so they are brought back together
        // before being shown.
        halves.GetChild(0).LocalPosition = Vector3.Zero;
        halves.GetChild(1).LocalPosition = Vector3.Zero;
        halves.Object.SetActive(true);
        bean.Object.SetActive(false);
    }

    /// <summary>One half of a split bean: a slim half body in the bean's colours, its cut face showing, one eye still wide.</summary>
    private static Mesh Half(BeanLook look, float side)
    {
        // BeanScale is built into the mesh because the halves are not under the scaling that
        // OnLateUpdate gives the art container. The side, -1 or 1, mirrors every offset along x.
        float w = 0.27f * look.Width * SkiTuning.BeanScale, h = 0.62f * look.Height * SkiTuning.BeanScale, d = 0.4f * look.Depth * SkiTuning.BeanScale;
        return Shape.Group(
            Shape.Ellipsoid(w, h, d, 12, 8).Gradient(look.Marking, look.Skin).Move(side * w * 0.6f, h, 0),
            Shape.Ellipsoid(0.02f, h * 0.85f, d * 0.85f, 10, 6).Paint(P.Juice).Move(side * 0.02f, h, 0),
            Shape.Ellipsoid(0.02f, h * 0.7f, d * 0.65f, 10, 6).Paint(look.Belly).Move(side * 0.035f, h, 0),
            Shape.Sphere(0.1f, 8, 6).Paint(Colour.White).Move(side * w * 0.7f, h * 1.35f, -d * 0.85f),
            Shape.Sphere(0.05f, 6, 4).Paint(P.Ink).Move(side * w * 0.7f, h * 1.35f, -d * 0.85f - 0.07f)).Bake("SplitHalf");
    }

    private void Revive(Transform art)
    {
        deathTime = -1f;
        art.LocalPosition = Vector3.Zero;
        halves.Object.SetActive(false);
        if (Animator is { } bean) bean.Object.SetActive(true);
    }
}
