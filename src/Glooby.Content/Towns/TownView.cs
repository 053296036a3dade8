using System.Numerics;

namespace Glooby.Content.Towns;

/// <summary>
/// Where the map camera can be: a point on the ground that pans within a box, with the camera held back
/// along a pitch toward -z, never turned about y. The hub's camera rig is built from these numbers, and
/// the town's baked models leave out what can never be seen from any of its places.
/// </summary>
public static class TownView
{
    /// <summary>How far the view may wander: a little past the island, never past the backdrop.</summary>
    public const float HalfWidth = 23f;
    public const float Near = -31f;
    public const float Far = 27f;
    /// <summary>Steeper when wide, so the whole town sits between the title card and the play button.</summary>
    public const float WidePitch = 50f;
    public const float ClosePitch = 36f;
    public const float DefaultFocusZ = 3.4f;
    public const float CameraDistance = 96f;

    /// <summary>Room left round the camera's places for a shake, a glide's overshoot or a zoom's wobble.</summary>
    private const float Slack = 4f;
    private const float PitchSlack = 4f;

    /// <summary>
    /// A box holding every place the eye can be, in the town's own space: the focus box, moved by the
    /// camera's offset at each pitch it can take (the offset's arc lies inside the box of its ends).
    /// </summary>
    public static (Vector3 Min, Vector3 Max) EyeBounds
    {
        get
        {
            float low = float.DegreesToRadians(ClosePitch - PitchSlack), high = float.DegreesToRadians(WidePitch + PitchSlack);
            var min = new Vector3(-HalfWidth - Slack, CameraDistance * MathF.Sin(low) - Slack, Near - CameraDistance * MathF.Cos(low) - Slack);
            var max = new Vector3(HalfWidth + Slack, CameraDistance * MathF.Sin(high) + Slack, Far - CameraDistance * MathF.Cos(high) + Slack);
            return (min, max);
        }
    }
}
