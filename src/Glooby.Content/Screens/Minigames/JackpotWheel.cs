using System.Globalization;
using System.Numerics;
using Glooby.Content.Rewards;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The jackpot's prize wheel: a 3D disc of coloured wedges, each with its multiplier, a ring of pegs and
/// a flapper on top. It idles round slowly until spun; a spin whirls it several turns and eases it to rest with a
/// wedge of the multiplier already drawn under the flapper, which kicks at every peg it passes.
/// </summary>
public sealed class JackpotWheel : Component
{
    /// <summary>The wedges clockwise from the top: the common prizes often, the big one once.</summary>
    public static readonly int[] Faces = [2, 3, 2, 5, 2, 3, 2, 10];
    public const float Radius = 230f;
    public const float SpinSeconds = 2.6f;
    public const int SpinTurns = 4;
    public const float IdleDegreesPerSecond = 9f;
    public const float FlapDegrees = 22f;
    public const float FlapSettlePerSecond = 7f;
    public const float Tilt = 12f;

    private static float WedgeDegrees => 360f / Faces.Length;

    private static readonly Dictionary<int, Colour> WedgeColours = new()
    {
        [2] = KitPalette.Blue,
        [3] = KitPalette.Green,
        [5] = KitPalette.Violet,
        [10] = KitPalette.Red,
    };

    public SceneObject Spinner = null!;
    public SceneObject Flapper = null!;
    public SceneObject Hub = null!;

    /// <summary>The wheel's turn about its axle, in degrees, growing as it spins.</summary>
    public float Angle { get; private set; }
    public bool Spinning => spinTime >= 0f;

    private float spinFrom, spinBy, spinTime = -1f, flap;
    private int spins, lastPeg;
    private bool landed;

    public static JackpotWheel Build(SceneObject parent, Vector2 position)
    {
        var root = ScreenParts.Put(parent, UIKit.Node("Wheel", size: new Vector2(2 * Radius + 60)), new(0.5f, 0.5f), position);
        var glow = ScreenParts.Put(root, UIKit.Node("Glow", size: new Vector2(2 * Radius + 170)), new(0.5f, 0.5f), Vector2.Zero);
        UIKit.Picture(glow, "Glow", KitPalette.Gold.WithAlpha(0.6f));
        var wheel = root.AddComponent(new JackpotWheel());

        // Leaning back a touch so its rim and pegs read as solid.
        var stand = ScreenParts.Put(root, UIKit.Node("Stand", size: new Vector2(10)), new(0.5f, 0.5f), Vector2.Zero);
        stand.Transform.LocalRotation = Rotation.Euler(Tilt, -Tilt * 0.6f, 0);
        wheel.Spinner = ScreenParts.Put(stand, UIKit.Node("Spinner", size: new Vector2(10)), new(0.5f, 0.5f), Vector2.Zero);
        Model(wheel.Spinner, "JackpotWheelDisc", Disc);
        for (int i = 0; i < Faces.Length; i++)
        {
            var turn = WedgeTurn(i);
            var label = UIKit.Title("x" + Faces[i].ToString(CultureInfo.InvariantCulture), new Vector2(150, 90), 62);
            label.Name = "Face" + i;
            var at = Vector3.Transform(new Vector3(0, Radius * 0.64f, 0), turn);
            ScreenParts.Put(wheel.Spinner, label, new(0.5f, 0.5f), new Vector2(at.X, at.Y));
            label.Transform.LocalPosition = label.Transform.LocalPosition with { Z = -Radius * 0.09f };
            label.Transform.LocalRotation = turn;
        }

        // The axle cap stays still and carries the multiplier; the flapper hangs over the top.
        var hub = wheel.Hub = ScreenParts.Put(stand, UIKit.Node("Hub", size: new Vector2(10)), new(0.5f, 0.5f), Vector2.Zero);
        Model(hub, "JackpotWheelHub", HubCap);
        wheel.Flapper = stand.Add(new SceneObject("Flapper"));
        wheel.Flapper.Transform.LocalPosition = new Vector3(0, Radius * 1.2f, -Radius * 0.1f);
        Model(wheel.Flapper, "JackpotWheelFlapper", Flap);
        CoreUtil.SetLayerRecursive(root, (int)Game.Foundation.Layer.UI);
        return wheel;
    }

    /// <summary>The hub's label in front of the axle cap, for the popup's multiplier text.</summary>
    public static SceneObject HubLabel(JackpotWheel wheel, string text)
    {
        var label = ScreenParts.Put(wheel.Hub, UIKit.Title(text, new Vector2(Radius * 0.62f, Radius * 0.42f), 72), new(0.5f, 0.5f), Vector2.Zero);
        label.Transform.LocalPosition = label.Transform.LocalPosition with { Z = -Radius * 0.3f };
        label.Layer = (int)Game.Foundation.Layer.UI;
        return label;
    }

    /// <summary>Wedge i's turn from the top: the same for its paint, its label and where the wheel stops for it.</summary>
    public static Quaternion WedgeTurn(int i) => Rotation.Euler(0, 0, -i * WedgeDegrees);

    /// <summary>The wedge under the flapper at a turn of the wheel.</summary>
    public static int WedgeAt(float angle)
    {
        float step = WedgeDegrees;
        int i = (int)MathF.Floor((angle + step / 2f) / step);
        return ((i % Faces.Length) + Faces.Length) % Faces.Length;
    }

    /// <summary>The multiplier under the flapper now.</summary>
    public int Landed => Faces[WedgeAt(Angle)];

    /// <summary>Back to a slow idle, as the popup opens.</summary>
    public void Rest()
    {
        spinTime = -1f;
        flap = 0f;
        landed = false;
        Pose();
    }

    /// <summary>
    /// Whirls the wheel round and brings it to rest on a wedge of the multiplier. With several wedges of
    /// it, successive spins take them in turn; a multiplier the wheel does not show stops on the first wedge.
    /// </summary>
    public void SpinTo(int multiplier)
    {
        var wedges = Enumerable.Range(0, Faces.Length).Where(i => Faces[i] == multiplier).ToArray();
        int wedge = wedges.Length == 0 ? 0 : wedges[spins++ % wedges.Length];
        // Turning the wheel by +a brings the wedge at -a under the flapper.
        float target = wedge * WedgeDegrees;
        float rest = ((target - Angle) % 360f + 360f) % 360f;
        spinFrom = Angle;
        spinBy = SpinTurns * 360f + rest;
        spinTime = 0f;
        lastPeg = Peg(Angle);
    }

    protected override void OnUpdate()
    {
        float dt = World.Time.UnscaledDelta;
        if (spinTime >= 0f)
        {
            spinTime += dt;
            float u = MathF.Min(spinTime / SpinSeconds, 1f);
            Angle = spinFrom + spinBy * Ease.OutCubic(u);
            if (u >= 1f)
            {
                spinTime = -1f;
                landed = true;
            }
        }
        // Once it has landed it stays on its prize until the popup opens again.
        else if (!landed) Angle += IdleDegreesPerSecond * dt;
        int peg = Peg(Angle);
        if (peg != lastPeg)
        {
            lastPeg = peg;
            flap = 1f;
        }
        flap = MathF.Max(0f, flap - FlapSettlePerSecond * dt);
        Pose();
    }

    /// <summary>Which gap between pegs the flapper sits in: the pegs stand between wedges.</summary>
    private static int Peg(float angle) => (int)MathF.Floor(angle / WedgeDegrees - 0.5f);

    private void Pose()
    {
        Spinner.Transform.LocalRotation = Rotation.Euler(0, 0, Angle);
        Flapper.Transform.LocalRotation = Rotation.Euler(0, 0, -flap * FlapDegrees);
    }

    private static void Model(SceneObject parent, string name, Func<Shape> build)
    {
        var model = parent.Add(new SceneObject(name));
        model.Transform.LocalScale = new Vector3(Radius);
        model.AddComponent<MeshRenderer>().Mesh = RewardModels.MeshOf(name, build);
    }

    /// <summary>The disc: wedges on a dark back plate, a gold rim with bulbs, a peg between each pair of wedges.</summary>
    private static Shape Disc()
    {
        var parts = new List<Shape>
        {
            Shape.Cylinder(1.04f, 0.1f, 48, edgeRadius: 0.03f).Turn(-90, 0, 0).Move(0, 0, 0.1f).Paint(KitPalette.Ink),
            Shape.Torus(1.0f, 0.055f, 48, 8).Turn(90, 0, 0).Move(0, 0, -0.04f).Paint(KitPalette.Gold),
        };
        float step = WedgeDegrees;
        for (int i = 0; i < Faces.Length; i++)
        {
            var colour = WedgeColours.GetValueOrDefault(Faces[i], KitPalette.Gold);
            var tint = i % 2 == 0 ? colour : colour.Shade(0.88f);
            // Built about the top, then turned to its place: 90 degrees in the outline's angles is straight up.
            var wedge = Shape.Extrude(WedgeOutline(90f - step / 2f + 1f, 90f + step / 2f - 1f), 0.08f, bevel: 0.015f).Paint(tint);
            var shine = Shape.Extrude(WedgeOutline(90f - step / 2f + 6f, 90f + step / 2f - 6f, inner: 0.74f, outer: 0.86f), 0.02f).Paint(Colour.Lerp(Colour.White, tint, 0.55f));
            parts.Add((wedge + shine.Move(0, 0, -0.05f)).Move(0, 0, -0.02f).Turn(WedgeTurn(i)));
            var peg = Shape.Cylinder(0.035f, 0.12f, 10, edgeRadius: 0.01f).Turn(-90, 0, 0).Paint(KitPalette.Cream);
            var pegAt = Vector3.Transform(new Vector3(0, 0.91f, 0), Rotation.Euler(0, 0, -(i + 0.5f) * step));
            parts.Add(peg.Move(pegAt.X, pegAt.Y, -0.04f));
            var bulb = Shape.Sphere(0.04f, 10, 6).Paint(i % 2 == 0 ? Colour.White : KitPalette.Cream);
            var bulbAt = Vector3.Transform(new Vector3(0, 1.0f, 0), Rotation.Euler(0, 0, -i * step));
            parts.Add(bulb.Move(bulbAt.X, bulbAt.Y, -0.09f));
        }
        return Shape.Group(parts);
    }

    private static Vector2[] WedgeOutline(float fromDegrees, float toDegrees, float inner = 0.3f, float outer = 0.95f)
    {
        var outerArc = Outline.Arc(Vector2.Zero, outer, fromDegrees, toDegrees, 10);
        var innerArc = Outline.Arc(Vector2.Zero, inner, toDegrees, fromDegrees, 4);
        return [.. outerArc, .. innerArc];
    }

    /// <summary>The axle cap: a gold drum with a cream face.</summary>
    private static Shape HubCap() =>
        Shape.Cylinder(0.34f, 0.12f, 32, edgeRadius: 0.04f).Turn(-90, 0, 0).Move(0, 0, -0.12f).Paint(KitPalette.Gold)
        + Shape.Cylinder(0.28f, 0.03f, 32).Turn(-90, 0, 0).Move(0, 0, -0.24f).Paint(Colour.Lerp(KitPalette.Ink, KitPalette.Violet, 0.4f));

    /// <summary>The flapper: a red tongue hanging from a gold pin, its tip between two pegs.</summary>
    private static Shape Flap() =>
        Shape.Extrude([new(-0.15f, 0.03f), new(0.15f, 0.03f), new(0.04f, -0.3f), new(-0.04f, -0.3f)], 0.07f, bevel: 0.015f).Paint(KitPalette.Red)
        + Shape.Cylinder(0.07f, 0.12f, 16, edgeRadius: 0.02f).Turn(-90, 0, 0).Move(0, 0, -0.04f).Paint(KitPalette.Gold);
}
