using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Beans.Costumes;

/// <summary>
/// How a costume modelled on the usual bean is moved and stretched to sit on another: hats sink until
/// the head is as wide as their opening, eyewear follows the eyes, cloth follows the girth and height.
/// </summary>
internal static class CostumeFit
{
    private const float MinPack = 0.85f;
    private const float MaxPack = 1.25f;
    private const float MinBoot = 0.85f;
    private const float MaxBoot = 1.3f;
    /// <summary>Hats settle a little past the line where the head is as wide, so none floats.</summary>
    private const float HatSnug = 0.025f;
    /// <summary>Costume boots are a size up from the bean's own, so they read on a sheet.</summary>
    private const float BootSizeUp = 1.12f;

    public static void Apply(CostumeDesign design, BeanModel model, Transform piece)
    {
        var (position, scale) = Of(design, model);
        piece.LocalPosition = position;
        piece.LocalRotation = Quaternion.Identity;
        piece.LocalScale = scale;
    }

    public static (Vector3 Position, Vector3 Scale) Of(CostumeDesign design, BeanModel model)
    {
        var f = model.Figure;
        var usual = CostumeReference.Figure;
        float girth = f.Radius / usual.Radius, height = f.Height / usual.Height, squeeze = f.Depth / usual.Depth;
        switch (design.Slot)
        {
            case CostumeSlot.Hat:
                {
                    float rim = design.Rim * girth;
                    float sink = f.Height * (1f - ShareWhereWide(f, rim)) + HatSnug;
                    return (new Vector3(0, -sink, 0), new Vector3(girth, (girth + height) * 0.5f, girth * squeeze));
                }
            case CostumeSlot.Face:
                {
                    var eye = CostumeReference.EyeOf(model, right: true);
                    var usualEye = CostumeReference.Eye;
                    float across = eye.X / usualEye.X;
                    float up = Math.Clamp(model.EyeSize.Y / CostumeReference.EyeRadius, 0.75f, 1.3f);
                    float deep = (across + girth) * 0.5f;
                    var scale = new Vector3(across, up, deep);
                    return (new Vector3(0, eye.Y - usualEye.Y * up, eye.Z - usualEye.Z * deep), scale);
                }
            case CostumeSlot.Neck:
                {
                    float neckShare = f.ShareAt(model.NeckPoint.Position.Y);
                    float round = f.RadiusAt(neckShare) / CostumeReference.NeckRadius;
                    float tall = design.Stretches ? model.NeckPoint.Position.Y / CostumeReference.Model.NeckPoint.Position.Y : 1f;
                    return (Vector3.Zero, new Vector3(round, tall, round * squeeze));
                }
            case CostumeSlot.Back:
                {
                    float s = Math.Clamp(girth, MinPack, MaxPack);
                    return (Vector3.Zero, new Vector3(s, design.Stretches ? height : s, s));
                }
            default:
                return (Vector3.Zero, new Vector3(Math.Clamp(MathF.Sqrt(girth) * BootSizeUp, MinBoot, MaxBoot)));
        }
    }

    /// <summary>The height share near the crown at which the body is as wide as a hat's opening.</summary>
    public static float ShareWhereWide(BeanFigure figure, float radius)
    {
        for (float t = 1f; t > 0.5f; t -= 0.004f)
            if (figure.RadiusAt(t) >= radius) return t;
        return 0.5f;
    }
}
