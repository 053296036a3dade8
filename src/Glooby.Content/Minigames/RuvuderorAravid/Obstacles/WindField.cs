/*
 * Builds the gust as a still mesh of swirls, a looping stream of particles and one trigger volume
 * on a WindObstacle. Size sets the volume and also the height and starting edge of the stream, so
 * the visible wind matches the area that counts. The volume goes on Layer.ObstacleTrigger, as the
 * ring's does, and not on the layer used for shapes that hurt.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid.Obstacles;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid.Obstacles;

/// <summary>A column of gusty air: pale swirls and streaks stream the way it blows, and the plane is pushed while inside.</summary>
public static class WindField
{
    public static readonly Vector3 Size = new(7f, 5f, 2f);

    /// <summary>
    /// The cone at x 3 caps the end of the upper streak like an arrowhead, showing that the wind
    /// blows towards +x.
    /// </summary>
    private static readonly Lazy<Mesh> Swirls = new(() => Shape.Group(
        Shape.Torus(0.6f, 0.06f).Turn(90, 0, 0).Scale(1.3f, 0.5f, 1f).Paint(CoastPalette.Wind).Move(-1.5f, -1.2f, 0.5f),
        Shape.Torus(0.5f, 0.06f).Turn(90, 0, 0).Scale(1.3f, 0.5f, 1f).Paint(CoastPalette.Wind).Move(1.2f, 1.3f, 0.5f),
        Shape.Tube([new(-3f, 0.6f, 0.6f), new(-1f, 0.9f, 0.6f), new(1f, 0.5f, 0.6f), new(3f, 0.8f, 0.6f)], 0.06f).Paint(CoastPalette.Wind),
        Shape.Tube([new(-2.5f, -0.6f, 0.6f), new(-0.5f, -0.3f, 0.6f), new(2.5f, -0.7f, 0.6f)], 0.05f).Paint(CoastPalette.Wind),
        Shape.Cone(0.35f, 0.6f).Turn(0, 0, -90).Paint(CoastPalette.Wind).Move(3f, 0.8f, 0.6f)).Bake("WindSwirls"));

    public static readonly Template Template = new("WindField", () =>
    {
        var (root, _) = CoastObstacle.Make<WindObstacle>(ObstacleType.Aeroplane_WindField, "WindField");
        root.Model(Swirls.Value);
        var streaks = new SceneObject("Streaks");
        // Speeds of 5 to 8 over lives of 0.6 to 1 second carry a streak 3 to 8 units, so some fade
        // midway and the quickest just pass the far edge of the 7-wide field. At 22 a second,
        // about 18 are alive at once.
        var gust = streaks.AddComponent(new ParticleSystem
        {
            Looping = true,
            StartLifetime = new FloatRange(0.6f, 1f),
            StartSpeed = new FloatRange(5f, 8f),
            StartSize = new FloatRange(0.12f, 0.25f),
            StartColour = CoastPalette.Wind.WithAlpha(0.8f),
            Shape = ParticleShape.Box(new Vector3(0.2f, Size.Y, 0.5f)),
            RateOverTime = 22f,
            Texture = ParticleTexture.SoftDot,
            VelocityOverLifetime = Vector3.Zero,
        });
        gust.Shape = ParticleShape.Box(new Vector3(0.2f, Size.Y, 0.5f));
        // Starts the stream at the field's left edge, x -3.5.
        streaks.Transform.LocalPosition = new Vector3(-Size.X / 2f, 0, 0.5f);
        // The quarter turn brings the emitter's local z axis onto x, across the field. It turns
        // the emitting box too, so its 0.5 depth lies along x and its 0.2 width along z.
        streaks.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 90f, 0);
        root.Add(streaks);
        root.Box(Layer.ObstacleTrigger, Size, Vector3.Zero, trigger: true, "Field");
        return root;
    });
}
