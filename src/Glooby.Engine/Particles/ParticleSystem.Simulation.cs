/*
 * Advances the particles at each late update and spawns new ones. Simulate first runs Age, which
 * moves or removes live particles, then the private Emit, which steps the cycle clock and passes
 * each stretch to EmitUntil. That turns rate and bursts into counts for the public Emit, which
 * calls Spawn. Live particles fill the first count slots of the array, in no lasting order. A
 * paused system stands still, while a stopped one still ages what is alive.
 */
using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>The world's gravity, which <see cref="GravityModifier"/> scales.</summary>
    public const float Gravity = 9.81f;

    // After the animators, so particles start from where animation put the emitter this frame.
    protected internal override void OnLateUpdate() => Simulate(UnscaledTime ? Time.UnscaledDelta : Time.FrameDelta);

    /// <summary>Moves the particles on by <paramref name="dt"/> seconds and emits what is due.</summary>
    internal void Simulate(float dt)
    {
        if (paused || dt <= 0f) return;
        // Ageing comes before emission so that newborn particles are first drawn where they
        // spawned, at age 0.
        Age(dt);
        if (playing) Emit(dt);
        if (playing && !Looping && time >= Duration && count == 0) playing = false;
    }

    /// <summary>Makes particles at once, whatever the emission settings say (reward bursts).</summary>
    public void Emit(int particlesToEmit)
    {
        for (int i = 0; i < particlesToEmit && Spawn(); i++) { }
    }

    private void Age(float dt)
    {
        var gravity = new Vector3(0f, -Gravity * GravityModifier, 0f);
        // Gravity points down in the world, so a tilted emitter needs it turned into its own
        // space.
        if (SimulationSpace == ParticleSpace.Local) gravity = Transform.InverseTransformDirection(gravity);
        // Drag 2 over 0.1 s keeps 0.8 of the velocity; the floor at 0 stops a long step from
        // reversing it.
        float keep = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        var drift = VelocityOverLifetime * new Vector3(VelocityXMultiplier, 1f, 1f);
        bool drifting = drift != Vector3.Zero;
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last particle fills the gap, and stepping i back ensures it is still aged
                // this frame.
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity * dt) * keep;
            var move = p.Velocity;
            // Drift goes into this step's move, not the stored velocity, so it neither builds up
            // nor suffers drag.
            if (drifting) move += drift * (VelocityOverLifetimeCurve?.Evaluate(p.Age / p.Lifetime) ?? 1f);
            p.Position += move * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    /// <summary>Cycles a long frame may wrap through at most, so a tiny duration cannot hang it.</summary>
    private const int MaxCyclesPerFrame = 8;

    private void Emit(float dt)
    {
        float end = time + dt;
        if (Looping && Duration > 0f)
        {
            for (int cycle = 0; end >= Duration && cycle < MaxCyclesPerFrame; cycle++)
            {
                // With duration 1, time 0.9 and dt 0.3, this emits the last 0.1 s, then the code
                // after the loop emits 0.2 s of the next cycle.
                EmitUntil(Duration, Duration - time);
                Array.Clear(burstsDone);
                end -= Duration;
                time = 0f;
            }
            // Time left over after the wrap limit is dropped here.
            end = MathF.Min(end, Duration);
            EmitUntil(end, end - time);
            time = end;
            return;
        }
        float stop = MathF.Min(end, Duration);
        // The zero test lets a system with no duration still fire its bursts at time 0.
        if (time < Duration || stop == 0f) EmitUntil(stop, stop - time);
        time = stop;
    }

    /// <summary>The rate's share of particles over <paramref name="seconds"/>, and the bursts due by <paramref name="end"/> in this cycle.</summary>
    private void EmitUntil(float end, float seconds)
    {
        if (!EmissionEnabled) return;
        if (seconds > 0f && RateOverTime > 0f)
        {
            // The fraction carries over: 10 a second at 0.05 s a frame makes one particle every
            // second frame.
            emitCarry += RateOverTime * seconds;
            int n = (int)emitCarry;
            emitCarry -= n;
            Emit(n);
        }
        if (burstsDone.Length != Bursts.Count) Array.Resize(ref burstsDone, Bursts.Count);
        for (int b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            while (burstsDone[b] < burst.Cycles)
            {
                // Cycles 3 and interval 0.1 from time 0 fire at 0, 0.1 and 0.2; the counter stops
                // a later call repeating them.
                float at = burst.Time + burstsDone[b] * burst.Interval;
                if (at > end) break;
                burstsDone[b]++;
                Emit(burst.Min == burst.Max ? burst.Min : World.Random.Range(burst.Min, burst.Max + 1));
            }
        }
    }

    private bool Spawn()
    {
        if (count >= MaxParticles) return false;
        // Capacity grows 16, 32, 64 and so on, never past MaxParticles.
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, particles.Length * 2)));
        var random = World.Random;
        Shape.Sample(random, out var position, out var direction);
        var velocity = direction * StartSpeed.Pick(random);
        if (SimulationSpace == ParticleSpace.World)
        {
            position = Transform.TransformPoint(position);
            velocity = Transform.TransformDirection(velocity);
        }
        var colour = StartPalette is { Count: > 0 } palette ? palette[random.Range(0, palette.Count)]
            : StartColourTo is { } to ? Colour.Lerp(StartColour, to, random.Value) : StartColour;
        // The order of draws is part of a seed's replay, so reordering these changes the
        // particles. The lifetime floor keeps Age / Lifetime from dividing by zero.
        particles[count++] = new Particle
        {
            Position = position,
            Velocity = velocity,
            Lifetime = MathF.Max(1e-3f, StartLifetime.Pick(random)),
            Size = StartSize.Pick(random),
            Rotation = StartRotation.Pick(random),
            Spin = Spin.Pick(random),
            Colour = colour,
        };
        return true;
    }
}
