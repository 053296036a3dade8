using System.Numerics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove.Obstacles;

/// <summary>
/// The course side: a kit-long sandbank with a foamy edge, palms, a striped beach hut and a lifebuoy
/// post. Running the boat aground here throws the bean out, shield or not.
/// </summary>
public static class Bank
{
    public const float Width = 3.4f;

    private static readonly Lazy<Mesh> Model = new(() =>
    {
        float l = WaterTuning.KitLength;
        var parts = new List<Shape>
        {
            Shape.RoundedBox(Width, 0.7f, l, 0.3f, 2).Paint(P.Sand).DarkenBase(0.25f).Move(0, 0.05f, l / 2),
            Shape.RoundedBox(Width + 0.25f, 0.12f, l, 0.06f, 1).Paint(P.Foam).Move(0, 0.02f, l / 2),
            Shape.RoundedBox(Width * 0.55f, 0.5f, l * 0.8f, 0.25f, 2).Paint(P.SandDark).Move(0.5f, 0.5f, l / 2),
        };
        for (int i = 0; i < 4; i++)
            parts.Add(Palms.Palm(1.6f + (i % 2) * 0.4f, i % 2 == 0 ? -0.4f : 0.35f, i).Move(i % 2 == 0 ? 0.2f : 0.9f, 0.6f, 3.5f + i * 7.5f));
        // A little striped hut and a lifebuoy post: the course is a holiday place.
        parts.Add(Shape.Box(0.8f, 0.7f, 0.8f).Paint(P.Hull).Move(0.6f, 0.95f, 17f));
        parts.Add(Shape.Cone(0.75f, 0.5f, 4).Paint(P.Accent).Turn(0, 45, 0).Move(0.6f, 1.55f, 17f));
        parts.Add(Shape.Box(0.26f, 0.45f, 0.04f).Paint(P.WoodDark).Move(0.6f, 0.85f, 16.58f));
        parts.Add(Shape.Cylinder(0.05f, 1.1f, 6).Paint(P.Wood).Move(-1.1f, 0.3f, 9f));
        parts.Add(Shape.Torus(0.22f, 0.07f, 10, 5).Turn(90, 0, 0).Paint(P.Hot).Move(-1.1f, 1.15f, 9f));
        parts.Add(Shape.Torus(0.22f, 0.071f, 4, 5).Turn(90, 45, 0).Paint(P.Hull).Move(-1.1f, 1.15f, 9f));
        return Shape.Group(parts).Bake("Bank");
    });

    public static readonly Template Template = new("Bank", () =>
        WaterObstacle.Root("Bank", ObstacleType.VivizIvarodove_Side)
            .Hurt(new Vector3(Width, 2f, WaterTuning.KitLength), new Vector3(0, 0.5f, WaterTuning.KitLength / 2))
            .Also(r => r.Art(Model.Value)));
}
