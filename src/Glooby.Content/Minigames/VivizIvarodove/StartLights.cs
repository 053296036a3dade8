using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using P = Glooby.Content.Minigames.VivizIvarodove.WaterPalette;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>
/// The start gantry over the course: three lamps light red one by one as the count runs (3, 2, 1), then
/// all turn green for go. Then the gantry lifts away like a starting gate, so it never stands between
/// the chase camera and the boat.
/// </summary>
public sealed class StartLights : Component
{
    public VivizIvarodoveManager game = null!;
    public MeshRenderer[] lamps = [];
    public MeshRenderer[] digits = [];
    public const float LiftDelay = 0.6f;
    public const float LiftSeconds = 1.2f;
    public const float LiftHeight = 9f;
    private float sinceGo = -1f;
    private Vector3 rest;
    private static readonly Colour Off = Colour.Hex("#3A3444");
    private static readonly Colour Red = P.Hot;
    private static readonly Colour Green = Colour.Hex("#5BC24C");

    protected override void OnCreate() => rest = Transform.LocalPosition;

    protected override void OnEnable()
    {
        game.CountdownShown += Show;
        Show(-1);
    }

    protected override void OnUpdate()
    {
        if (sinceGo < 0f) return;
        sinceGo += Time.Delta;
        float k = Mathf.Clamp01((sinceGo - LiftDelay) / LiftSeconds);
        Transform.LocalPosition = rest + new Vector3(0, LiftHeight * k * k, 0);
    }

    protected override void OnDisable() => game.CountdownShown -= Show;

    private void Show(int n)
    {
        sinceGo = n == 0 ? 0f : -1f;
        if (n != 0) Transform.LocalPosition = rest;
        for (int i = 0; i < lamps.Length; i++)
        {
            var colour = n == 0 ? Green : n > 0 && i >= n - 1 ? Red : Off;
            lamps[i].Tint = colour;
        }
        for (int i = 0; i < digits.Length; i++) digits[i].Visible = n == i + 1;
    }

    public static readonly Lazy<Mesh> Gantry = new(() =>
    {
        float half = WaterTuning.BankInner + 0.4f;
        var post = Shape.Cylinder(0.12f, 3.2f, 8).Paint(P.Hull);
        var beam = Shape.RoundedBox(half * 2f + 0.4f, 0.55f, 0.3f, 0.12f, 2).Paint(P.Accent).Move(0, 3.1f, 0);
        var checks = Shape.Box(0.3f, 0.14f, 0.02f).Paint(P.Ink).Repeat(10, new Vector3(0.62f, 0, 0)).Move(-2.8f, 2.95f, -0.16f);
        var plate = Shape.RoundedBox(1.6f, 0.7f, 0.2f, 0.12f, 2).Paint(P.Ink).Move(0, 3.7f, 0);
        return (post.Move(-half, 0, 0) + post.Move(half, 0, 0) + beam + checks + plate).Bake("StartGantry");
    });

    public static readonly Lazy<Mesh> Lamp = new(() => Shape.Sphere(0.2f, 10, 6).Paint(Colour.White).Bake("StartLamp"));

    /// <summary>The countdown's 1, 2 and 3, baked once for the session rather than for every round.</summary>
    public static readonly Lazy<Mesh>[] Digits = [.. Enumerable.Range(1, 3).Select(n => new Lazy<Mesh>(() => Digit(n)))];

    /// <summary>A big number in dots: the count in the race's own sign-painting.</summary>
    private static Mesh Digit(int n)
    {
        string[] rows = n switch
        {
            3 => ["###", "..#", "###", "..#", "###"],
            2 => ["###", "..#", "###", "#..", "###"],
            _ => [".#.", "##.", ".#.", ".#.", "###"],
        };
        var parts = new List<Shape>();
        for (int r = 0; r < rows.Length; r++)
            for (int c = 0; c < 3; c++)
                if (rows[r][c] == '#') parts.Add(Shape.RoundedBox(0.3f, 0.3f, 0.12f, 0.08f, 1).Paint(P.Gold).Move((c - 1) * 0.32f, (2 - r) * 0.32f, 0));
        return Shape.Group(parts).Bake("StartDigit" + n);
    }
}
