/*
 * Models the ramp with its low end towards negative z, where the boat comes from, and pairs it
 * with a trigger box.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>A floating wooden ramp with coral chevrons and flags at its lip: the boat hops off it, over low things.</summary>
public static class Ramp
{
    private static readonly Lazy<Mesh> Model = new(() =>
    {
        // A side view: 1.4 long, rising 0.6 from foot to lip.
        var slope = new List<Vector2> { new(0f, -0.05f), new(1.4f, -0.05f), new(1.4f, 0.55f) };
        // The turn lays the profile's length along z, and the move centres it, leaving the foot at
        // -0.7 and the lip at 0.7.
        var deck = Shape.Extrude(slope, 1.3f).Turn(0, -90, 0).Move(0.65f, 0, -0.7f).Paint(P.Wood);
        var stripe = Shape.Box(0.9f, 0.03f, 0.14f).Paint(P.Accent);
        // Heights follow the slope: at z -0.3 the deck is 0.4 past its foot, at about 0.12.
        var stripes = Shape.Group(stripe.Turn(-21, 0, 0).Move(0, 0.12f, -0.3f), stripe.Turn(-21, 0, 0).Move(0, 0.3f, 0.15f));
        var floats = Shape.Cylinder(0.14f, 1.5f, 8).Turn(90, 0, 0).Paint(P.Hot).Move(-0.7f, 0, 0) + Shape.Cylinder(0.14f, 1.5f, 8).Turn(90, 0, 0).Paint(P.Hot).Move(0.7f, 0, 0);
        var flag = Shape.Cylinder(0.025f, 0.6f, 5).Paint(P.WoodDark) + Shape.Box(0.25f, 0.16f, 0.02f).Paint(P.Gold).Move(0.13f, 0.5f, 0);
        return (deck + stripes + floats + flag.Move(-0.7f, 0.55f, 0.7f) + flag.Move(0.7f, 0.55f, 0.7f)).Bake("Ramp");
    });

    /// <summary>
    /// ObstacleTrigger keeps the ramp off the layer of the hazards. The box starts at z -0.2, so
    /// the boat is already half a unit up the slope when it touches.
    /// </summary>
    public static readonly Template Template = new("Ramp", () =>
        WaterObstacle.Root("Ramp", ObstacleType.VivizIvarodove_Jump)
            .Hurt(new Vector3(1.3f, 1.2f, 0.6f), new Vector3(0, 0.4f, 0.1f), Layer.ObstacleTrigger)
            .Also(r => r.Art(Model.Value)));
}
