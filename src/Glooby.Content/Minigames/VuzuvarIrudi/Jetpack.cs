/*
 * Builds the jetpack as a template: one body mesh, the VuzuvarIrudiJetpack component, and two
 * nozzles with four particle systems apiece. Build sorts those systems by fuel level into lists
 * and hands them to the component as arrays. The particles are set up not to emit on their own
 * here; Flame turns emission off and Puff does not play on activation. The mesh is baked on first
 * use and shared by later jetpacks.
 */
using System.Numerics;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>
/// The jetpack: twin red tanks on a harness, wide enough to peek out either side of the bean, with
/// flared nozzles. Its flame is big and golden on a full tank, smaller and orange at half, a red
/// sputter when nearly dry; a puff of smoke marks each start.
/// </summary>
public static class Jetpack
{
    public const string TemplatePath = "Minigames/VuzuvarIrudi/Jetpack";
    /// <summary>
    /// Shared by the tank model and the nozzle objects, so moving a tank takes its flames along.
    /// </summary>
    private const float TankX = 0.3f, TankZ = 0.2f, NozzleY = -0.42f;

    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.RoundedBox(0.5f, 0.62f, 0.12f, 0.05f).Paint(ShaftPalette.Rubber).Move(0, 0, 0.06f),
        Tank().Move(-TankX, 0, TankZ),
        Tank().Move(TankX, 0, TankZ),
        Shape.Box(0.5f, 0.1f, 0.14f).Paint(ShaftPalette.Steel).Move(0, 0.12f, TankZ),
        Shape.Sphere(0.07f, segments: 8, rings: 4).Paint(ShaftPalette.Lamp).Move(0, 0.12f, TankZ - 0.08f)).Bake("Jetpack"));

    /// <summary>
    /// Modelled around x = 0 and shifted to either side by the caller. The white bands are 0.005
    /// wider than the tank, which keeps them from sinking into its surface.
    /// </summary>
    private static Shape Tank() => Shape.Group(
        Shape.Capsule(0.17f, 0.72f, segments: 12).Paint(ShaftPalette.JetRed).Move(0, -0.36f, 0),
        Shape.Cylinder(0.175f, 0.08f, segments: 12).Paint(ShaftPalette.JetWhite).Move(0, 0.05f, 0),
        Shape.Cylinder(0.175f, 0.08f, segments: 12).Paint(ShaftPalette.JetWhite).Move(0, -0.2f, 0),
        Shape.Cone(0.12f, 0.16f, segments: 10, tipRadius: 0.06f).Paint(ShaftPalette.Steel).Turn(180, 0, 0).Move(0, NozzleY + 0.1f, 0),
        Shape.Box(0.04f, 0.22f, 0.16f).Paint(ShaftPalette.JetWhite).Move(0, -0.28f, 0.17f));

    public static readonly Template Template = new("Jetpack", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Jetpack");
        root.AddComponent(new MeshRenderer { Mesh = Model.Value, SharedMaterial = Materials.Toon });
        var pack = root.AddComponent(new VuzuvarIrudiJetpack());
        // On enable this hides the air tank among the children of the pack's parent, so it has an
        // effect only when the jetpack is already attached to something.
        root.AddComponent(new AirTankStow());
        var low = new List<ParticleSystem>();
        var medium = new List<ParticleSystem>();
        var full = new List<ParticleSystem>();
        var start = new List<ParticleSystem>();
        // Runs for the negative side first, so index 0 in each array is the nozzle at -TankX and
        // index 1 the one at +TankX.
        foreach (float x in new[] { -TankX, TankX })
        {
            var nozzle = new SceneObject("Nozzle");
            nozzle.Transform.LocalPosition = new Vector3(x, NozzleY, TankZ);
            // Half a turn about X points the nozzle's local up axis down, and the emitters added
            // under it inherit that.
            nozzle.Transform.LocalRotation = Rotation.Euler(180, 0, 0);
            // The three flames differ by numbers alone: rate drops 80, 55, 22 and speed 5.5, 4.2,
            // 2.8, with size and life shrinking too. Keep that order when tuning, or the fuel
            // levels stop being readable.
            full.Add(Flame(nozzle, 80f, 5.5f, 0.55f, 0.38f, Colour.Hex("#FFD23A"), Colour.Hex("#FF9A1F"), Colour.Hex("#FFF3A0")));
            medium.Add(Flame(nozzle, 55f, 4.2f, 0.36f, 0.24f, Colour.Hex("#FF9A1F"), Colour.Hex("#FF6A2C")));
            low.Add(Flame(nozzle, 22f, 2.8f, 0.26f, 0.2f, Colour.Hex("#F23C4B"), Colour.Hex("#B3182A")));
            start.Add(Puff(nozzle));
            root.Add(nozzle);
        }
        // The spreads copy the lists, so this has to follow the loop; an emitter added to a list
        // afterwards would not reach the component.
        pack.lowFuelPfx = [.. low];
        pack.mediumFuelPfx = [.. medium];
        pack.fullFuelPfx = [.. full];
        pack.initialThrustPfx = [.. start];
        return root;
    }

    private static ParticleSystem Flame(SceneObject nozzle, float rate, float speed, float size, float life, params Colour[] palette)
    {
        var o = new SceneObject("Flame");
        nozzle.Add(o);
        var ps = ShaftEffects.Stream(o, rate, speed, size, life, ParticleTexture.SoftDot, false, 8f, palette);
        // Off from the start, so a new jetpack shows no flame until emission is switched on for
        // one of the sets.
        ps.EmissionEnabled = false;
        ps.ColourOverLifetime = new Gradient(new GradientKey(0f, Colour.White), new GradientKey(1f, Colour.Hex("#F23C4B")));
        return ps;
    }

    private static ParticleSystem Puff(SceneObject nozzle)
    {
        var o = new SceneObject("Puff");
        nozzle.Add(o);
        // With a rate of zero and no looping, the smoke comes entirely from the burst added below.
        // World space leaves the puffs where they were released while the jetpack moves on.
        var ps = o.AddComponent(new ParticleSystem
        {
            PlayOnActivation = false,
            Looping = false,
            Duration = 0.15f,
            RateOverTime = 0f,
            StartLifetime = new FloatRange(0.35f, 0.55f),
            StartSpeed = new FloatRange(1f, 2.2f),
            StartSize = new FloatRange(0.25f, 0.4f),
            Shape = ParticleShape.Cone(35f, 0.05f),
            Texture = ParticleTexture.Puff,
            StartPalette = [ShaftPalette.Panel, ShaftPalette.PanelShade],
            SizeOverLifetime = Engine.Animation.Curve.Linear(0f, 0.6f, 1f, 1.4f),
            SimulationSpace = ParticleSpace.World,
        });
        // Six particles at time zero, so a start that plays both nozzles gives twelve.
        ps.Bursts.Add(new ParticleBurst(0f, 6));
        return ps;
    }
}
