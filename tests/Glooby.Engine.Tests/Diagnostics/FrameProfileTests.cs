/*
 * Checks that the frame profiler blames a costly callback by name and stage. The test replaces the
 * profiler's clock with a counter that a component's own update moves forward, so measured time
 * depends on the callback and not on the machine. It profiles one frame, then switches profiling
 * off and checks that a further frame records nothing.
 */
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Diagnostics;

public class FrameProfileTests
{
    private sealed class Slow : Component
    {
        public double Ms;
        protected internal override void OnUpdate() => Ms += 2;
    }

    [Fact]
    public void A_heavy_callback_is_named_with_its_stage_and_nothing_is_kept_when_off()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var slow = new SceneObject("slow").With<Slow>();
        world.Add(slow);
        host.Frame(0.02f);

        // A clock that only the slow callback moves: the frame's cost is its two milliseconds.
        var component = slow.GetComponent<Slow>()!;
        world.Profile.Clock = () => component.Ms;
        world.Profile.Enabled = true;
        host.Frame(0.02f);
        Assert.Equal(2, world.Profile.FrameMs, 3);
        Assert.Contains(("Slow.OnUpdate", 2.0), world.Profile.Heavy);
        Assert.Equal(2, world.Profile.Stages.Single(s => s.Stage == "updates").Ms, 3);
        Assert.All(world.Profile.Stages.Where(s => s.Stage != "updates"), s => Assert.Equal(0, s.Ms));

        world.Profile.Enabled = false;
        // Emptied by hand after switching off, so an entry found below could only come from the
        // next frame.
        world.Profile.Heavy.Clear();
        host.Frame(0.02f);
        Assert.Empty(world.Profile.Heavy);
    }
}
