using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// White streaks rushing in from the screen's edges while a chase camera runs fast: thin wedges that
/// fade toward the middle, redrawn a few times a second at fresh lengths so they flicker past. Only the
/// outer band of the screen is touched, so the lines cost little to draw.
/// </summary>
public sealed class SpeedLines : Graphic
{
    public const int Count = 30;
    /// <summary>How strong the streaks are at full speed; the camera's share scales this.</summary>
    public const float MaxAlpha = 0.55f;
    private const float RedrawEvery = 0.07f;

    /// <summary>Streaks no longer fed by a running camera (a crash, a pause) die away over this long.</summary>
    private const float FadeAway = 0.3f;
    private const float Starved = 0.15f;

    private readonly Random dice = new(17);
    private float strength, untilRedraw, sinceFed;

    protected override Texture? MainTexture => null;

    public static SpeedLines Build(SceneObject parent)
    {
        var layer = UIKit.Fill("SpeedLines", parent);
        var lines = layer.AddComponent(new SpeedLines { RaycastTarget = false });
        lines.Colour = Colour.White.WithAlpha(0f);
        layer.SetActive(false);
        return lines;
    }

    /// <summary>How fast it feels, 0 to 1: the streaks' strength.</summary>
    public void SetStrength(float value)
    {
        sinceFed = 0f;
        Apply(value);
    }

    private void Apply(float value)
    {
        strength = Mathf.Clamp01(value);
        Colour = Colour.White.WithAlpha(strength * MaxAlpha);
    }

    public float Strength => strength;

    protected override void OnUpdate()
    {
        if (strength <= 0f) return;
        sinceFed += Time.UnscaledDelta;
        if (sinceFed > Starved) Apply(strength - Time.UnscaledDelta / FadeAway);
        untilRedraw -= Time.UnscaledDelta;
        if (untilRedraw > 0f) return;
        untilRedraw = RedrawEvery;
        SetDirty();
    }

    protected override void Build(MeshBuilder b, Rect area)
    {
        var centre = area.Center;
        float halfW = area.Width * 0.5f, halfH = area.Height * 0.5f;
        var clear = Colour.White.WithAlpha(0f);
        for (int i = 0; i < Count; i++)
        {
            // Spread round the screen with a little jitter, so no two redraws line up.
            float angle = (i + (float)dice.NextDouble() * 0.7f) / Count * MathF.Tau;
            var dir = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // Where this direction leaves the screen.
            float reach = MathF.Min(halfW / MathF.Max(MathF.Abs(dir.X), 1e-4f), halfH / MathF.Max(MathF.Abs(dir.Y), 1e-4f));
            var outer = centre + dir * reach * 1.02f;
            float length = reach * (0.16f + 0.22f * (float)dice.NextDouble());
            var tip = outer - dir * length;
            var side = new Vector2(-dir.Y, dir.X) * (3f + 6f * (float)dice.NextDouble());
            var edge = Colour.White.WithAlpha(0.6f + 0.4f * (float)dice.NextDouble());
            int a = b.Vertex(outer + side, Vector2.Zero, edge);
            int c = b.Vertex(outer - side, Vector2.Zero, edge);
            int t = b.Vertex(tip, Vector2.Zero, clear);
            b.Triangle(a, c, t);
        }
    }
}
