using System.Numerics;

namespace Glooby.Content.Beans.Costumes;

/// <summary>Measurements of the usual bean that costumes are modelled on and fitted from.</summary>
internal static class CostumeReference
{
    public static readonly BeanModel Model = BeanModel.For(new BeanLook { Id = "usual" });
    public static BeanFigure Figure => Model.Figure;

    /// <summary>The right eye's centre seen from the face point; the left is its mirror.</summary>
    public static readonly Vector3 Eye = EyeOf(Model, right: true);
    public static float EyeRadius => Model.EyeSize.Y;
    public static float NeckShare => Figure.ShareAt(Model.NeckPoint.Position.Y);
    public static float NeckRadius => Figure.RadiusAt(NeckShare);

    public static Vector3 EyeOf(BeanModel model, bool right) =>
        model.FacePoint.Relative(right ? model.EyeRight : model.EyeLeft).Position;

    /// <summary>A point on the usual body seen from the neck point, pushed out from the skin.</summary>
    public static Vector3 FromNeck(float t, float degrees, float outward)
    {
        var p = Figure.Surface(t, degrees) + Figure.Normal(t, degrees) * outward;
        return p - Model.NeckPoint.Position;
    }

    /// <summary>A point on the usual head seen from the face point, pushed out from the skin.</summary>
    public static Vector3 FromFace(float t, float degrees, float outward)
    {
        var p = Figure.Surface(t, degrees) + Figure.Normal(t, degrees) * outward;
        var head = Pose.At(Model.Head);
        return Model.FacePoint.Relative(head.Relative(Pose.At(p))).Position;
    }

    public static float EyeShare => Figure.ShareAt(Model.Head.Y);
}
