/*
 * Bakes the crate's shapes into one mesh on first use and hands it, with a solid box, to
 * SledObstacle.Make.
 */
using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A heavy crate studded with red spikes on its face.</summary>
public static class SpikeBlock
{
    /// <summary>
    /// Lazy runs the bake once, then returns the same mesh. Repeat counts the first copy, so the
    /// steel bands sit at y 0.2 and 1.3.
    /// </summary>
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.RoundedBox(1.7f, 1.5f, 1.2f, 0.08f).Paint(SnowPalette.SteelDark).Move(0, 0.75f, 0),
        Shape.Box(1.74f, 0.12f, 1.24f).Paint(SnowPalette.Steel).Move(0, 0.2f, 0).Repeat(2, new Vector3(0, 1.1f, 0)),
        SledObstacle.Spikes(3, 0.5f, 0.5f, 0.14f).Turn(-90, 0, 0).Move(0, 0.5f, -0.6f),
        SledObstacle.Spikes(3, 0.5f, 0.5f, 0.14f).Turn(-90, 0, 0).Move(0, 1.05f, -0.6f),
        SledObstacle.SnowCap(1.6f, 1.1f, 1.5f)).Bake("SpikeBlock"));

    /// <summary>
    /// The box spans z -0.8 to 0.6, reaching 0.2 past the crate's face at -0.6, where the spikes
    /// stick out.
    /// </summary>
    public static readonly Template Template = new("SpikeBlock", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_SpikeBlocks, Model.Value, new Vector3(1.7f, 1.5f, 1.4f), new Vector3(0, 0.75f, -0.1f), trigger: false, "SpikeBlock"));
}
