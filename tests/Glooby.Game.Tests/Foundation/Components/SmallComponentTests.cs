/*
 * Checks small scene components one by one: a countdown to destruction, switching objects off and
 * on, two spawners and two kinds of texture scrolling. Each test adds its objects to a fresh
 * world, steps the host for a known time and compares the result with a value worked out by hand.
 * Some effects are expected as soon as an object is added or switched, others only after the first
 * frame, and the place of the assertions marks which.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Tests.Foundation.Components;

public sealed class SmallComponentTests
{
    private readonly World world = new();
    private readonly HeadlessHost host;

    public SmallComponentTests() { host = new HeadlessHost(world); }

    [Fact]
    public void ASelfDestructWaitsForGameTimeAndStandsStillWhilePaused()
    {
        var pogo = world.Add(new SceneObject("pogo").With<SelfDestructTimer>());
        pogo.GetComponent<SelfDestructTimer>()!.BeginCountdown(2f);
        // At scale 0 the three seconds that follow add nothing to the countdown, though they are
        // longer than its 2 s.
        world.Time.TimeScale = 0f;
        host.Seconds(3f);
        Assert.True(pogo.IsAlive());

        world.Time.TimeScale = 1f;
        // The count starts from zero here: 1.9 s is still short of 2, and another 0.2 s passes it.
        host.Seconds(1.9f);
        Assert.True(pogo.IsAlive());
        host.Seconds(0.2f);
        Assert.False(pogo.IsAlive());
    }

    [Fact]
    public void ObjectsSwitchedOffWhileEnabledComeBackOnlyIfTheyWereOn()
    {
        var lit = world.Add(new SceneObject("lit"));
        var dark = world.Add(new SceneObject("dark"));
        dark.SetActive(false);
        // The null entry must be skipped. Since dark is already off, the component has to remember
        // which objects it switched off itself, or it would wrongly light dark later.
        var blocker = world.Add(new SceneObject("blocker").With<DisableObjectWhenEnabled>(c => c.objectsToDisable = [lit, null, dark]));
        Assert.False(lit.ActiveSelf);

        blocker.SetActive(false);

        Assert.True(lit.ActiveSelf);
        Assert.False(dark.ActiveSelf);
    }

    [Fact]
    public void ASpawnerWithTheDefaultDelaySpawnsAtStartOnTheParentsLayer()
    {
        var parent = world.Add(new SceneObject("parent") { Layer = 13 });
        // Add returns the child, so Parent leads back to the Spark root. The child is there to
        // show that the layer reaches descendants too.
        var template = new Template("Spark", () => new SceneObject("Spark").Add(new SceneObject("Glow")).Parent!);
        var spawner = world.Add(new SceneObject("spawner").With<SpawnObjectOnCreate>(s =>
        {
            s.template = template;
            s.parent = parent.Transform;
            s.useParentLayer = true;
        })).GetComponent<SpawnObjectOnCreate>()!;
        // Adding the spawner creates nothing yet; with the delay left at its default, the copy
        // comes with the first frame.
        Assert.Null(spawner.spawnedObject);

        host.Frame();

        var spark = spawner.spawnedObject!;
        Assert.Same(parent, spark.Parent);
        Assert.All(spark.SelfAndDescendants(), o => Assert.Equal(13, o.Layer));
        spawner.DisableCreatedObject();
        Assert.False(spark.ActiveSelf);
    }

    [Fact]
    public void TheRingHasTwelveArcsThirtyDegreesApart()
    {
        var arc = new Template("Arc", () => new SceneObject("Arc"));
        world.Add(new SceneObject("ring").With<Instantiator>(i => i.arcTemplate = arc));
        host.Frame();

        // The name filter leaves out the ring itself, and rounding removes small errors from the
        // angle conversion. The comparison is ordered, so the arcs must run 0, 30, up to 330.
        var angles = world.Roots.Where(r => r.Name.StartsWith("Arc")).Select(r => MathF.Round(r.Transform.LocalEulerAngles.Y)).ToList();
        Assert.Equal(Enumerable.Range(0, 12).Select(i => i * 30f), angles);
    }

    private static Mesh Quad()
    {
        // One triangle two units wide around the origin, with normals towards -Z, enough for a
        // renderer to have something to show.
        var mesh = new Mesh("belt");
        mesh.Set([new(-1, -1, 0), new(1, -1, 0), new(0, 1, 0)], [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            [Colour.White, Colour.White, Colour.White], [0, 1, 2]);
        return mesh;
    }

    [Fact]
    public void ASteadyScrollKeepsOnlyTheFractionAndLeavesAStillAxisAlone()
    {
        var belt = new SceneObject("belt").With<MeshRenderer>(r => r.Mesh = Quad());
        var second = new SceneObject("belt2").With<MeshRenderer>(r => r.Mesh = Quad());
        // Set before the scroller is added: with a Y speed of 0, this 0.25 must come through
        // unchanged.
        belt.GetComponent<MeshRenderer>()!.Material.TextureOffset = new Vector2(0, 0.25f);
        var scroll = new ScrollingUVs { targetRenderers = [belt.GetComponent<MeshRenderer>(), second.GetComponent<MeshRenderer>()], speed = new(0.5f, 0) };
        belt.AddComponent(scroll);
        world.Add(belt);
        world.Add(second);

        // 150 * 0.02 = 3 s at 0.5 per second gives 1.5, of which only 0.5 is kept.
        for (int i = 0; i < 150; i++) host.Frame(0.02f);

        Assert.Equal(0.5f, scroll.offset.X, 0.001f);
        Assert.Equal(0.25f, scroll.offset.Y);
        // Both renderers use one material, so a single offset moves them together.
        Assert.Same(scroll.thisMaterial, second.GetComponent<MeshRenderer>()!.SharedMaterial);

        scroll.SetSpeed(-0.5f, 0);
        // 4 s at -0.5 takes 0.5 down to -1.5. Dropping the whole part leaves -0.5, not the 0.5
        // that wrapping into 0 to 1 would give.
        for (int i = 0; i < 200; i++) host.Frame(0.02f);
        Assert.Equal(-0.5f, scroll.offset.X, 0.001f); // backwards stays in (-1, 0]
    }

    [Fact]
    public void AnUnsyncedCurveScrollPausesItsClockWhileNoCameraSeesIt()
    {
        world.Add(new SceneObject("camera").With<Camera>()).Transform.Position = new Vector3(0, 0, -10);
        var belt = new SceneObject("belt").With<MeshRenderer>(r => r.Mesh = Quad()).With<ScrollingUVsAnimCurve>(s =>
        {
            // Unsynced, the scroller runs on its own clock, which can therefore stand still.
            s.synced = false;
            s.xOffsetSpeed = 0.1f;
        });
        world.Add(belt);
        var scroll = belt.GetComponent<ScrollingUVsAnimCurve>()!;

        host.Seconds(1f);
        float seen = scroll.time;
        // Far to the side, out of the camera's view. The clock must then be exactly equal after a
        // second, not merely close.
        belt.Transform.Position = new Vector3(500, 0, 0);
        host.Seconds(1f);
        Assert.Equal(seen, scroll.time);
        belt.Transform.Position = Vector3.Zero;
        host.Frame();

        // Only the one visible frame is added; the hidden second is not made up for.
        Assert.Equal(seen + HeadlessHost.FrameLength, scroll.time, 0.0001f);
        Assert.Equal(scroll.time * 0.1f, scroll.offset.X, 0.001f);
    }

    [Fact]
    public void RandomStartOffsetsAreDrawnApartForEachAxis()
    {
        var belt = new SceneObject("belt").With<MeshRenderer>(r => r.Mesh = Quad()).With<ScrollingUVsAnimCurve>(s =>
        {
            s.randomStartOffsetX = true;
            s.randomStartOffsetY = true;
        });
        world.Add(belt);
        // Read without running a frame, so the start offsets must already be drawn when the belt
        // is added.
        var offset = belt.GetComponent<ScrollingUVsAnimCurve>()!.offset;

        // One random draw used for both axes would make these equal.
        Assert.NotEqual(offset.X, offset.Y);
        Assert.InRange(offset.X, 0f, 1f);
        Assert.InRange(offset.Y, 0f, 1f);
    }
}
