using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

/// <summary>Cloth laid over the usual bean from the neck down: capes, robes and aprons, seen from the neck point.</summary>
internal static class Drape
{
    private const int Rows = 7;
    private const float PleatDegrees = 18f;
    private const float PleatOverlap = 1.3f;
    /// <summary>Pleats start this wide a share of the hem, so the cloth reads from the collar down.</summary>
    private const float TopShare = 0.8f;
    private const float FoldShare = 0.2f;

    /// <summary>
    /// Cloth over the body between two height shares and two angles, hung as soft pleats side by side,
    /// standing off the skin by <paramref name="outward"/> and flaring by <paramref name="flare"/> toward the hem.
    /// Every other pleat is a shade darker, and the fold lines catch <paramref name="fold"/>.
    /// </summary>
    public static Shape Sheet(float top, float hem, float fromDegrees, float toDegrees, float outward, float flare, Colour cloth, Colour fold)
    {
        int pleats = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(toDegrees - fromDegrees) / PleatDegrees));
        float step = (toDegrees - fromDegrees) / pleats;
        var shapes = new List<Shape>();
        for (int i = 0; i <= pleats; i++)
        {
            float degrees = fromDegrees + i * step;
            var path = new Vector3[Rows + 1];
            for (int r = 0; r <= Rows; r++)
            {
                float v = r / (float)Rows;
                path[r] = CostumeReference.FromNeck(Mathf.Lerp(top, hem, v), degrees, outward + flare * v * v);
            }
            float Width(float t, float o) => (CostumeReference.Figure.RadiusAt(t) + o) * float.DegreesToRadians(MathF.Abs(step)) * 0.5f * PleatOverlap;
            var colour = i % 2 == 0 ? cloth : Colour.Lerp(cloth, fold, FoldShare);
            float hemWidth = Width(hem, outward + flare);
            shapes.Add(Shape.Tube(path, MathF.Max(Width(top, outward), hemWidth * TopShare), hemWidth, sides: 6).Gradient(colour.Shade(0.82f), colour.Shade(1.05f)));
        }
        return Shape.Group(shapes);
    }

    /// <summary>A rolled edge along the sheet's hem, for trims and piping.</summary>
    public static Shape Hem(float hem, float fromDegrees, float toDegrees, float outward, float radius, Colour colour, int steps = 14)
    {
        var path = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
            path[i] = CostumeReference.FromNeck(hem, Mathf.Lerp(fromDegrees, toDegrees, i / (float)steps), outward);
        return Shape.Tube(path, radius, sides: 5).Paint(colour);
    }

    /// <summary>A thing placed flat on the sheet's outer face at a height share and angle.</summary>
    public static Shape On(Shape thing, float t, float degrees, float outward)
    {
        var frame = CostumeReference.Figure.On(t, degrees);
        var at = CostumeReference.FromNeck(t, degrees, outward);
        return thing.Turn(frame.Rotation).Move(at);
    }
}
