/*
 * Checks how rigid bodies respond to forces, moves, damping, locks, collisions, explosions and
 * interpolation. Each test builds its own physics fixture, changes a body, and advances fixed
 * steps before reading the result. Pushes and moves wait for the next step, while direct writes to
 * velocity or position can be read back at once, so the place of each step call matters. A step
 * lasts 0.02 seconds, and the expected values follow from that.
 */
using System.Numerics;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Gravity is switched off before the first step, so the ball comes back at rest, already
    /// stepped once, and any later velocity is due to the test's own push.
    /// </summary>
    private static (PhysicsFixture, Rigidbody) FloatingBall(float mass)
    {
        var f = new PhysicsFixture();
        var ball = f.Ball("Ball", new Vector3(0f, 5f, 0f), body: true, mass: mass);
        var rb = ball.GetComponent<Rigidbody>()!;
        rb.UseGravity = false;
        f.Steps();
        return (f, rb);
    }

    /// <summary>
    /// With a step of 0.02 s, Force gives push * 0.02 / mass, so 750 on mass 1 gives 15 and on mass
    /// 2 gives 7.5. Impulse divides by mass alone, 10 / 2 = 5. VelocityChange is added as it is,
    /// and Acceleration ignores mass but uses the step, 100 * 0.02 = 2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 1f, 750f, 15f)]        // a one-step ragdoll kick
    [InlineData(ForceMode.Force, 2f, 750f, 7.5f)]
    [InlineData(ForceMode.Impulse, 2f, 10f, 5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 3f, 3f)]
    [InlineData(ForceMode.Acceleration, 2f, 100f, 2f)]
    public void Force_modes_change_velocity_exactly_at_the_next_step(ForceMode mode, float mass, float push, float expected)
    {
        var (f, rb) = FloatingBall(mass);
        rb.Velocity = new Vector3(4f, 0f, 0f);
        rb.Velocity = Vector3.Zero; // "set to zero, then add" leaves exactly the added part
        rb.AddForce(new Vector3(push, 0f, 0f), mode);
        Assert.Equal(0f, rb.Velocity.X); // nothing happens until the step
        f.Steps();
        Assert.Equal(expected, rb.Velocity.X, 4);
        f.Steps();
        Assert.Equal(expected, rb.Velocity.X, 4); // and only for one step
    }

    [Fact]
    public void Torque_gravity_damping_and_locks()
    {
        var (f, rb) = FloatingBall(1f);
        // Without damping the whole added spin is left after the step, so 2 can be compared
        // exactly.
        rb.AngularDamping = 0f;
        rb.AddTorque(new Vector3(0f, 2f, 0f), ForceMode.VelocityChange);
        f.Steps();
        Assert.Equal(2f, rb.AngularVelocity.Y, 4);

        rb.UseGravity = true;
        rb.AngularVelocity = Vector3.Zero;
        // Fifty steps make one second of falling, hence a speed of 9.81.
        f.Steps(50);
        Assert.Equal(-9.81f, rb.Velocity.Y, 2);

        rb.LinearDamping = 1f;
        rb.UseGravity = false;
        var before = rb.Velocity.Y;
        f.Steps();
        // Damping divides the speed by 1 + damping * step, here -9.81 / 1.02, or about -9.62.
        // Gravity is off, so nothing else changes it.
        Assert.Equal(before / (1f + GameTime.StepLength), rb.Velocity.Y, 3);

        // Set before the pushes, so the locked directions drop their share. Along x the added
        // speed of 1 is still damped for ten steps, to about 1 / 1.02^10 = 0.82, which is why the
        // last check asks only for more than 0.5.
        rb.Locks = BodyLocks.PositionZ | BodyLocks.Rotation;
        rb.AddForce(new Vector3(1f, 0f, 5f), ForceMode.VelocityChange);
        rb.AddTorque(Vector3.One, ForceMode.VelocityChange);
        var z = rb.Position.Z;
        f.Steps(10);
        Assert.Equal(z, rb.Position.Z, 5);
        Assert.Equal(Vector3.Zero, rb.AngularVelocity);
        Assert.True(rb.Velocity.X > 0.5f);
    }

    [Fact]
    public void Move_position_lands_at_the_step_and_a_direct_write_cancels_it()
    {
        var f = new PhysicsFixture();
        var rb = f.Ball("Platform", Vector3.Zero, body: true, kinematic: true).GetComponent<Rigidbody>()!;
        f.Steps();
        rb.MovePosition(new Vector3(0.5f, 0f, 0f));
        rb.MoveRotation(Glooby.Engine.Maths.Rotation.Euler(0f, 30f, 0f));
        Assert.Equal(Vector3.Zero, rb.Position);
        f.Steps();
        Assert.Equal(new Vector3(0.5f, 0f, 0f), rb.Position);
        Assert.Equal(30f, rb.Transform.EulerAngles.Y, 2);

        rb.MovePosition(new Vector3(3f, 0f, 0f));
        rb.MoveRotation(Glooby.Engine.Maths.Rotation.Euler(0f, 60f, 0f));
        rb.Transform.Position = new Vector3(-1f, 0f, 0f); // wins over the move; the turn still happens
        f.Steps();
        Assert.Equal(new Vector3(-1f, 0f, 0f), rb.Position);
        Assert.Equal(60f, rb.Transform.EulerAngles.Y, 2);

        rb.MovePosition(new Vector3(3f, 0f, 0f));
        rb.Position = new Vector3(-2f, 0f, 0f);
        // Writing the body's own position also cancels the waiting move. Three steps show that the
        // move was dropped and not merely delayed.
        f.Steps(3);
        Assert.Equal(new Vector3(-2f, 0f, 0f), rb.Position);
    }

    [Fact]
    public void Dynamic_bodies_trade_momentum_by_mass_and_kinematic_ones_push_without_yielding()
    {
        var f = new PhysicsFixture();
        f.Physics.Gravity = Vector3.Zero;
        var light = f.Ball("Light", new Vector3(0f, 0f, 0f), body: true, mass: 1f).GetComponent<Rigidbody>()!;
        var heavy = f.Ball("Heavy", new Vector3(3f, 0f, 0f), body: true, mass: 4f).GetComponent<Rigidbody>()!;
        light.Velocity = new Vector3(5f, 0f, 0f);
        f.Steps(60);
        var momentum = light.Mass * light.Velocity.X + heavy.Mass * heavy.Velocity.X;
        // All the momentum starts in the light ball, 1 * 5 = 5, and must be kept through the hit.
        // If the two went on together, both would travel at 5 / (1 + 4) = 1, which is why the next
        // check expects the heavy one above 0.8.
        Assert.Equal(5f, momentum, 1);
        Assert.True(heavy.Velocity.X > 0.8f, heavy.Velocity.ToString());
        Assert.True(light.Velocity.X < heavy.Velocity.X + 0.01f);

        var pusher = f.Box("Pusher", new Vector3(-3f, 3f, 0f)).With<Rigidbody>(r => r.IsKinematic = true).GetComponent<Rigidbody>()!;
        var crate = f.Box("Crate", new Vector3(0f, 3f, 0f)).With<Rigidbody>().GetComponent<Rigidbody>()!;
        // The target is set from the current position, so a step has to follow each move before
        // the next is worked out. Fifty moves of 0.1 take the pusher from -3 to 2 whatever stands
        // in its way, with the crate driven ahead of it.
        for (int i = 0; i < 50; i++) { pusher.MovePosition(pusher.Position + new Vector3(0.1f, 0f, 0f)); f.Steps(); }
        Assert.Equal(2f, pusher.Position.X, 3);
        Assert.True(crate.Position.X > 2.9f, crate.Position.ToString());

        // A hand-written place on a dynamic body holds.
        crate.Transform.Position = new Vector3(10f, 10f, 10f);
        f.Steps();
        Assert.Equal(10f, crate.Position.Y, 1);
    }

    [Fact]
    public void Explosion_throws_nearby_bodies_away_and_upwards_and_spares_far_ones()
    {
        var f = new PhysicsFixture();
        f.Physics.Gravity = Vector3.Zero;
        var near = f.Ball("Near", new Vector3(1f, 0f, 0f), 0.25f, body: true).GetComponent<Rigidbody>()!;
        var far = f.Ball("Far", new Vector3(5f, 0f, 0f), 0.25f, body: true).GetComponent<Rigidbody>()!;
        f.Steps();
        // The near ball's centre is 1 from the blast, at the edge of its radius, but its surface
        // reaches in to 0.75. The far ball comes no closer than 4.75. The upward lift must
        // outweigh the sideways push, so Y has to exceed X.
        foreach (var rb in new[] { near, far }) rb.AddExplosionForce(500f, Vector3.Zero, 1f, 2f);
        f.Steps();
        Assert.True(near.Velocity.X > 0f && near.Velocity.Y > near.Velocity.X, near.Velocity.ToString());
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void Interpolated_body_is_drawn_between_its_last_two_steps()
    {
        var f = new PhysicsFixture();
        var rb = f.Ball("Puck", Vector3.Zero, body: true).GetComponent<Rigidbody>()!;
        rb.UseGravity = false;
        rb.Interpolate = true;
        var child = f.World.Create("Decal", rb.Transform);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        f.Steps();
        rb.Velocity = new Vector3(10f, 0f, 0f);
        f.Steps(); // x = 0.2
        f.Host.Frame(GameTime.StepLength * 0.5f); // half a step: nothing moves, drawing is half way back
        Assert.Equal(0.2f, rb.Position.X, 4);
        Assert.Equal(0.1f, rb.Transform.DrawMatrix.Translation.X, 3);
        // The child has no body of its own and is drawn from its parent's interpolated place, or
        // it would slide against the parent on screen.
        Assert.Equal(new Vector3(0.1f, 1f, 0f), child.Transform.DrawMatrix.Translation, new Vector3Comparer(1e-3f));
        rb.Transform.Position = new Vector3(5f, 0f, 0f);
        Assert.Equal(5f, rb.Transform.DrawMatrix.Translation.X); // a hand move draws where it is
    }
}
