/*
 * Checks the particle system by its counts, play states, drawn meshes, textures and allocations.
 * Most tests build a seeded world with a camera, place a fountain in it, run frames through a
 * headless host and then read the system or the draw list. The fountain's defaults suit a steady
 * stream, and tests that need bursts or manual starts override them through a setup callback. The
 * allocation tests run frames before they measure, so that first-time costs stay out of the
 * figures.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Particles;

public class ParticleSystemTests
{
    /// <summary>
    /// The camera is what gives the world a draw list to inspect. The seed fixes the random values,
    /// so two worlds with equal seeds can be compared.
    /// </summary>
    private static (World, HeadlessHost) NewWorld(int seed = 7)
    {
        var world = new World(new WorldOptions { Seed = seed });
        world.Add(new SceneObject("Camera").With<Camera>());
        return (world, new HeadlessHost(world));
    }

    /// <summary>
    /// The setup runs after the defaults and before the object joins the world, so it can override
    /// any of them, and PlayOnActivation = false is in place before the object becomes active.
    /// </summary>
    private static ParticleSystem Fountain(World world, Action<ParticleSystem>? setup = null)
    {
        var o = new SceneObject("Fountain").With<ParticleSystem>(p =>
        {
            p.RateOverTime = 200f;
            p.MaxParticles = 50;
            p.StartLifetime = new FloatRange(0.5f, 1f);
            p.StartSpeed = new FloatRange(2f, 4f);
            p.GravityModifier = 1f;
            p.Shape = ParticleShape.Cone(30f, 0.2f);
            setup?.Invoke(p);
        });
        o.Transform.LocalPosition = new Vector3(0, 0, 10);
        world.Add(o);
        return o.GetComponent<ParticleSystem>()!;
    }

    [Fact]
    public void The_count_stays_under_the_cap_and_each_particle_is_one_camera_facing_quad()
    {
        var (world, host) = NewWorld();
        var ps = Fountain(world);
        host.Seconds(1f);
        // At 200 particles a second living 0.5 to 1 second, 100 to 200 would be in the air without
        // a cap, so it is the cap of 50 that sets this count.
        Assert.Equal(50, ps.ParticleCount);
        var item = Assert.Single(world.Rendering.DrawList[0].Items);
        // Fifty quads of two triangles make 100. The upper bound leaves room for a mesh sized for
        // 64 quads.
        Assert.True(item.Mesh.TriangleCount >= 100 && item.Mesh.TriangleCount <= 2 * 64);
        Assert.Equal(ShaderKind.Sprite, item.Material.Shader);
        var first = item.Mesh.Positions.AsSpan(0, 4).ToArray();
        Assert.All(first, v => Assert.Equal(first[0].Z, v.Z, 4)); // the camera looks along +z: quads lie flat to it

        // Counted after a second of running, when the system is already full. The limit averages 1
        // KiB a frame over the 30 frames.
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Frames(30);
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 30 * 1024, "steady particles should barely allocate");
    }

    [Fact]
    public void Stop_pause_and_a_finished_cycle_answer_like_the_pools_expect()
    {
        var (world, host) = NewWorld();
        // With the rate at zero, the burst of ten at time 0 is the only source, so the counts
        // below are exact.
        var ps = Fountain(world, p => { p.Looping = false; p.Duration = 0.5f; p.RateOverTime = 0f; p.Bursts.Add(new(0f, 10)); });
        host.Frame();
        Assert.Equal(10, ps.ParticleCount);
        Assert.True(ps.IsPlaying && ps.IsEmitting && ps.IsAlive());

        ps.Pause();
        // Three seconds is longer than both the cycle and the longest lifetime, so ten particles
        // remaining means that pausing stopped their ageing too.
        host.Seconds(3f);
        Assert.True(ps.IsPaused && !ps.IsPlaying && !ps.IsEmitting);
        Assert.Equal(10, ps.ParticleCount);
        ps.Play();
        // The 0.6 seconds pass the 0.5 second cycle but not the longest lifetime of 1 second. One
        // more second brings the age to about 1.6, past the lifetime of them all.
        host.Seconds(0.6f);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsAlive()); // the burst is still in the air
        host.Seconds(1f);
        Assert.False(ps.IsAlive());
        Assert.False(ps.IsPlaying);

        // Activation plays again from the top; a stop lets the air empty, a clearing stop empties it at once.
        ps.Object.SetActive(false);
        ps.Object.SetActive(true);
        host.Frame();
        Assert.Equal(10, ps.ParticleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Children_follow_and_the_emission_switch_stops_only_new_particles()
    {
        var (world, host) = NewWorld();
        // Neither system starts by itself, so the child's states below can only come from calls on
        // the parent.
        var parent = Fountain(world, p => p.PlayOnActivation = false);
        var child = parent.Object.Add(new SceneObject("Sparks").With<ParticleSystem>(p => p.PlayOnActivation = false)).GetComponent<ParticleSystem>()!;
        parent.Play();
        Assert.True(child.IsPlaying);
        parent.Pause();
        Assert.True(child.IsPaused);
        parent.Play();
        host.Seconds(0.5f);
        parent.EmissionEnabled = false;
        // Read after emission is switched off. From here the count may fall as particles expire,
        // but it must not rise.
        int count = parent.ParticleCount;
        host.Frame();
        Assert.True(parent.ParticleCount <= count);
        Assert.True(parent.IsEmitting); // still in its cycle; it just makes nothing
        // Leaves the child playing, which is what keeps the parent alive in the last check.
        parent.Stop(withChildren: false);
        Assert.True(child.IsPlaying);
        Assert.True(parent.IsAlive()); // through its child
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles()
    {
        // Runs a fresh world and returns the particle corners in world space. Only the first four
        // vertices per live particle are taken, since the mesh may hold more than are in use, and
        // the item's matrix is applied because the positions are stored relative to it.
        Vector3[] Run(int seed)
        {
            var (world, host) = NewWorld(seed);
            var ps = Fountain(world, p => { p.SimulationSpace = ParticleSpace.World; p.VelocityOverLifetime = new Vector3(1, 0, 0); p.VelocityXMultiplier = 2f; });
            host.Frames(70);
            var item = world.Rendering.DrawList[0].Items[0];
            return [.. item.Mesh.Positions.Take(ps.ParticleCount * 4).Select(p => Vector3.Transform(p, item.World))];
        }
        Assert.Equal(Run(3), Run(3));
        Assert.NotEqual(Run(3), Run(4));
    }

    [Fact]
    public void Particle_textures_are_soft_white_shapes()
    {
        foreach (var look in Enum.GetValues<ParticleTexture>())
        {
            var t = ParticleTextures.Get(look);
            // A second request must return the same instance, so textures are shared rather than
            // made again.
            Assert.Same(t, ParticleTextures.Get(look));
            // Pixels take four bytes with alpha last, so index 3 is the alpha of the first pixel,
            // which is a corner, and steps of four visit the alpha values alone. The sum must
            // exceed 255 * 40 = 10200, as much as forty fully opaque pixels.
            int alphaSum = 0, corner = t.Pixels[3];
            for (int i = 3; i < t.Pixels.Length; i += 4) alphaSum += t.Pixels[i];
            Assert.True(alphaSum > 255 * 40, $"{look} is nearly empty");
            Assert.True(corner < 8, $"{look} reaches its corner");
        }
        Assert.Equal(ShaderKind.Additive, ParticleTextures.MaterialFor(ParticleTexture.Sparkle, additive: true).Shader);
        Assert.Equal(Colour.White, ParticleTextures.MaterialFor(ParticleTexture.Star, false).Colour);
    }

    [Fact]
    public void A_pooled_burst_shown_in_play_makes_no_garbage_for_its_particles()
    {
        // An effect kept ready for play: a small burst under the default, generous cap. Its buffer is
        // sized when it is placed, for the burst, not grown towards the cap when it first shows. No camera
        // looks, so only the simulation's own buffer is weighed.
        var world = new World(new WorldOptions { Seed = 7 });
        var host = new HeadlessHost(world);
        void Burst(ParticleSystem p) { p.MaxParticles = 1000; p.Looping = false; p.Duration = 0.3f; p.RateOverTime = 0f; p.Bursts.Add(new(0f, 18)); p.PlayOnActivation = false; }
        var warm = Fountain(world, Burst);
        warm.Play();
        host.Frames(70); // the code paths themselves are made ready on another system
        // Placed before any weighing starts, so a buffer made on placement is not counted against
        // the showings.
        var ps = Fountain(world, Burst);
        // Returns the bytes this thread allocates over three rounds of 70 frames, with the given
        // action run before each round. The round with an empty action gives the cost of the
        // frames themselves, which is subtracted below so that only the showings are judged.
        long Weigh(Action showing)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 3; i++) { showing(); host.Frames(70); }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        long idle = Weigh(() => { });
        long shown = Weigh(() => { ps.Stop(clear: true); ps.Play(); });
        Assert.Equal(0, ps.ParticleCount);
        Assert.True(shown - idle < 1024, $"three showings of an 18-particle burst made {shown - idle} B");
    }
}
