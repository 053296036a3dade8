/*
 * Gathers draw items from the renderers' Collect calls for the host to read; DrawList pools and
 * reuses the instances.
 */
using System.Numerics;

namespace Glooby.Engine.Rendering;

/// <summary>Everything one camera draws this frame, in the camera's own terms.</summary>
public sealed class DrawPass
{
    /// <summary>
    /// NextPass clears only Items, so a reused pass keeps its old camera and settings until they
    /// are overwritten.
    /// </summary>
    public Camera Camera { get; internal set; } = null!;
    public Matrix4x4 View { get; internal set; }
    public Matrix4x4 Projection { get; internal set; }
    public Vector3 EyePosition { get; internal set; }
    public Lighting Lighting { get; internal set; } = Lighting.Default;
    public CameraClear Clear { get; internal set; }
    public bool PainterOrder { get; internal set; }
    public List<DrawItem> Items { get; } = [];

    public void Add(in DrawItem item) => Items.Add(item);
}
