using System.Numerics;
using Glooby.Content.Minigames.VuzuvarIrudi.Obstacles;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Content.Minigames.VuzuvarIrudi.Kits;

/// <summary>
/// The shaft itself, section by section: riveted side walls with lamp strips and cable runs (solid, and
/// tagged as walls so they only stop side motion), a back wall that is one of the station's decks
/// (<see cref="ShaftRooms"/>), and near the lens hanging cables or a frame girder. Sections vary so
/// that a long fall never shows the same wall twice in a row.
/// </summary>
public static class ShaftWalls
{
    public const float Section = 2f * ShaftKit.Row;
    /// <summary>Degrees a second the machine bay's fan turns.</summary>
    private const float FanTurn = 160f;
    private static float W => ShaftTuning.HalfWidth;

    private static readonly Lazy<Mesh> Side = ShaftObstacle.Baked("ShaftSide", () =>
    {
        float t = ShaftTuning.WallThickness;
        var one = Shape.Group(
            Shape.Box(t, Section, 3.2f).Paint(ShaftPalette.Girder).Move(-W - t / 2f, 0, 0.6f),
            Shape.Box(0.12f, Section, 0.3f).Paint(ShaftPalette.LampDeep).Move(-W + 0.02f, 0, -0.75f),
            Shape.Box(0.06f, Section - 0.2f, 0.16f).Paint(ShaftPalette.Lamp).Move(-W + 0.08f, 0, -0.75f),
            Shape.Box(0.25f, 0.3f, 3.3f).Paint(ShaftPalette.GirderDark).Move(-W - 0.05f, Section / 2f - 0.15f, 0.6f),
            Shape.Sphere(0.06f, segments: 6, rings: 3).Paint(ShaftPalette.Steel).Move(-W + 0.05f, -1.2f, -0.4f).Repeat(4, new Vector3(0, 0.8f, 0)),
            Shape.Cylinder(0.09f, Section, segments: 8).Paint(ShaftPalette.Rubber).Move(-W + 0.12f, -Section / 2f, 0.3f),
            Shape.Cylinder(0.06f, Section, segments: 8).Paint(ShaftPalette.Stripe).Move(-W + 0.1f, -Section / 2f, 0.55f));
        return one.Mirror(Axis.X);
    });

    /// <summary>The decks of <see cref="ShaftRooms"/>, each baked once with its rim.</summary>
    private static readonly Lazy<Mesh>[] Backs = [.. Enumerable.Range(0, ShaftRooms.All.Length).Select(i => ShaftObstacle.Baked("ShaftDeck" + i, () => ShaftRooms.Deck(i)))];
    private const int MachineDeck = 2;

    private static readonly Lazy<Mesh> Fan = ShaftObstacle.Baked("ShaftFan", ShaftRooms.Fan);

    /// <summary>Cables that hang in front of the shaft's edges, near the camera, for depth.</summary>
    private static readonly Lazy<Mesh> Cables = ShaftObstacle.Baked("ShaftCables", () => Shape.Group(
        Shape.Tube([new(-W + 0.3f, Section / 2f, -2.6f), new(-W + 0.9f, 0.2f, -2.6f), new(-W + 0.2f, -Section / 2f, -2.6f)], 0.07f).Paint(ShaftPalette.Rubber),
        Shape.Tube([new(-W + 0.1f, Section / 2f, -2.8f), new(-W + 0.6f, -0.4f, -2.8f), new(-W + 0.4f, -Section / 2f, -2.8f)], 0.05f).Paint(ShaftPalette.Stripe)));

    /// <summary>A girder of the station's frame close to the lens, at the edge of the view, rushing by faster than the play.</summary>
    private static readonly Lazy<Mesh> Truss = ShaftObstacle.Baked("ShaftTruss", () =>
    {
        const float x = -3.95f, z = -4.2f, h = Section;
        return Shape.Group(
            Shape.RoundedBox(0.5f, h, 0.5f, 0.1f).Gradient(ShaftPalette.GirderDark.Shade(0.7f), ShaftPalette.GirderDark).Move(x, 0, z),
            Shape.Rod(new Vector3(x + 0.2f, -h / 2f, z + 0.1f), new Vector3(x + 0.55f, h / 2f, z + 0.1f), 0.07f).Paint(ShaftPalette.GirderDark.Shade(0.8f)),
            Shape.RoundedBox(0.62f, 0.2f, 0.62f, 0.06f).Paint(ShaftPalette.Girder.Shade(0.7f)).Move(x, -h / 2f + 0.3f, z),
            Shape.Sphere(0.06f, segments: 6, rings: 3).Paint(ShaftPalette.Lamp).Move(x + 0.26f, 0.4f, z - 0.1f));
    });

    private static int baking;

    /// <summary>Bakes the decks and the pieces near the lens once, on a background task, long before a round needs them.</summary>
    public static void BakeInBackground()
    {
        if (Interlocked.Exchange(ref baking, 1) == 1) return;
        _ = Task.Run(() =>
        {
            foreach (var deck in Backs) _ = deck.Value;
            _ = Side.Value; _ = Fan.Value; _ = Truss.Value; _ = Cables.Value;
        });
    }

    // A kit's decks come from its name, the same in every run (a string's own hash changes per process).
    private static int StableSeed(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name) hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7fff);
    }

    public static void Add(SceneObject kit, float length)
    {
        int sections = (int)MathF.Ceiling(length / Section);
        int seed = StableSeed(kit.Name);
        for (int i = 0; i < sections; i++)
        {
            float y = -(i + 0.5f) * Section;
            kit.Art(Side.Value, "Side", new Vector3(0, y, 0));
            int deck = (seed + i) % Backs.Length;
            kit.Art(Backs[deck].Value, "Back", new Vector3(0, y, 0));
            if (deck == MachineDeck)
            {
                var fan = kit.Art(Fan.Value, "Fan", new Vector3(ShaftRooms.VentAt.X, y + ShaftRooms.VentAt.Y, ShaftRooms.VentZ));
                fan.AddComponent(new Obstacles.ArtTicker()).tick = dt => fan.Transform.LocalRotation *= Rotation.Euler(0, 0, FanTurn * dt);
            }
            if ((seed + i) % 3 == 0)
            {
                var cables = kit.Art(Cables.Value, "Cables", new Vector3(0, y, 0));
                if ((seed + i) % 2 == 1) cables.Transform.LocalScale = new Vector3(-1, 1, 1);
            }
            else if ((seed + i) % 3 == 1)
            {
                var truss = kit.Art(Truss.Value, "Truss", new Vector3(0, y, 0));
                if ((seed + i) % 2 == 0) truss.Transform.LocalScale = new Vector3(-1, 1, 1);
            }
        }
        float wallX = W + ShaftTuning.WallThickness / 2f;
        kit.Solid(Layer.Collidable, new Vector3(ShaftTuning.WallThickness, length, 3f), new Vector3(-wallX, -length / 2f, 0), "Wall", "WallL");
        kit.Solid(Layer.Collidable, new Vector3(ShaftTuning.WallThickness, length, 3f), new Vector3(wallX, -length / 2f, 0), "Wall", "WallR");
    }
}
