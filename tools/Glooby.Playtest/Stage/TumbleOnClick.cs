/*
 * Turns a primary press into at most one bean launch per update. OnUpdate filters the press,
 * Nearest picks a bean in screen space, and GetUpLater runs as a routine to end the tumble. Beans
 * and Camera must be set for anything to happen, while Stars may stay null. MakeStars builds a
 * suitable particle system but leaves assigning it to the caller.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Playtest.Stage;

/// <summary>
/// A click on the lawn that no widget takes knocks over the bean nearest the click: a ragdoll tumble
/// with a burst of stars and a thud. The bean gets back up after a while.
/// </summary>
internal sealed class TumbleOnClick : Component
{
    /// <summary>
    /// Exclusive limit, measured on screen rather than in the world, so camera distance affects how
    /// easily a bean is hit.
    /// </summary>
    private const float ReachPixels = 260f;
    private const float StandUpAfter = 3.2f;
    private const float KnockUp = 6.5f;
    private const float KnockBack = 5f;

    public List<SceneObject> Beans { get; set; } = [];
    public Camera? Camera { get; set; }
    public ParticleSystem? Stars { get; set; }
    public int Tumbles { get; private set; }
    public SceneObject? LastTumbled { get; private set; }

    protected override void OnUpdate()
    {
        var input = World.Input;
        if (!input.PrimaryDown || Camera is null) return;
        if (EventSystem.Of(World).IsOverInterface(input.PointerPosition)) return;
        var bean = Nearest(input.PointerPosition);
        if (bean is null) return;
        // Each object in Beans needs a BeanRagdoll, since the result is used without a null check.
        var ragdoll = bean.GetComponent<BeanRagdoll>()!;
        // A bean already down absorbs the click: the next nearest is not tried, and no second
        // stand-up timer starts.
        if (ragdoll.Tumbling) return;
        // Giving the camera position the bean's height first keeps this direction horizontal, so
        // KnockUp alone sets the vertical part.
        var away = Vector3.Normalize(bean.Transform.Position - Camera.Transform.Position with { Y = bean.Transform.Position.Y });
        // With away at (0, 0, 1) this gives (x, 6.5, 5), x being random between -1.5 and 1.5.
        ragdoll.Tumble(new Vector3(0, KnockUp, 0) + away * KnockBack + new Vector3(World.Random.Range(-1.5f, 1.5f), 0, 0));
        if (Stars is not null)
        {
            Stars.Transform.Position = bean.Transform.Position + new Vector3(0, 1.2f, 0);
            Stars.Play();
        }
        World.Audio.Play("Bean_Tumble");
        Tumbles++;
        LastTumbled = bean;
        StartRoutine(GetUpLater(ragdoll));
    }

    private SceneObject? Nearest(Vector2 screen)
    {
        SceneObject? best = null;
        float bestDistance = ReachPixels;
        foreach (var bean in Beans)
        {
            var p = Camera!.WorldToScreenPoint(bean.Transform.Position + new Vector3(0, 0.7f, 0));
            float d = Vector2.Distance(new Vector2(p.X, p.Y), screen);
            // Positive Z rejects points behind the camera. On a tie the earlier bean wins:
            // distances 300, 120, 120 pick the second.
            if (p.Z > 0 && d < bestDistance) { best = bean; bestDistance = d; }
        }
        return best;
    }

    private IEnumerator<object?> GetUpLater(BeanRagdoll ragdoll)
    {
        yield return Glooby.Engine.Routines.Wait.Seconds(StandUpAfter);
        ragdoll.StandUp();
    }

    public static ParticleSystem MakeStars(World world)
    {
        var o = world.Create("Tumble Stars");
        var ps = o.AddComponent(new ParticleSystem
        {
            PlayOnActivation = false,
            Looping = false,
            Duration = 0.3f,
            RateOverTime = 0,
            StartLifetime = new FloatRange(0.7f, 1.1f),
            StartSpeed = new FloatRange(3f, 5.5f),
            StartSize = new FloatRange(0.25f, 0.45f),
            Spin = new FloatRange(-360f, 360f),
            GravityModifier = 0.9f,
            Shape = ParticleShape.Hemisphere(0.3f),
            Texture = ParticleTexture.Star,
            StartPalette = [Colour.Hex("#FFC531"), Colour.Hex("#FFFFFF"), Colour.Hex("#F2685A"), Colour.Hex("#49E6D0")],
            SimulationSpace = ParticleSpace.World,
        });
        // With RateOverTime at 0 and looping off, the stars come from this burst, once per Play.
        ps.Bursts.Add(new ParticleBurst(0f, 22));
        return ps;
    }
}
