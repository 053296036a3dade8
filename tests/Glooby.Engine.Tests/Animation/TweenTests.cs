/*
 * Checks that tweens follow the chosen clock and end with their owner. A pop is run to its end
 * with the time scale at zero, then a fade on game time is started and cut off by deactivating the
 * owner's object.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Animation;

public class TweenTests
{
    private sealed class Owner : Component { }

    [Fact]
    public void A_pop_overshoots_lands_on_size_at_time_scale_zero_and_dies_with_its_owner()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var card = world.Add(new SceneObject("Card").With<Owner>());
        var owner = card.GetComponent<Owner>()!;
        world.Time.TimeScale = 0f;
        bool done = false;
        float peak = 0f;
        Tween.Pop(owner, card.Transform, done: () => done = true);
        // The scale drops to zero inside the call, before a frame has run.
        Assert.Equal(Vector3.Zero, card.Transform.LocalScale);
        for (int i = 0; i < 20; i++) { host.Frame(); peak = MathF.Max(peak, card.Transform.LocalScale.X); }
        Assert.True(done);
        Assert.True(peak > 1.02f);
        Assert.Equal(Vector3.One, card.Transform.LocalScale);

        float alpha = 1f;
        Tween.Fade(owner, 1f, 0f, a => alpha = a, seconds: 1f, unscaled: false);
        host.Frames(10);
        Assert.Equal(1f, alpha); // game time is stopped
        // Time runs again afterwards for longer than the fade's 1 s, so a tween that outlived the
        // deactivation would have moved alpha.
        card.SetActive(false);
        world.Time.TimeScale = 1f;
        card.SetActive(true);
        host.Seconds(1.2f);
        Assert.Equal(1f, alpha);
    }
}
