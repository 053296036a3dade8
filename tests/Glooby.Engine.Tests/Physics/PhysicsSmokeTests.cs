/*
 * Drops a ball of radius 0.5 from y = 3 onto ground with its top at 0, and checks that 150 steps
 * (3 seconds) leave it resting near y = 0.5 after a single logged hit.
 */
using System.Numerics;
using Glooby.Engine.Physics;

namespace Glooby.Engine.Tests.Physics;

public class PhysicsSmokeTests
{
    [Fact]
    public void Ball_falls_and_rests_on_ground()
    {
        var f = new PhysicsFixture();
        f.Ground();
        var ball = f.Ball("Ball", new Vector3(0, 3, 0), body: true).With<ContactLog>();
        f.Steps(150);
        var y = ball.Transform.Position.Y;
        Assert.InRange(y, 0.45f, 0.55f);
        var log = ball.GetComponent<ContactLog>()!;
        Assert.Equal(["Ball:hit+:Ground"], log.Heard);
        Assert.True(log.Collisions[0].Normal.Y > 0.9f, log.Collisions[0].Normal.ToString());
    }
}
