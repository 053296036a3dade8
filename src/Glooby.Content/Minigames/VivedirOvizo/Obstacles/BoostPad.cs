/*
 * Builds the pad's mesh once, on first use, and a template that wraps it in a trigger box carrying
 * a VivedirOvizoBoostZone, so the sled passes through and isn't stopped.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.VivedirOvizo;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A glowing yellow pad with arrows pointing down the run: ride over it to shoot ahead.</summary>
public static class BoostPad
{
    private static Shape Chevron() => Shape.Group(
        Shape.Box(0.16f, 0.05f, 0.7f).Turn(0, 40, 0).Move(-0.22f, 0, 0),
        Shape.Box(0.16f, 0.05f, 0.7f).Turn(0, -40, 0).Move(0.22f, 0, 0));

    /// <summary>
    /// The chevrons land at z -0.9, 0 and 0.9, just above the pad's top at 0.06.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.RoundedBox(1.8f, 0.06f, 3.0f, 0.03f).Paint(SnowPalette.Accent).Move(0, 0.03f, 0),
        Chevron().Paint(SnowPalette.Boost).Move(0, 0.08f, -0.9f).Repeat(3, new Vector3(0, 0, 0.9f))).Bake("BoostPad"));

    /// <summary>
    /// The box matches the pad's width and length and reaches from the ground to 1.2.
    /// </summary>
    public static readonly Template Template = new("BoostPad", () =>
        SledObstacle.Make<VivedirOvizoBoostZone>(ObstacleType.VivedirOvizo_BoostZone, Model.Value, new Vector3(1.8f, 1.2f, 3.0f), new Vector3(0, 0.6f, 0), trigger: true, "BoostPad"));
}
