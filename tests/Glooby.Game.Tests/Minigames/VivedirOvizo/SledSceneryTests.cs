/*
 * Covers the sled run's moving scenery and the rider's shadow. The conveyor test moves one piece
 * to just short of the end and calls the update itself, while the carousel test lets the host's
 * time run and reads the pool's growth from the log. The shadow is checked twice: its scale as
 * plain arithmetic without a scene, then its visibility and height with a real ray against a
 * collider. Piece supplies the conveyor with parts whose length is given by two locators.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Game.Tests.Minigames.VivedirOvizo;

public class SledSceneryTests
{
    /// <summary>
    /// A piece is as long as the gap between its locators: for a length of 10 they sit at +5 and -5
    /// around the piece's middle.
    /// </summary>
    private static Template Piece(string name, float length) => new(name, () =>
    {
        var o = new SceneObject(name);
        var front = new SceneObject("Front");
        front.Transform.LocalPosition = new Vector3(0, 0, length / 2f);
        var back = new SceneObject("Back");
        back.Transform.LocalPosition = new Vector3(0, 0, -length / 2f);
        o.Add(front);
        o.Add(back);
        o.AddComponent(new BgMeshScrollItem { frontLocator = front.Transform, backLocator = back.Transform });
        return o;
    });

    [Fact]
    public void A_conveyor_takes_its_pieces_in_turn_and_lets_one_go_exactly_at_its_end()
    {
        var world = new World();
        var root = new SceneObject("Conveyor");
        var end = new SceneObject("End");
        end.Transform.LocalPosition = new Vector3(0, 0, 50f);
        root.Add(end);
        var scroller = root.AddComponent(new BgMeshScroller { prefabs = [Piece("A", 10f), Piece("B", 10f), Piece("C", 10f)], endPoint = end.Transform, scrollSpeedMuliplier = 50f });
        world.Add(root);
        // Five pieces of 10 fill the 50 units up to the end, and the three templates are used in
        // turn, starting over at A after C. Instances carry a (Clone) suffix, which is stripped
        // before comparing.
        Assert.Equal(["A", "B", "C", "A", "B"], scroller.activeScrollItems.Select(p => p.Object.Name.Replace("(Clone)", "")));
        // The first piece's middle is at 5, half its length, so its back edge lies exactly on the
        // conveyor's start.
        Assert.Equal(5f, scroller.activeScrollItems[0].localDepthPosition, 3);

        // One step of 50 units a second moves a piece one unit: from one short of the end to exactly on it.
        var last = scroller.activeScrollItems[4];
        last.SetLocalDepthPosition(scroller.endPointLocalZ - 1f);
        scroller.UpdateBackgroundPosition();
        // Landing exactly on the end already counts as having left. If only passing it counted,
        // the piece would stay one step longer and this would fail.
        Assert.DoesNotContain(last, scroller.activeScrollItems);
        // The newcomer is C because the turn goes on after A, B, C, A, B; it does not start again
        // at A.
        Assert.Equal("C", scroller.activeScrollItems[^1].Object.Name.Replace("(Clone)", ""));
    }

    [Fact]
    public void A_carousel_grows_its_pool_with_a_note_when_it_runs_dry()
    {
        using var log = Log.Capture();
        var world = new World();
        var host = new HeadlessHost(world);
        var root = new SceneObject("Carousel");
        var from = new SceneObject("From");
        var to = new SceneObject("To");
        to.Transform.LocalPosition = new Vector3(0, 0, 100f);
        root.Add(from);
        root.Add(to);
        var piece = new Template("Piece", () =>
        {
            var o = new SceneObject("Piece");
            var front = new SceneObject("Front");
            front.Transform.LocalPosition = new Vector3(0, 0, 5f);
            var back = new SceneObject("Back");
            back.Transform.LocalPosition = new Vector3(0, 0, -5f);
            o.Add(front);
            o.Add(back);
            o.AddComponent(new TransformCarouselItem { front = front.Transform, back = back.Transform });
            return o;
        });
        root.AddComponent(new TransformCarousel { kitPrefab = piece, startPoint = from.Transform, endPoint = to.Transform, speed = 60f });
        // The pool starts empty, so even the first piece makes it grow. At 60 units a second a
        // piece that leaves From covers about 15 units in the quarter second, far from the 100 it
        // needs before it could be reused, so later pieces need growth too.
        world.Add(root);
        host.Seconds(0.25f);
        Assert.Contains("Increasing pool size to 1", log.Messages);
        Assert.Contains("Increasing pool size to 2", log.Messages);
        Assert.Contains("Increasing pool size to 3", log.Messages);
    }

    /// <summary>
    /// The scale goes from 1 to 0.5 over a reach of 2. At height 1 half of the way is done, 1 - 0.5
    /// * 0.5 = 0.75, and from 2 upwards it is held at 0.5, so height 5 gives no smaller value.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0.75f)]
    [InlineData(2f, 0.5f)]
    [InlineData(5f, 0.5f)]
    public void The_shadow_is_full_size_on_the_ground_and_smallest_from_its_reach_up(float height, float scale)
    {
        var shadow = new PlayerCharacterShadow { minScale = new Vector3(0.5f), maxScale = Vector3.One, maxScaleDistance = 2f };
        Assert.Equal(new Vector3(scale), shadow.ScaleAt(height));
    }

    [Fact]
    public void Over_nothing_the_shadow_goes_and_over_ground_it_lies_on_it()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var rider = new SceneObject("Rider");
        rider.Transform.Position = new Vector3(0, 1f, 0);
        // The blob is an object of its own and not a child of the rider, so its height comes from
        // the shadow's placing and not from the rider's movement.
        var blob = new SceneObject("Blob");
        var shadow = rider.AddComponent(new PlayerCharacterShadow { raycastOrigin = rider.Transform, shadowTransform = blob.Transform });
        world.Add(rider);
        world.Add(blob);
        host.Frame();
        // With no collider below, the ray hits nothing and the blob is deactivated instead of
        // being left at an old place.
        Assert.False(blob.ActiveSelf);
        var ground = new SceneObject("Ground");
        // The box is one unit high and centred at -0.5, so its top is at height 0 and the blob's
        // expected height is Lift alone.
        ground.AddComponent(new BoxCollider { Size = new Vector3(10, 1, 10), Center = new Vector3(0, -0.5f, 0) });
        world.Add(ground);
        host.Frame();
        Assert.True(blob.ActiveSelf);
        Assert.Equal(PlayerCharacterShadow.Lift, blob.Transform.Position.Y, 3);
    }
}
