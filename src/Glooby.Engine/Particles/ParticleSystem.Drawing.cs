/*
 * Turns the live particles into one mesh of quads for each pass and adds it as a single draw item.
 * It reads the particle array and count that the simulation maintains and changes neither. The
 * quad axes come from the camera's rotation alone, so the quads lie parallel to the view plane
 * whatever their position.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;

namespace Glooby.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>The material drawn with: the custom one, or the shared one of the look and blend.</summary>
    public Material Material => CustomMaterial ?? ParticleTextures.MaterialFor(Texture, Additive);

    protected internal override void Collect(DrawPass pass)
    {
        if (count == 0) return;
        var view = pass.Camera.Transform.Rotation;
        var right = Vector3.Transform(Vector3.UnitX, view);
        var up = Vector3.Transform(Vector3.UnitY, view);
        var normal = -Vector3.Transform(Vector3.UnitZ, view);
        bool local = SimulationSpace == ParticleSpace.Local;
        var toWorld = Transform.WorldMatrix;
        // Vertices sit around the emitter and the item carries its place, so transparent sorting sees where the effect is.
        var origin = toWorld.Translation;

        var quads = meshes.Next(World.Time.FrameCount);
        for (int i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            // Simulation drops particles once Age reaches Lifetime, so this stays below 1 for the
            // curves.
            float life = p.Age / p.Lifetime;
            float half = 0.5f * p.Size * (SizeOverLifetime?.Evaluate(life) ?? 1f);
            if (half <= 0f) continue;
            var colour = ColourOverLifetime is { } g ? p.Colour * g.Evaluate(life) : p.Colour;
            if (colour.A <= 0f) continue;
            // Only local particles need the matrix, but both kinds become offsets from the
            // emitter: a world particle at x = 12 with the emitter at 10 gives 2.
            var centre = (local ? Vector3.Transform(p.Position, toWorld) : p.Position) - origin;
            Vector3 r = right, u = up;
            if (p.Rotation != 0f)
            {
                float a = p.Rotation * Rotation.Deg2Rad, cos = MathF.Cos(a), sin = MathF.Sin(a);
                // At 90 degrees r becomes up and u becomes minus right, a quarter turn in the view
                // plane.
                r = right * cos + up * sin;
                u = up * cos - right * sin;
            }
            r *= half;
            u *= half;
            quads.Add(centre - r - u, centre - r + u, centre + r + u, centre + r - u, colour, colour, normal);
        }
        // The translation restores the origin subtracted from each centre; rotation and scale are
        // already in the local centres and must not be applied twice.
        if (quads.End()) pass.Add(new DrawItem(quads.Mesh, Material, Matrix4x4.CreateTranslation(origin), Colour.White, ClipRect));
    }
}
