/*
 * Plays a short physics scene twice with one seed and once with another, and compares where the
 * balls end up. Run builds a fresh world from the seed, feeds it scripted clicks and returns the
 * final positions, while Juggler draws its random numbers from the world and not from a source of
 * its own. That keeps seed and input as the only things that a run is given.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Scenes;

public class DeterminismTests
{
    /// <summary>Drops a random handful of balls, nudged by random pushes and by the player's clicks.</summary>
    private sealed class Juggler : Component
    {
        /// <summary>
        /// Filled in OnStart, so it stays empty until the world has run a frame.
        /// </summary>
        public readonly List<Rigidbody> Balls = [];

        protected internal override void OnStart()
        {
            for (int i = 0; i < 6; i++)
            {
                var ball = World.Create($"ball {i}");
                ball.Transform.Position = new Vector3(World.Random.Range(-2f, 2f), World.Random.Range(2f, 6f), World.Random.Range(-2f, 2f));
                ball.AddComponent(new SphereCollider { Radius = 0.4f });
                Balls.Add(ball.AddComponent(new Rigidbody { Mass = World.Random.Range(0.5f, 2f) }));
            }
        }

        protected internal override void OnUpdate()
        {
            // A click also draws a random number, so input shifts the later draws as well as
            // pushing a ball.
            if (World.Input.PrimaryDown)
                Balls[World.Random.Range(0, Balls.Count)].AddForce(new Vector3(0, 300, 0), ForceMode.Force);
            if (World.Time.FrameCount % 17 == 0)
                Balls[World.Random.Range(0, Balls.Count)].AddForce(new Vector3(World.Random.Range(-2f, 2f), 0, 1), ForceMode.Impulse);
        }
    }

    private static List<Vector3> Run(int seed)
    {
        var world = new World(new WorldOptions { Seed = seed });
        var host = new HeadlessHost(world);
        var ground = world.Create("ground");
        ground.AddComponent(new BoxCollider { Size = new Vector3(20, 1, 20), Center = new Vector3(0, -0.5f, 0) });
        var juggler = world.Create("juggler").AddComponent<Juggler>();
        for (int frame = 0; frame < 240; frame++)
        {
            // Presses on frames 10, 50, 90 and so on up to 210, six in all, and lets go one frame
            // later.
            if (frame % 40 == 10) host.Next.Press(new Vector2(500, 900));
            if (frame % 40 == 11) host.Next.Release(new Vector2(500, 900));
            host.Frame();
        }
        return [.. juggler.Balls.Select(b => b.Transform.Position)];
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_run_and_another_seed_does_not()
    {
        var first = Run(seed: 7);
        // Positions are compared exactly, since even a tiny drift would mean that the run does not
        // repeat.
        Assert.Equal(first, Run(seed: 7));
        Assert.NotEqual(first, Run(seed: 8));
    }
}
