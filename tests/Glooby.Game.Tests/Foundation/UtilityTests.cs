/*
 * Pins down the edge cases of small shared helpers: weighted picks, ranges, easing, countdown
 * texts, logging, layers and clearing children. Most tests call a helper directly with worked
 * values, and only the one on clearing children needs a world and a frame. The random tests use a
 * `GameRandom` with a fixed seed, so a failure repeats from run to run.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Tests.Foundation;

/// <summary>
/// Tests that capture the log share this collection, whose classes xUnit does not run in parallel
/// with each other.
/// </summary>
[Collection(SharedLogCollection.Name)]
public class UtilityTests
{
    private sealed record Item(string Name, float Weight);

    [Fact]
    public void Weighted_pick_never_takes_a_weight_of_zero_or_less()
    {
        var random = new GameRandom(3);
        Item[] onlyThird = [new("a", 0), new("b", 0), new("c", 5)];
        for (int i = 0; i < 50; i++) Assert.Equal("c", CoreUtil.GetWeightedRandom(onlyThird, x => x.Weight, random)!.Name);
        // With no positive weight the pick is null and does not fall back to the first or last
        // item. An empty array gives the same answer, so callers need a null check.
        Assert.Null(CoreUtil.GetWeightedRandom([new Item("a", 0), new Item("b", -1)], x => x.Weight, random));
        Assert.Null(CoreUtil.GetWeightedRandom(Array.Empty<Item>(), x => x.Weight, random));
    }

    [Fact]
    public void Weighted_pick_follows_the_weights()
    {
        var random = new GameRandom(11);
        // The weight of -3 has to count as 0. The total is then 1 + 3 = 4 and `heavy` is due 3/4
        // of the draws, about 3000 of 4000. Summing the -3 as it stands would leave a total of 1
        // and spoil the shares.
        Item[] items = [new("light", 1), new("none", -3), new("heavy", 3)];
        int heavy = 0;
        const int draws = 4000;
        for (int i = 0; i < draws; i++) if (CoreUtil.GetWeightedRandom(items, x => x.Weight, random)!.Name == "heavy") heavy++;
        // The spread of such a share over 4000 draws is about 0.007, so 0.04 either side of 0.75
        // leaves ample room for chance.
        Assert.InRange(heavy / (float)draws, 0.71f, 0.79f);
    }

    [Fact]
    public void Ranges_include_both_ends()
    {
        var random = new GameRandom(5);
        var three = new RangeOfIntegers(3, 3);
        Assert.Equal(3, three.Rand(random));
        var small = new RangeOfIntegers(1, 2);
        // With 200 draws from two values, missing one by chance is practically impossible, so this
        // shows that the upper end can be drawn.
        var seen = Enumerable.Range(0, 200).Select(_ => small.Rand(random)).Distinct().Order().ToArray();
        Assert.Equal([1, 2], seen);
        Assert.True(small.IsWithinInclusive(1) && small.IsWithinInclusive(2) && !small.IsWithinInclusive(3));
        var floats = new RangeOfFloats(2, 4);
        // `Lerp` clamps its fraction: unclamped, 1.5 would give 2 + 1.5 × 2 = 5, and -1 would give
        // 0.
        Assert.Equal(4f, floats.Lerp(1.5f));
        Assert.Equal(2f, floats.Lerp(-1f));
        Assert.InRange(floats.Rand(random), 2f, 4f);
    }

    [Fact]
    public void Bounce_easing_starts_and_lands_on_its_ends()
    {
        Assert.Equal(0f, EasingFunction.EaseOutBounce(0, 1, 0));
        Assert.Equal(1f, EasingFunction.EaseOutBounce(0, 1, 1), 1e-5f);
        // At 1.5 / 2.75 the curve is at the lowest point of its second arc, where the squared term
        // is zero and only the constant 0.75 remains.
        Assert.Equal(0.75f, EasingFunction.EaseOutBounce(0, 1, 1.5f / 2.75f), 1e-5f);
        Assert.Equal(10f, EasingFunction.EaseOutBounce(10, 20, 0));
    }

    [Fact]
    public void Countdown_texts_drop_whole_days_and_stop_at_zero()
    {
        var now = new DateTime(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);
        // 26 hours leave 2 once the whole day is dropped. A target already past gives zeros, the
        // third argument does not change the text, and 65.9 seconds are cut to 65, not rounded.
        Assert.Equal("02:00:00", TimerUtils.GetTimeDifference(now.AddHours(26), now, "ignored"));
        Assert.Equal("00:00:00", TimerUtils.GetTimeDifference(now.AddSeconds(-5), now, "ignored"));
        Assert.Equal("00:00:00", TimerUtils.GetTimeDifference(now, now, "dd"));
        Assert.Equal("00:01:05", TimerUtils.GetTimeDifference(now.AddSeconds(65.9), now, "ignored"));
        // This clock takes minutes, not seconds: 90.5 is one hour, 30 minutes and 30 seconds. It
        // drops days too, so 25 × 60 minutes show as one hour.
        Assert.Equal("01:30:30", TimerUtils.FormatCountdownClock(90.5f));
        Assert.Equal("00:00:00", TimerUtils.FormatCountdownClock(0f));
        Assert.Equal("00:00:00", TimerUtils.FormatCountdownClock(-3f));
        Assert.Equal("01:00:00", TimerUtils.FormatCountdownClock(25 * 60));
    }

    [Fact]
    public void Only_a_console_logger_writes()
    {
        using var log = Log.Capture();
        // Neither `None` nor `OnScreen` reaches the log, even for an error. The check on all
        // entries comes before the console logger writes its one warning.
        new DebugLogging(DebugLogging.DebugTypes.None).LogError("quiet");
        new DebugLogging(DebugLogging.DebugTypes.OnScreen).Log("quiet");
        Assert.Empty(log.Entries);
        new DebugLogging(DebugLogging.DebugTypes.Console).LogWarning("loud");
        Assert.Equal(["loud"], log.Warnings);
    }

    [Fact]
    public void Layers_set_through_the_whole_subtree_by_number_or_name()
    {
        var root = new SceneObject("root");
        var child = root.Add(new SceneObject("child"));
        var grandchild = child.Add(new SceneObject("grandchild"));
        CoreUtil.SetLayerRecursive(root, "Collidable");
        Assert.All([root, child, grandchild], o => Assert.Equal(13, o.Layer));
        // Starting from the child changes it and what lies below it to 14, while the root above
        // keeps 13.
        CoreUtil.SetLayerRecursive(child, (int)Layer.MapItem);
        Assert.Equal([13, 14, 14], new[] { root.Layer, child.Layer, grandchild.Layer });
        Assert.Equal(24, Layers.NameToLayer("ChristmasAdventBox"));
        Assert.Equal("SelectedBuilding", Layers.LayerToName(17));
        // An unknown name gives -1 and does not throw, so the result needs checking before use as
        // a layer.
        Assert.Equal(-1, Layers.NameToLayer("Nope"));
    }

    [Fact]
    public void Clearing_children_destroys_them_at_once_or_at_the_frame_end()
    {
        var world = new World();
        var now = world.Create("now");
        var later = world.Create("later");
        // Several children are used so that a loop which skips siblings as the list shrinks would
        // leave some alive.
        var kids = Enumerable.Range(0, 5).Select(i => world.Create("k" + i, now.Transform)).ToArray();
        var lateKid = world.Create("late", later.Transform);
        CoreUtil.ClearChildObjects(now.Transform, immediate: true);
        Assert.All(kids, k => Assert.False(k.IsAlive()));
        Assert.Equal(0, now.Transform.ChildCount);
        CoreUtil.ClearChildObjects(later.Transform, immediate: false);
        // The deferred form leaves the child alive for the rest of the current frame; code that
        // runs straight after it can still meet the child.
        Assert.True(lateKid.IsAlive());
        world.Frame(1 / 60f);
        Assert.False(lateKid.IsAlive());
    }

    /// <summary>
    /// The value is (value - min) / (max - min): 20 in 0 to 10 gives 2, and -15 in -10 to -5 gives
    /// -5 / 5 = -1. Callers that need 0 to 1 must clamp it themselves.
    /// </summary>
    [Fact]
    public void Normalised_value_is_not_clamped() =>
        Assert.Equal([0.5f, 2f, -1f], new[] { CoreUtil.GetNormalizedValue(5, 0, 10), CoreUtil.GetNormalizedValue(20, 0, 10), CoreUtil.GetNormalizedValue(-15, -10, -5) });
}
