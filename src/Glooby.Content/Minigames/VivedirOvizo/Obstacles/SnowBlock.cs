using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VivedirOvizo.Obstacles;

/// <summary>A packed snow block with a red warning band: hit it and the sled bursts, the bean flies.</summary>
public static class SnowBlock
{
    private static readonly Lazy<Mesh> Model = new(() => Shape.Group(
        Shape.RoundedBox(1.8f, 1.2f, 1.4f, 0.2f).Paint(SnowPalette.SnowShade).Move(0, 0.6f, 0),
        SledObstacle.Stripes(1.82f, 0.22f, 1.42f, 6).Move(0, 0.75f, 0),
        SledObstacle.SnowCap(1.7f, 1.3f, 1.2f)).Bake("SnowBlock"));

    public static readonly Template Template = new("SnowBlock", () =>
        SledObstacle.Make(ObstacleType.VivedirOvizo_Block_Basic, Model.Value, new Vector3(1.8f, 1.2f, 1.4f), new Vector3(0, 0.6f, 0), trigger: false, "SnowBlock"));
}
