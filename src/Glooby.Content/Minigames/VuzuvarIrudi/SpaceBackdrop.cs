/*
 * Models the view outside the shaft as one baked mesh, which Build hangs in front of whatever it
 * is added to. The scene adds it to the camera, so it keeps its distance and shows no parallax
 * while the shaft scrolls. Scattered parts come from a fixed seed, which makes the sky the same in
 * each run.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>
/// What the shaft's windows look out on, hung far behind the camera's view and carried with it: deep
/// indigo space, a scatter of twinkling stars, soft violet clouds and a ringed orange planet.
/// </summary>
public static class SpaceBackdrop
{
    /// <summary>
    /// The sky box reaches about 66 units from the camera, inside the scene's far plane of 120.
    /// Moving it further out must keep it within that plane.
    /// </summary>
    public const float Distance = 60f;
    private const int Stars = 140;
    private const float Span = 70f;

    private static readonly Lazy<Mesh> Far = new(() =>
    {
        // Clouds and stars draw from one sequence, clouds first, at five draws each. Adding a
        // cloud or a draw therefore moves all the stars.
        var random = new GameRandom(17);
        // The layers are ordered by depth: sky at 6, clouds at 5, stars from -1 to 3, then moon
        // and planet nearest.
        var sky = Shape.Box(Span * 1.2f, Span * 1.6f, 0.5f).Paint(ShaftPalette.Space).Move(0, 0, 6f);
        var clouds = Shape.Empty;
        for (int i = 0; i < 7; i++)
            clouds += Shape.Ellipsoid(random.Range(6f, 12f), random.Range(3f, 6f), 1f, segments: 14, rings: 6)
                .Paint(Colour.Lerp(ShaftPalette.Space, ShaftPalette.Girder, random.Range(0.2f, 0.4f)))
                .Move(random.Range(-Span / 2f, Span / 2f), random.Range(-Span * 0.7f, Span * 0.7f), 5f);
        var stars = Shape.Empty;
        for (int i = 0; i < Stars; i++)
        {
            float size = random.Range(0.08f, 0.26f);
            // Indices 0, 9 and so on to 135 are teal, which makes 16 of the 140 stars.
            stars += Shape.Sphere(size, segments: 4, rings: 2).Paint(i % 9 == 0 ? ShaftPalette.Lamp : ShaftPalette.Star)
                .Move(random.Range(-Span / 2f, Span / 2f), random.Range(-Span * 0.75f, Span * 0.75f), random.Range(-1f, 3f));
        }
        var planet = Shape.Group(
            Shape.Sphere(7f, segments: 24, rings: 14).Paint(ShaftPalette.Planet),
            Shape.Ellipsoid(7.05f, 1.2f, 7.05f, segments: 24, rings: 6).Paint(Colour.Hex("#E07A42")).Move(0, 2.2f, 0),
            Shape.Ellipsoid(7.05f, 0.8f, 7.05f, segments: 24, rings: 6).Paint(Colour.Hex("#F7B782")).Move(0, -2.6f, 0),
            Shape.Torus(11f, 0.5f, segments: 32, sides: 4).Paint(ShaftPalette.PlanetRing).Scale(1f, 0.25f, 1f).Turn(0, 0, 18)).Turn(-20, 0, 0).Move(9f, 6f, -2f);
        var moon = Shape.Sphere(1.6f, segments: 14, rings: 8).Paint(ShaftPalette.PanelShade).Move(-10f, -9f, -1f);
        return (sky + clouds + stars + planet + moon).Bake("SpaceBackdrop");
    });

    public static SceneObject Build()
    {
        var o = new SceneObject("Backdrop");
        o.Transform.LocalPosition = new Vector3(0, 0, Distance);
        // Unlit, so the painted colours do not change with the shaft's sun.
        o.AddComponent(new MeshRenderer { Mesh = Far.Value, SharedMaterial = Materials.Unlit });
        return o;
    }
}
