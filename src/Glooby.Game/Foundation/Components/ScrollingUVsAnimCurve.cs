/*
 * Takes the renderer's material and its starting offset on creation, then on each update in view
 * works out a new offset and writes it back. Each axis goes through its curve, then its steady
 * speed, then the wrap. Enabling draws the random starts again and, if asked, a new Y speed, but
 * leaves the clock in time where it stood.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Moves a texture by curves over time and by steady speeds, only while some camera sees it. On its own
/// clock (not synced) the movement pauses off screen; synced, it follows the game clock and jumps.
/// </summary>
public sealed class ScrollingUVsAnimCurve : Component
{
    public bool synced = true;
    public float speed = 1f;
    public Material? thisMaterial;
    public Vector2 offset;
    public bool xAxis;
    public bool yAxis;
    public bool randomStartOffsetX;
    public bool randomStartOffsetY;
    public KeyCurve animCurveX = KeyCurve.Constant(0f);
    public KeyCurve animCurveY = KeyCurve.Constant(0f);
    public float time;
    public float xOffsetSpeed;
    public float yOffsetSpeed;
    public bool randomiseOffsetSpeedY;
    public RangeOfFloats yOffsetSpeedRange;
    private MeshRenderer? meshRenderer;

    protected override void OnCreate()
    {
        meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer is null)
        {
            Log.Warning("Could not find renderer for '" + Name + "', disabling ScrollingUVs");
            World.DestroyImmediate(this);
            return;
        }
        thisMaterial = meshRenderer.Material;
        // OnUpdate writes both axes back, so an axis that nothing drives keeps the fraction of
        // this offset.
        offset = thisMaterial.TextureOffset;
        RandomiseStart();
    }

    protected override void OnEnable()
    {
        RandomiseStart();
        if (randomiseOffsetSpeedY) yOffsetSpeed = yOffsetSpeedRange.Rand(World.Random);
    }

    protected override void OnUpdate()
    {
        if (meshRenderer is null || thisMaterial is null || !RendererVisibility.IsSeen(meshRenderer)) return;
        float dt = Time.Delta;
        time = synced ? Time.FrameTime : time + dt;
        // The curve replaces the offset, so a random start lasts only on an axis whose curve is
        // off.
        if (xAxis) offset.X = animCurveX.Evaluate(time);
        if (yAxis) offset.Y = animCurveY.Evaluate(time);
        // Steps by dt, not by the clock, so time off screen adds nothing even when synced.
        if (xOffsetSpeed != 0) offset.X += xOffsetSpeed * dt;
        if (yOffsetSpeed != 0) offset.Y += yOffsetSpeed * dt;
        // The remainder keeps the sign: 1.25 becomes 0.25, and -1.25 becomes -0.25.
        offset = new Vector2(offset.X % 1f, offset.Y % 1f);
        thisMaterial.TextureOffset = offset;
    }

    private void RandomiseStart()
    {
        if (randomStartOffsetX) offset.X = World.Random.Value;
        if (randomStartOffsetY) offset.Y = World.Random.Value;
    }
}
