/*
 * Checks that a clip writes its curves to the right targets and that curves give the right values
 * at and beyond their keys. The first test builds a small object tree, plays one clip over it in
 * 0.1 s steps and reads the components back between steps. The others evaluate curves directly,
 * with no world or host.
 */
using Glooby.Engine.Animation;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Animation;

public class ClipBindingTests
{
    private sealed class Fader : Component
    {
        /// <summary>
        /// Both defaults differ from what the clip sets at time 0 (0 and false), so a binding that
        /// never wrote would show up.
        /// </summary>
        public float Alpha = 1f;
        public bool Interactable = true;
    }

    /// <summary>
    /// Has no state of its own; it is there to have its Enabled flag switched by the clip.
    /// </summary>
    private sealed class Zapper : Component { }

    [Fact]
    public void A_clip_drives_children_by_path_through_typed_bindings()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var root = new SceneObject("Laser").With<Fader>();
        var body = root.Add(new SceneObject("Body"));
        var beam = body.Add(new SceneObject("Beam").With<Zapper>().With<MeshRenderer>());
        var spark = body.Add(new SceneObject("Spark"));

        // An empty path means the animator's own object, and longer paths walk down by child name.
        // Steps hold their value until the next key, while Linear moves between keys.
        var fire = new Clip("Fire") { Length = 1f }
            .Float("", Bind.To<Fader>("alpha", (f, v) => f.Alpha = v), Curve.Linear(0f, 0f, 1f, 1f))
            .Float("", Bind.Flag<Fader>("interactable", (f, on) => f.Interactable = on), Curve.Steps((0f, 0f), (0.5f, 1f)))
            .Float("Body/Beam", Bind.Enabled<Zapper>(), Curve.Steps((0f, 0f), (0.25f, 1f), (0.75f, 0f)))
            .Float("Body/Beam", Bind.Material("_Intensity"), Curve.Linear(0f, 0f, 1f, 2f))
            .Active("Body/Spark", (0f, false), (0.5f, true))
            .Scale("Body/Missing", x: Curve.Constant(3f)); // a missing child is skipped, not an error
        var c = new AnimatorController("Laser");
        c.BaseLayer.AddState("Fire", fire);
        root.With<Animator>(a => a.Controller = c);
        world.Add(root);

        host.Frame(0.1f);
        host.Frame(0.1f);
        // At 0.2 s, before the beam's step at 0.25 s and the spark's at 0.5 s.
        Assert.False(beam.GetComponent<Zapper>()!.Enabled);
        Assert.False(spark.ActiveSelf);
        Assert.False(root.GetComponent<Fader>()!.Interactable);
        host.Frame(0.1f);
        Assert.True(beam.GetComponent<Zapper>()!.Enabled);
        host.Frame(0.1f);
        host.Frame(0.1f);
        host.Frame(0.1f);
        Assert.True(spark.ActiveSelf);
        Assert.True(root.GetComponent<Fader>()!.Interactable);
        // Six frames make 0.6 s: alpha runs 0 to 1 and reaches 0.6, intensity runs 0 to 2 and
        // reaches 1.2.
        Assert.Equal(0.6f, root.GetComponent<Fader>()!.Alpha, 3);
        Assert.Equal(1.2f, beam.GetComponent<MeshRenderer>()!.Material.GetFloat("_Intensity"), 3);
        host.Frame(0.1f);
        host.Frame(0.1f);
        // At 0.8 s the beam is past its step back to 0 at 0.75 s.
        Assert.False(beam.GetComponent<Zapper>()!.Enabled);
    }

    [Theory]
    [InlineData(WrapMode.Clamp, 1.5f, 2f)]
    [InlineData(WrapMode.Loop, 1.5f, 1f)]
    [InlineData(WrapMode.PingPong, 1.5f, 1f)]
    [InlineData(WrapMode.PingPong, 1.75f, 0.5f)]
    [InlineData(WrapMode.Loop, -0.25f, 1.5f)]
    public void Curves_wrap_outside_their_keys(WrapMode wrap, float time, float expected)
    {
        // The value is twice the time inside the keys. At 1.75 PingPong folds back to 0.25 and
        // gives 0.5; Loop takes -0.25 to 0.75 and gives 1.5.
        var curve = Curve.Linear(0f, 0f, 1f, 2f);
        curve.Wrap = wrap;
        Assert.Equal(expected, curve.Evaluate(time), 3);
    }

    [Fact]
    public void Curve_factories_start_and_end_where_asked_and_pop_overshoots()
    {
        var pop = Curve.Pop(0.3f);
        Assert.Equal(0f, pop.Evaluate(0f), 3);
        Assert.Equal(1f, pop.Evaluate(0.3f), 3);
        Assert.True(pop.Evaluate(0.2f) > 1.02f);
        var bounce = Curve.Bounce(1f, 5f, 0f);
        Assert.Equal(0f, bounce.Evaluate(1f), 3);
        Assert.Equal(0.5f, Curve.EaseInOut(0f, 0f, 2f, 1f).Evaluate(1f), 3);
        var smooth = new Curve(Keyframe.Smooth(0, 0), Keyframe.Smooth(1, 1), Keyframe.Smooth(2, 0));
        // Smoothing must still pass exactly through the middle key.
        Assert.Equal(1f, smooth.Evaluate(1f), 3);
        Assert.Equal(2f, smooth.LastTime);
    }
}
