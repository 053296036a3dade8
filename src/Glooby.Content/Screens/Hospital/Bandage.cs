using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Hospital;

/// <summary>
/// A patient's dressing: a gauze band round the forehead, knotted at the side with two loose ends, and
/// a crossed plaster on one cheek. It is shaped to the bean's own head, so it fits any build.
/// </summary>
public static class Bandage
{
    public const string ObjectName = "Bandage";
    public static readonly Colour Gauze = Colour.Hex("#FBF6EA");
    public static readonly Colour GauzeShade = Colour.Hex("#E4DccA");
    public static readonly Colour Plaster = Colour.Hex("#F2C39A");
    private const float BandThickness = 0.032f;
    private const float BandTilt = 9f;
    private const float CheekDegrees = 40f;
    private static readonly Dictionary<string, Mesh> Meshes = [];
    private static readonly Lock MeshLock = new();

    /// <summary>Ties the dressing onto the bean's head (it moves with it) and returns it.</summary>
    public static SceneObject Wrap(BeanRig rig)
    {
        var dressing = new SceneObject(ObjectName);
        dressing.AddComponent(new MeshRenderer { Mesh = MeshFor(rig.Model), SharedMaterial = Materials.Toon });
        rig.Head.Add(dressing);
        return dressing;
    }

    private static Mesh MeshFor(BeanModel model)
    {
        lock (MeshLock)
        {
            if (!Meshes.TryGetValue(model.Look.Id, out var mesh)) Meshes[model.Look.Id] = mesh = Model(model).Bake("Bandage " + model.Look.Id);
            return mesh;
        }
    }

    private static Shape Model(BeanModel model)
    {
        var f = model.Figure;
        var head = model.Head;
        // Round the forehead, just over the brows.
        float y = head.Y + model.EyeSize.Y + 0.075f;
        float t = f.ShareAt(y);
        float r = f.RadiusAt(t) + BandThickness * 0.4f;
        var band = Shape.Torus(r, BandThickness, 24, 6).Scale(1f, 1.7f, f.Depth).Gradient(GauzeShade, Gauze);
        var knot = Shape.Ellipsoid(0.045f, 0.04f, 0.035f, segments: 8, rings: 5).Paint(Gauze).Move(r + 0.015f, 0, 0);
        var end = Shape.RoundedBox(0.035f, 0.11f, 0.012f, radius: 0.005f, segments: 1).Paint(Gauze);
        var ends = end.Turn(0, 0, 30).Move(r + 0.05f, -0.06f, 0.01f) + end.Turn(0, 0, 60).Move(r + 0.07f, -0.03f, -0.02f);
        var wrap = (band + knot + ends).Turn(0, 0, BandTilt).Move(0, y - head.Y, 0);

        var strip = Shape.RoundedBox(0.12f, 0.04f, 0.012f, radius: 0.008f, segments: 1).Paint(Plaster);
        var cross = strip.Turn(0, 0, 40) + strip.Turn(0, 0, -40);
        var cheek = f.On(f.ShareAt(head.Y - model.EyeSize.Y - 0.02f), -CheekDegrees, -0.004f);
        var plaster = cross.Turn(cheek.Rotation).Move(cheek.Position - head);
        return wrap + plaster;
    }
}
