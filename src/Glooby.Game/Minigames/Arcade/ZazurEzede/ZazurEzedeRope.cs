/*
 * Bends a line between two locators into a flat curve whose sideways swing grows with the unused
 * rope length. OnCreate sizes the point array once; UpdateRope then refills it in place from the
 * locators' current positions and hands it to the renderer. The line follows moving ends only as
 * often as UpdateRope is called.
 */
using System.Numerics;
using Glooby.Engine.Rendering.Lines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZazurEzede;

/// <summary>A line between two points that sags sideways in a soft S while it has slack.</summary>
public sealed class ZazurEzedeRope : Component
{
    public LineRenderer? lineRenderer;
    public Transform? startLocator;
    public Transform? endLocator;
    public int ropeSegments = 8;
    public float ropeLength = 5f;
    public Vector3[] ropePositions = [];

    protected override void OnCreate()
    {
        // Inner points plus both ends: 8 segments give indices 0 to 9, and UpdateRope relies on
        // ropeSegments keeping this value.
        ropePositions = new Vector3[ropeSegments + 2];
        if (lineRenderer is null) return;
        lineRenderer.ClearPositions();
        foreach (var p in ropePositions) lineRenderer.AddPosition(p);
    }

    public void ResetPositions()
    {
        Array.Clear(ropePositions);
        lineRenderer?.SetPositions(ropePositions);
    }

    public void UpdateRope()
    {
        if (startLocator is null || endLocator is null || ropePositions.Length < 2) return;
        var start = startLocator.Position;
        var end = endLocator.Position;
        float slack = MathF.Max(0f, ropeLength - Vector3.Distance(start, end));
        int n = ropeSegments + 1;
        for (int i = 1; i < n; i++)
        {
            float t = i / (float)n;
            var p = Vector3.Lerp(start, end, t);
            // With ends 3 apart and length 5, slack is 2: X shifts by -1 at t = 0.25 and +1 at t =
            // 0.75.
            ropePositions[i] = new Vector3(p.X - 0.5f * slack * MathF.Sin(MathF.Tau * t), p.Y, 0f);
        }
        ropePositions[0] = start with { Z = 0f };
        ropePositions[n] = end with { Z = 0f };
        lineRenderer?.SetPositions(ropePositions);
    }

    public void ToggleLineRenderer(bool on)
    {
        if (lineRenderer is not null) lineRenderer.Enabled = on;
    }
}
