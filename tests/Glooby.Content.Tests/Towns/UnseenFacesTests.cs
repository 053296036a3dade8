using System.Numerics;
using Glooby.Content.Towns;
using Glooby.Content.Towns.Diorama;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Game.Core;

namespace Glooby.Content.Tests.Towns;

public class UnseenFacesTests
{
    public static TheoryData<MapType> Towns => [.. TownCatalogue.Towns];

    /// <summary>
    /// From places all over the map camera's range (the corners and middle of its pan box, at the widest,
    /// middle and closest pitch), every face of the whole models that turns its front to the eye is still
    /// there in the culled ones, which stand where the diorama puts them; and the cull is worth having.
    /// </summary>
    [Theory]
    [MemberData(nameof(Towns))]
    public void A_built_town_loses_only_faces_no_map_view_sees(MapType town)
    {
        var whole = WholeModels(town);
        // Every form a plot can show: the ruin and the scaffolding are seen as much as the finished house.
        var renderers = Enum.GetValues<BuildingForm>()
            .SelectMany(form => TownDiorama.Build(town, 1f, form).GetComponentsInChildren<MeshRenderer>(includeInactive: true))
            .Where(r => whole.ContainsKey(r.Mesh!.Name)).DistinctBy(r => r.Mesh!.Name).ToList();
        Assert.True(renderers.Count == whole.Count, $"{town}: {renderers.Count} of {whole.Count} models placed");

        int before = 0, after = 0;
        foreach (var renderer in renderers)
        {
            var culled = renderer.Mesh!;
            var full = whole[culled.Name];
            before += full.TriangleCount;
            after += culled.TriangleCount;
            Assert.True(Matrix4x4.Invert(renderer.Transform.WorldMatrix, out var toMesh));
            foreach (var eye in Eyes())
            {
                var local = Vector3.Transform(eye, toMesh);
                Assert.True(FrontFaces(full, local) == FrontFaces(culled, local), $"{town} {culled.Name}: a face seen from {eye} is gone");
            }
        }
        Assert.True(after < before * 0.85f, $"{town}: {after} of {before} triangles kept");
    }

    /// <summary>
    /// A statue may stand in any slot and jiggles there while on offer: at every swing between the ones
    /// the cull samples, from every slot, no face it shows is missing.
    /// </summary>
    [Fact]
    public void A_statue_keeps_every_face_it_shows_in_any_slot_at_any_swing()
    {
        int before = 0, after = 0;
        foreach (var statue in Glooby.Content.Rewards.Statues.All)
        {
            var full = statue.Build().Bake(statue.Path);
            var culled = TownModels.StatueMeshOf(statue.Path, statue.Build);
            before += full.TriangleCount;
            after += culled.TriangleCount;
            foreach (var (at, yaw) in TownLayout.StatueSlots)
                for (float share = -1f; share <= 1f; share += 0.25f)
                {
                    float swing = share * Game.Hub.Map.OrnamentMapItem.JiggleDegrees;
                    var placement = Matrix4x4.CreateScale(TownLayout.BuildingScale) * Matrix4x4.CreateFromQuaternion(Engine.Maths.Rotation.Euler(0, swing * 2f, swing))
                        * Matrix4x4.CreateTranslation(0, Landmarks.StatueMountHeight * TownLayout.BuildingScale, 0)
                        * Matrix4x4.CreateFromQuaternion(Engine.Maths.Rotation.Euler(0, yaw, 0)) * Matrix4x4.CreateTranslation(at);
                    Assert.True(Matrix4x4.Invert(placement, out var toMesh));
                    foreach (var eye in Eyes())
                    {
                        var local = Vector3.Transform(eye, toMesh);
                        Assert.True(FrontFaces(full, local) == FrontFaces(culled, local), $"{statue.Path} at {at}, swing {swing}: a face seen from {eye} is gone");
                    }
                }
        }
        Assert.True(after < before * 0.9f, $"statues: {after} of {before} triangles kept");
    }

    private static Dictionary<string, Mesh> WholeModels(MapType town)
    {
        var p = TownPalette.For(town);
        var shapes = new Dictionary<string, Shape>
        {
            [$"{town}_common"] = Ground.Common(town, p),
            [$"{town}_near"] = Backdrop.Near(town, p),
            [$"{town}_far"] = Backdrop.Far(town, p),
        };
        for (int i = 0; i < Ground.Stages.Length; i++) shapes[$"{town}_lawn{i}"] = Ground.Lawn(town, p, i);
        foreach (var building in TownCatalogue.Of(town))
            foreach (var form in building.AlwaysBuilt ? [BuildingForm.Built] : Enum.GetValues<BuildingForm>())
                shapes[building.ArtName(form)] = building.Build(form);
        return shapes.ToDictionary(s => s.Key, s => Undersides.Drop(s.Value.Bake(s.Key)));
    }

    private static IEnumerable<Vector3> Eyes()
    {
        float[] xs = [-TownView.HalfWidth, 0, TownView.HalfWidth];
        float[] zs = [TownView.Near, (TownView.Near + TownView.Far) / 2f, TownView.Far];
        float[] pitches = [TownView.ClosePitch, (TownView.ClosePitch + TownView.WidePitch) / 2f, TownView.WidePitch];
        foreach (float x in xs)
            foreach (float z in zs)
                foreach (float pitch in pitches)
                {
                    float a = float.DegreesToRadians(pitch);
                    yield return new Vector3(x, 0, z) + new Vector3(0, MathF.Sin(a), -MathF.Cos(a)) * TownView.CameraDistance;
                }
    }

    private static int FrontFaces(Mesh m, Vector3 eye)
    {
        int n = 0;
        for (int i = 0; i + 2 < m.Indices.Length; i += 3)
        {
            Vector3 a = m.Positions[m.Indices[i]], b = m.Positions[m.Indices[i + 1]], c = m.Positions[m.Indices[i + 2]];
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) > 1e-6f) n++;
        }
        return n;
    }
}
