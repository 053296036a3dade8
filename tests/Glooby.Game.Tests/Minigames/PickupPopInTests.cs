using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Tests.Minigames;

public class PickupPopInTests
{
    private static (HeadlessHost, Pickup) Pooled(bool popIn)
    {
        var world = new World();
        var coin = new SceneObject("Coin");
        var pickup = coin.AddComponent(new Pickup { scaleAnimationOnEnable = popIn, ignoreUpdateLoop = true });
        coin.SetActive(false);
        world.Add(coin);
        var host = new HeadlessHost(world);
        host.Frame();
        return (host, pickup);
    }

    /// <summary>Scales seen after each frame from the moment the pickup comes out of the pool.</summary>
    private static List<float> PopFrames(HeadlessHost host, Pickup pickup, int frames)
    {
        pickup.Object.SetActive(true);
        var scales = new List<float> { pickup.Transform.LocalScale.X };
        for (int i = 0; i < frames; i++)
        {
            host.Frame();
            scales.Add(pickup.Transform.LocalScale.X);
        }
        return scales;
    }

    [Fact]
    public void A_pooled_pickup_bounces_up_from_nothing_over_half_a_second_and_stops_just_short_of_full_size()
    {
        var (host, pickup) = Pooled(popIn: true);
        var scales = PopFrames(host, pickup, 45);
        Assert.Equal(0f, scales[0]);
        Assert.All(scales, s => Assert.InRange(s, 0f, 1f));
        // The bounce: it rises, dips back at least once, and lands.
        Assert.Contains(scales.Zip(scales.Skip(1)), p => p.Second < p.First - 0.01f);
        Assert.False(pickup.IsPoppingIn);
        // The last step is the last one under half a second: no snap to exactly one, then or later.
        int last = scales.FindLastIndex(s => s != scales[^1]) + 1;
        Assert.InRange(last, 29, 31);
        Assert.InRange(scales[^1], 0.97f, 0.9999f);
        Assert.Equal(EasingFunction.EaseOutBounce(0, 1, (last - 1) / 60f / Pickup.PopInSeconds), scales[^1], 2);
    }

    [Fact]
    public void Put_back_mid_bounce_and_taken_out_again_it_starts_over_and_one_without_the_pop_keeps_its_size()
    {
        var (host, pickup) = Pooled(popIn: true);
        PopFrames(host, pickup, 10);
        Assert.True(pickup.IsPoppingIn);
        pickup.Object.SetActive(false);
        // Twenty-five frames on it would have finished the first bounce; this one has its full half second.
        var again = PopFrames(host, pickup, 25);
        Assert.Equal(0f, again[0]);
        Assert.True(pickup.IsPoppingIn);
        host.Frames(10);
        Assert.False(pickup.IsPoppingIn);

        var (plainHost, plain) = Pooled(popIn: false);
        plain.Transform.LocalScale = new Vector3(1.7f);
        Assert.All(PopFrames(plainHost, plain, 5), s => Assert.Equal(1.7f, s));
        Assert.False(plain.IsPoppingIn);
    }
}
