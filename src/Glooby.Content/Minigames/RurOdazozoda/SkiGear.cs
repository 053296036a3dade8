/*
 * Supplies the models and templates from which the run makes its skis, gates and floating texts.
 * Each mesh is lazy and shared: the first template built, or BakeMeshes if it is called earlier,
 * pays for the bake, and later instances reuse the result. The gate template also wires its flags
 * and trigger into RurOdazozodaFlags, and both popup templates go through Popup, which pairs the
 * game's popup component with SkiPopupArt.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Minigames.RurOdazozoda.Obstacles;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation;
using Glooby.Game.Minigames.Arcade.RurOdazozoda;
using Glooby.Game.Minigames.Framework;
using P = Glooby.Content.Minigames.RurOdazozoda.SnowPalette;

namespace Glooby.Content.Minigames.RurOdazozoda;

/// <summary>The skier's gear and the run's furniture: a ski, a gate of two flags, and the floating "+20" and "Miss".</summary>
public static class SkiGear
{
    private static readonly Lazy<Mesh> SkiMesh = new(() => Shape.Group(
        Shape.RoundedBox(0.2f, 0.05f, 1.5f, 0.02f).Paint(P.Accent).Move(0, -0.04f, 0.1f),
        Shape.Cylinder(0.1f, 0.05f, 8).Turn(90, 0, 0).Scale(1, 0.5f, 1).Paint(P.Accent).Move(0, 0.02f, 0.85f),
        Shape.Box(0.21f, 0.02f, 0.5f).Paint(P.Pole).Move(0, -0.01f, 0.1f),
        Shape.Box(0.16f, 0.08f, 0.22f).Paint(P.Ink).Move(0, 0.02f, 0)).Bake("Ski"));

    private static readonly Lazy<Mesh> FlagMesh = new(() => Shape.Group(
        Shape.Cylinder(0.05f, 1.7f, 6).Paint(P.Pole),
        Shape.Sphere(0.08f, 6, 4).Paint(P.Gold).Move(0, 1.72f, 0),
        Extrude([new(0, 0), new(0.7f, 0.25f), new(0, 0.5f)], 0.04f).Paint(P.Flag).Move(0.03f, 1.1f, 0),
        SnowShapes.Mound(7, 0.3f)).Bake("GateFlag"));

    /// <summary>
    /// Mirrors FlagMesh along x: the cloth's tip is at -0.7 rather than 0.7, so the two flags of a
    /// gate point opposite ways. A change to one outline needs the same change here.
    /// </summary>
    private static readonly Lazy<Mesh> FlagMeshBlue = new(() => Shape.Group(
        Shape.Cylinder(0.05f, 1.7f, 6).Paint(P.Pole),
        Shape.Sphere(0.08f, 6, 4).Paint(P.Gold).Move(0, 1.72f, 0),
        Extrude([new(0, 0), new(-0.7f, 0.25f), new(0, 0.5f)], 0.04f).Paint(P.FlagBlue).Move(-0.03f, 1.1f, 0),
        SnowShapes.Mound(8, 0.3f)).Bake("GateFlagBlue"));

    /// <summary>The skis' and the flags' models, made now rather than when the round first asks.</summary>
    public static void BakeMeshes()
    {
        // Reading Value is what forces the bake; the result itself is not needed here.
        foreach (var mesh in new[] { SkiMesh, FlagMesh, FlagMeshBlue }) _ = mesh.Value;
    }

    /// <summary>
    /// The Vector2[] parameter gives the bracketed point lists above their type.
    /// </summary>
    private static Shape Extrude(Vector2[] outline, float depth) => Shape.Extrude(outline, depth);

    public static readonly Template Ski = new("Ski", () =>
    {
        var o = new SceneObject("Ski");
        o.AddComponent(new MeshRenderer { Mesh = SkiMesh.Value, SharedMaterial = Materials.Toon });
        return o;
    });

    public static readonly Template Gate = new("Ski_Gate", () =>
    {
        var root = new SceneObject("Gate");
        var left = root.Add(new SceneObject("LeftFlag"));
        left.AddComponent(new MeshRenderer { Mesh = FlagMeshBlue.Value, SharedMaterial = Materials.Toon });
        var right = root.Add(new SceneObject("RightFlag"));
        right.AddComponent(new MeshRenderer { Mesh = FlagMesh.Value, SharedMaterial = Materials.Toon });
        var zone = root.Add(new SceneObject("Trigger") { Layer = (int)Layer.ObstacleTrigger });
        // Far wider than SkiTuning.GateWidth, 30 against 3.2, so a skier passing outside the flags
        // still crosses it. Centred at height 1 and 2 tall, it reaches from the snow up to 2.
        var box = zone.AddComponent(new BoxCollider { Size = new Vector3(30f, 2f, 0.5f), Center = new Vector3(0, 1f, 0), IsTrigger = true });
        var trigger = zone.AddComponent(new ObstacleTrigger());
        root.AddComponent(new RurOdazozodaFlags { leftFlag = left.Transform, rightFlag = right.Transform, trigger = box, obstacleTrigger = trigger });
        return root;
    });

    /// <summary>
    /// The text is only a starting value; SkiPopupArt overwrites it whenever the popup raises
    /// TextChanged.
    /// </summary>
    public static readonly Template ScorePopup = new("Ski_ScorePopup", () => Popup("+10", KitPalette.Gold));
    public static readonly Template MissPopup = new("Ski_MissPopup", () => Popup(RurOdazozodaMiniGame.MissText, P.Accent));

    private static SceneObject Popup(string text, Colour colour)
    {
        var o = UIKit.Title(text, new Vector2(360, 130), 88);
        o.Name = "ScorePopup";
        o.GetComponent<Text>()!.Colour = colour;
        var popup = o.AddComponent(new RurOdazozodaUIScorePopup());
        // The popup is handed over in the initializer because SkiPopupArt subscribes to it as soon
        // as it is enabled.
        o.AddComponent(new SkiPopupArt { popup = popup });
        return o;
    }
}
