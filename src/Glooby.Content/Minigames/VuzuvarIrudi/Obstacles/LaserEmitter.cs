/*
 * Builds the wall laser and plays its charge by code. LaserBeamObstacle sends trigger names
 * through its animator callback: "BuildUp" starts the charge clock and "Off" puts everything out.
 * The ArtTicker advances that clock, flickers the aiming line and swells the lens. When the time
 * is up it lights the beam and calls StartFire back on the obstacle. The clock, charge, is the
 * shared state: below zero means no charge is running.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;

/// <summary>
/// A laser cannon on the wall firing a red beam part way across the shaft. Before it fires a thin
/// aiming line flickers and the lens swells, so the bean has time to get clear; only the burning beam kills.
/// </summary>
public static class LaserEmitter
{
    public const float BeamLength = 4.7f;
    public const float ChargeSeconds = 0.9f;
    /// <summary>
    /// Sets both the drawn beam and the height of its collider.
    /// </summary>
    private const float BeamRadius = 0.16f;

    private static readonly Lazy<Mesh> Housing = ShaftObstacle.Baked("LaserHousing", () => Shape.Group(
        Shape.RoundedBox(0.7f, 1.3f, ShaftObstacle.Depth, 0.15f).Paint(ShaftPalette.GirderDark).Move(0.2f, 0, 0),
        Shape.Cylinder(0.32f, 0.55f, segments: 14, edgeRadius: 0.05f).Paint(ShaftPalette.Steel).Turn(0, 0, -90).Move(0.5f, 0, 0),
        Shape.Torus(0.3f, 0.06f, segments: 14, sides: 6).Paint(ShaftPalette.Danger).Turn(0, 0, 90).Move(1.0f, 0, 0),
        ShaftObstacle.Stripes(0.6f, 0.2f, -ShaftObstacle.Depth / 2f - 0.02f).Move(0.2f, 0.45f, 0),
        ShaftObstacle.Stripes(0.6f, 0.2f, -ShaftObstacle.Depth / 2f - 0.02f).Move(0.2f, -0.45f, 0)));

    private static readonly Lazy<Mesh> Lens = ShaftObstacle.Baked("LaserLens", () => Shape.Sphere(0.24f, segments: 12, rings: 6).Paint(ShaftPalette.Danger));
    /// <summary>
    /// A pale core inside the red beam, shifted slightly along -z. Both cylinders start at the
    /// origin and run along +x, so the object is placed at the muzzle and not at the beam's middle.
    /// </summary>
    private static readonly Lazy<Mesh> Beam = ShaftObstacle.Baked("LaserBeam", () => Shape.Group(
        Shape.Cylinder(BeamRadius, BeamLength, segments: 10).Paint(ShaftPalette.Danger).Turn(0, 0, -90),
        Shape.Cylinder(BeamRadius * 0.45f, BeamLength, segments: 8).Paint(Colour.Hex("#FFE0E0")).Turn(0, 0, -90).Move(0, 0, -0.05f)));
    private static readonly Lazy<Mesh> AimLine = ShaftObstacle.Baked("LaserAim", () => Shape.Cylinder(0.035f, BeamLength, segments: 6).Paint(ShaftPalette.Danger).Turn(0, 0, -90));

    public static readonly Template Template = new("LaserEmitter", () =>
    {
        var root = ShaftObstacle.Make<LaserBeamObstacle>(ObstacleType.VuzuvarIrudi_LaserBeam, "LaserEmitter", out var laser);
        ShaftObstacle.MountOnWall(laser);
        root.Art(Housing.Value, "Housing", Vector3.Zero);
        var lens = root.Art(Lens.Value, "Lens", new Vector3(1.05f, 0, 0));
        var beam = root.Art(Beam.Value, "Beam", new Vector3(1.05f, 0, 0));
        var aim = root.Art(AimLine.Value, "Aim", new Vector3(1.05f, 0, 0));
        // The box is centred on its own position, hence half the length is added to the muzzle's
        // 1.05. Its height is 0.16 * 2.4 = 0.384, just over the 0.378 the beam reaches at the
        // widest point of its shimmer. Being a separate object, it doesn't shimmer along.
        var kill = root.Solid(Layer.Obstacle, new Vector3(BeamLength, BeamRadius * 2.4f, ShaftObstacle.Depth), new Vector3(1.05f + BeamLength / 2f, 0, 0), "LaserBeam", "BeamCollider");
        var sparks = new SceneObject("Sparks");
        sparks.Transform.LocalPosition = new Vector3(1.05f + BeamLength, 0, 0);
        sparks.Transform.LocalRotation = Rotation.Euler(0, 0, 90);
        var spray = ShaftEffects.Stream(sparks, 30f, 3f, 0.2f, 0.25f, Engine.Particles.ParticleTexture.Sparkle, false, 50f, ShaftPalette.Spark, ShaftPalette.Danger);
        root.Add(sparks);
        root.Solid(Layer.Collidable, new Vector3(0.8f, 1.3f, ShaftObstacle.Depth), new Vector3(0.3f, 0, 0), name: "Body");

        // Only this collider is switched, while the Body solid below the muzzle's parts stays on
        // through every phase.
        var collider = kill.GetComponent<BoxCollider>()!;
        float charge = -1f, t = 0f;
        // Keeps the sight of the beam, its collider and its sparks in step. Go through this method
        // to change any of them, or a beam could kill unseen or burn without harm.
        void Show(bool firing)
        {
            beam.SetActive(firing);
            collider.Enabled = firing;
            spray.EmissionEnabled = firing;
        }
        // The parts are built switched on, so the laser is put into its idle state before any
        // trigger arrives.
        Show(false);
        aim.SetActive(false);
        laser.animator += trigger =>
        {
            if (trigger == "BuildUp") { charge = 0f; aim.SetActive(true); }
            else if (trigger == "Off") { Show(false); aim.SetActive(false); charge = -1f; }
        };
        root.AddComponent(new ArtTicker()).tick = dt =>
        {
            t += dt;
            if (charge >= 0f)
            {
                charge += dt;
                // The line is lit for about 60% of each flicker, and a flicker lasts 2π / 40,
                // roughly 0.16 seconds.
                aim.SetActive(MathF.Sin(charge * 40f) > -0.3f);
                // Grows evenly with the charge, from normal size to 1.6 times at the end.
                lens.Transform.LocalScale = new Vector3(1f + 0.6f * charge / ChargeSeconds);
                if (charge >= ChargeSeconds)
                {
                    // The end of the charge, as its animation would call it.
                    charge = -1f;
                    aim.SetActive(false);
                    lens.Transform.LocalScale = Vector3.One;
                    Show(true);
                    // Called last, when the clock is already stopped and the beam is lit, so a
                    // trigger raised during this call isn't overwritten by the steps above.
                    laser.StartFire();
                }
            }
            // Scales only across the beam, between 0.82 and 1.18, and leaves x at 1 so its length
            // still matches the collider and the sparks.
            if (beam.ActiveSelf) beam.Transform.LocalScale = new Vector3(1f, 1f + 0.18f * MathF.Sin(t * 45f), 1f + 0.18f * MathF.Sin(t * 45f));
        };
        return root;
    });
}
