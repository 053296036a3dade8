/*
 * Builds the moon town's buildings from primitive shapes, coloured from a palette plus a few fixed
 * colours. The building methods run alike: sizes are set as constants, the pieces are modelled
 * around the vertical axis at the origin with the front facing +Z, and the result goes into
 * BuildingParts by position as base, body, top and dressing, then width, depth, height and a
 * colour. Station and Statue hand that work to Landmarks and only supply colours and an ornament.
 * Nothing is kept between calls, so the methods can run in any order. Operations on a shape apply
 * in the order written, so a Turn after a Move swings the piece around the origin instead of
 * spinning it in place.
 */
using System.Numerics;
using Glooby.Content.Towns.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering.Modelling;
using static Glooby.Content.Towns.Kit.Parts;

namespace Glooby.Content.Towns.Buildings;

/// <summary>The moon base: white panelled domes and pods, glowing teal trims, antennas and portholes.</summary>
public static class SpaceBuildings
{
    /// <summary>
    /// These stay the same whichever palette is passed in. Panel is used twice by the panelled
    /// buildings, for their walls and as the last argument of BuildingParts, so keep the two uses
    /// in step when one building is recoloured.
    /// </summary>
    private static readonly Colour Panel = Colour.Hex("#C9CDE6");
    private static readonly Colour Glow = Colour.Hex("#9FF5EA");
    private static readonly Colour Pink = Colour.Hex("#FF9BC2");
    private static readonly Colour Gold = Colour.Hex("#FFC531");

    /// <summary>
    /// The mast grows up from y 0 and the ball is centred on its upper end, so the two overlap with
    /// no gap at any height. Callers move the result to wherever the foot should stand.
    /// </summary>
    private static Shape Antenna(TownPalette p, float height) =>
        Shape.Cylinder(0.04f, height, segments: 5).Paint(p.Metal) + Shape.Sphere(0.1f, segments: 6, rings: 4).Paint(p.Accent).Move(0, height, 0);

    /// <summary>
    /// One leg and one foot are made on the +X side and repeated at quarter turns. The rod leans
    /// inwards, from the full radius on the ground to 0.7 of it at the given height. The feet are
    /// added after the rods in a separate repeat, because each RepeatAround covers only the term it
    /// is chained to.
    /// </summary>
    private static Shape Legs(TownPalette p, float radius, float height) =>
        Shape.Rod(new(radius, 0, 0), new(radius * 0.7f, height, 0), 0.07f, sides: 5).Paint(p.Metal).RepeatAround(4)
        + Shape.Cylinder(0.2f, 0.08f, segments: 6).Paint(p.Metal).Move(radius, 0, 0).RepeatAround(4);

    /// <summary>A habitat dome on a ring wall, with portholes, an antenna and a welcome mat for aliens.</summary>
    public static BuildingParts Habitat(TownPalette p)
    {
        // H is the wall height alone, so anything standing on the wall is placed from top, which
        // adds the plinth.
        const float R = 1.6f, H = 1f;
        float top = PlinthHeight + H;
        var dome = Dome(p.Main, R, top, 0.9f) + Shape.Torus(R * 0.7f, 0.05f, segments: 14, sides: 3).Paint(p.Accent).Move(0, top + 0.9f, 0) + Antenna(p, 1.2f).Move(0.4f, top + R * 0.85f, 0);
        // A porthole 1 to the side and 0.78 R = 1.248 forward lies about 1.6 from the axis, which
        // is R. The turn that follows keeps that distance, so it stays on the curved wall whatever
        // the angle. Change R and the sideways 1 must change too.
        var dressing = Shape.Group(Door(p, p.Accent, R - 0.05f, width: 0.7f, arch: 0.3f), Porthole(p, -1f, 1f, R * 0.78f, 0.22f, p.Accent, lit: true).Turn(0, -38, 0), Porthole(p, 1f, 1f, R * 0.78f, 0.22f, p.Accent, lit: true).Turn(0, 38, 0),
            Shape.RoundedBox(0.9f, 0.03f, 0.5f, radius: 0.02f, segments: 1).Paint(Pink).Move(0, 0.02f, R + 0.6f));
        return new BuildingParts(RoundPlinth(p, R), Drum(Panel, R, H), dome, dressing, 2f * R, 2f * R, H, Panel) { Round = true };
    }

    /// <summary>A diner in a standing rocket, fins and all, with a neon burger over the door.</summary>
    public static BuildingParts RocketDiner(TownPalette p)
    {
        // The footprint reported at the end is the hull's, 2R = 2 each way; the wider plinth, the
        // fins and the little table are not counted in it.
        const float R = 1f, H = 2.6f;
        float top = PlinthHeight + H;
        var body = Drum(p.Main, R, H, segments: 14) + Shape.Torus(R + 0.02f, 0.07f, segments: 14, sides: 4).Paint(p.Accent).Move(0, 1.4f, 0);
        // The cone ends 1.8 above top and the ball, radius 0.12, is centred at 1.85, so it reaches
        // down to 1.73 and covers the blunt tip.
        var nose = Shape.Cone(R, 1.8f, segments: 14, tipRadius: 0.1f).Gradient(Pink.Shade(0.85f), Pink).Move(0, top, 0) + Shape.Sphere(0.12f, segments: 6, rings: 4).Paint(Glow).Move(0, top + 1.85f, 0);
        var fin = Shape.Extrude([new(0, 0), new(0.9f, -0.2f), new(0.9f, 0.3f), new(0, 1.6f)], 0.12f, bevel: 0.03f).Paint(Pink).Turn(0, 90, 0).Move(R - 0.1f, PlinthHeight, 0);
        // The fin has already been moved out from the axis, so these turns carry it around the
        // hull, a quarter turn apart and starting on a diagonal.
        var fins = fin.Turn(0, 45, 0) + fin.Turn(0, 135, 0) + fin.Turn(0, 225, 0) + fin.Turn(0, 315, 0);
        // The layers are modelled around the origin and flattened to 0.4 of their depth. The patty
        // is the deepest at 0.32 x 0.4 = 0.128, so with its centre 0.15 in front of the hull the
        // burger just clears the wall.
        var burger = Shape.Sphere(0.3f, segments: 8, rings: 4).Scale(1, 0.5f, 0.4f).Paint(Gold).Move(0, 0.12f, 0) + Shape.Cylinder(0.32f, 0.08f, segments: 8).Scale(1, 1, 0.4f).Paint(Colour.Hex("#7A4A32")) + Shape.Sphere(0.3f, segments: 8, rings: 4).Scale(1, 0.4f, 0.4f).Paint(Gold).Move(0, -0.06f, 0);
        var dressing = Shape.Group(fins, Door(p, p.Accent, R - 0.03f, width: 0.7f), Porthole(p, 0, 2.2f, R - 0.02f, 0.3f, p.Accent, lit: true), burger.Move(0, 1.75f, R + 0.15f),
            Shape.Cylinder(0.3f, 0.05f, segments: 8).Paint(p.White).Move(1.6f, 0.7f, 1f) + Shape.Cylinder(0.05f, 0.7f, segments: 5).Paint(p.Metal).Move(1.6f, 0, 1f));
        return new BuildingParts(RoundPlinth(p, R + 0.5f), body, nose, dressing, 2f * R, 2f * R, H, p.Main) { Round = true };
    }

    /// <summary>A glass garden dome full of glowing plants, a watering can floating in it.</summary>
    public static BuildingParts GardenDome(TownPalette p)
    {
        // The drum is only a low kerb of 0.4, with the glass starting on top of it. The height
        // handed to BuildingParts is H + 1 = 1.4, so it is not the wall height here as it is in
        // Habitat.
        const float R = 1.7f, H = 0.4f;
        float top = PlinthHeight + H;
        var glass = Dome(p.Glass, R, top, 0.95f, 14) + Shape.Torus(R, 0.05f, segments: 14, sides: 3).Turn(90, 0, 0).Paint(p.White).Move(0, top, 0).Scale(1, 0.95f, 1)
            + Shape.Torus(R, 0.05f, segments: 14, sides: 3).Turn(90, 90, 0).Paint(p.White).Move(0, top, 0).Scale(1, 0.95f, 1);
        // The round plants are centred a little less than their radius above top (0.4 against 0.5,
        // 0.35 against 0.4), which sinks them slightly into the kerb so they don't hover. They go
        // into the dressing, apart from the glass.
        var plants = Shape.Group(
            Shape.Sphere(0.5f, segments: 8, rings: 5).Paint(p.Accent.Shade(0.8f)).Move(-0.5f, top + 0.4f, 0),
            Shape.Sphere(0.4f, segments: 8, rings: 5).Paint(Pink).Move(0.6f, top + 0.35f, 0.3f),
            Shape.Cone(0.2f, 1.2f, segments: 5).Paint(Glow).Move(0.1f, top, -0.5f));
        var can = Shape.Cylinder(0.16f, 0.3f, segments: 8).Paint(Gold).Turn(0, 0, 25).Move(0.3f, top + 0.9f, 0.2f);
        var dressing = Shape.Group(Door(p, p.Accent, R - 0.15f, width: 0.6f, height: 0.9f), plants, can);
        return new BuildingParts(RoundPlinth(p, R), Drum(Panel, R, H, segments: 14), glass, dressing, 2f * R, 2f * R, H + 1f, Panel) { Round = true };
    }

    /// <summary>The radar station: a block topped by a big dish listening to the stars.</summary>
    public static BuildingParts Radar(TownPalette p)
    {
        const float W = 3f, D = 2.4f, H = 1.6f;
        float top = PlinthHeight + H;
        // Points are distance from the axis and height. They run out along the underside to the
        // rim at 1.5 and come back along the inner face, which gives the bowl a thickness of 0.1
        // at its centre. Keep the points in this order, with both ends on the axis, or the bowl is
        // no longer closed.
        Vector2[] bowl = [new(0, 0), new(0.4f, 0.05f), new(1.1f, 0.35f), new(1.5f, 0.7f), new(1.4f, 0.72f), new(1f, 0.45f), new(0.35f, 0.14f), new(0, 0.1f)];
        // The dish, its feed rod and the ball are joined first so that they tilt as one. The tilt
        // comes before the move, which makes it pivot on the dish's own base; that base then lands
        // at top + 0.9, exactly where the 0.9 high mount ends.
        var dish = (Shape.Lathe(bowl, 14, creaseDegrees: 60f).Paint(p.Main) + Shape.Rod(Vector3.Zero, new(0, 1f, 0), 0.05f, sides: 4).Paint(p.Metal) + Shape.Sphere(0.12f, segments: 6, rings: 4).Paint(p.Accent).Move(0, 1f, 0))
            .Turn(-35, 0, 0).Move(0, top + 0.9f, 0);
        var mount = Shape.Cylinder(0.25f, 0.9f, segments: 8).Paint(p.Metal).Move(0, top, 0);
        // The dark board is 0.1 deep and centred 0.03 out, so its face is at 0.08. The glowing
        // strip's face comes to 0.115, which keeps it in front of the board.
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, width: 0.8f, arch: 0.2f), Porthole(p, -1f, 1.2f, D / 2f, 0.25f, p.Accent, lit: true), Porthole(p, 1f, 1.2f, D / 2f, 0.25f, p.Accent, lit: true),
            Shape.RoundedBox(0.8f, 0.4f, 0.1f, radius: 0.05f, segments: 1).Paint(p.Ink).Move(0, top - 0.3f, D / 2f + 0.03f) + Shape.RoundedBox(0.6f, 0.05f, 0.05f, radius: 0.02f, segments: 1).Paint(Glow).Move(0, top - 0.3f, D / 2f + 0.09f));
        return new BuildingParts(Plinth(p, W, D), Block(Panel, W, H, D, radius: 0.2f) + Band(p.Accent, W, D, PlinthHeight + 0.2f, 0.08f, 0.03f), FlatRoof(p.Main, W, D, top, 0.08f) + mount + dish, dressing, W, D, H, Panel);
    }

    /// <summary>The lab: a long pod on four legs, a bubbling flask for a sign.</summary>
    public static BuildingParts Lab(TownPalette p)
    {
        const float W = 3.6f, D = 2f, H = 1.8f;
        // A capsule grows from its base, so once laid along X it has to be shifted by W / 2 to be
        // centred. Mirror is chained to the torus alone and yields the second trim ring at -0.8.
        var pod = Shape.Capsule(0.95f, W, segments: 14, capRings: 4).Turn(0, 0, 90).Move(W / 2f, 1.55f, 0).Paint(p.Main) + Shape.Torus(0.96f, 0.06f, segments: 14, sides: 3).Turn(0, 0, 90).Paint(p.Accent).Move(0.8f, 1.55f, 0).Mirror(Axis.X);
        var flask = Shape.Sphere(0.4f, segments: 10, rings: 6).Paint(Glow) + Shape.Cylinder(0.12f, 0.5f, segments: 8).Paint(p.Glass).Move(0, 0.3f, 0) + Shape.Sphere(0.1f, segments: 5, rings: 3).Paint(p.White).Move(0.1f, 0.9f, 0) + Shape.Sphere(0.07f, segments: 5, rings: 3).Paint(p.White).Move(-0.05f, 1.15f, 0);
        var ramp = Shape.RoundedBox(0.8f, 0.08f, 1.4f, radius: 0.03f, segments: 1).Paint(p.Metal).Turn(-32, 0, 0).Move(0, 0.45f, 1.2f);
        var dressing = Shape.Group(Door(p, p.Accent, 0.88f, width: 0.6f, height: 0.9f, baseY: 0.85f), Porthole(p, -1.1f, 1.6f, 0.9f, 0.22f, p.Accent, lit: true), Porthole(p, 1.1f, 1.6f, 0.9f, 0.22f, p.Accent, lit: true), ramp);
        // The legs take the place of a plinth. They are stretched to 1.3 in X and narrowed to 0.8
        // in Z to suit the long pod. The side legs end about 0.67 out at height 1, where the pod's
        // underside is at about 0.88, so their tops finish inside it.
        return new BuildingParts(Legs(p, 1.2f, 1f).Scale(1.3f, 1, 0.8f), pod, flask.Move(0.6f, 2.45f, 0), dressing, W, D, H, p.Main);
    }

    /// <summary>A shop in a landed saucer, its little ramp down and a neon star on top.</summary>
    public static BuildingParts SaucerShop(TownPalette p)
    {
        // R is the radius of the saucer only. The reported footprint is 2 by 2, matching the
        // plinth of radius 1, so the saucer overhangs it by 1 all round.
        const float R = 2f, H = 0.9f;
        var stem = Shape.Cylinder(0.7f, 1.1f, segments: 10, topRadius: 0.5f).Paint(p.Metal).Move(0, PlinthHeight, 0);
        // Flattening to 0.28 makes the saucer 0.56 thick each way from its centre at 1.8, so its
        // crest is at 2.36. At 1 from the axis the surface is at about 2.285, and the cabin's base
        // at 2.25 sits just under that, leaving no gap.
        var saucer = Shape.Sphere(R, segments: 16, rings: 6).Scale(1, 0.28f, 1).Paint(p.Main).Move(0, 1.8f, 0) + Shape.Torus(R - 0.05f, 0.08f, segments: 16, sides: 4).Paint(p.Accent).Move(0, 1.8f, 0)
            + Shape.Sphere(0.12f, segments: 5, rings: 3).Paint(Gold).Move(R - 0.3f, 1.65f, 0).RepeatAround(8);
        var cabin = Dome(p.Glass, 1f, 2.25f, 0.9f, 14) + Shape.Star(5, 0.35f, thickness: 0.1f).Paint(Gold).Move(0, 3.5f, 0);
        var ramp = Shape.RoundedBox(0.7f, 0.08f, 1.6f, radius: 0.03f, segments: 1).Paint(p.Metal).Turn(-40, 0, 0).Move(0, 0.85f, 1.4f);
        var dressing = Shape.Group(ramp, Shape.Cylinder(0.3f, 0.05f, segments: 8).Paint(Glow).Turn(90, 0, 0).Move(0, 1.3f, 0.72f));
        return new BuildingParts(RoundPlinth(p, 1f), stem + saucer, cabin, dressing, 2f, 2f, H, p.Main) { Round = true };
    }

    /// <summary>A hangar: a long round-roofed shed with a striped door and a little shuttle's nose poking out.</summary>
    public static BuildingParts Hangar(TownPalette p)
    {
        const float W = 3.6f, D = 3f, H = 0.6f;
        float top = PlinthHeight + H;
        // The cylinder is laid along Z and pulled back by half its length, so it overhangs the 3
        // deep shed by 0.1 at each end. It is scaled before it is raised, which keeps its centre
        // line at top and gives an arch 1.8 wide each side and 1.5 high. The two ribs use the same
        // scale, so they follow the vault.
        var vault = Shape.Cylinder(1f, D + 0.2f, segments: 14).Turn(90, 0, 0).Move(0, 0, -D / 2f - 0.1f).Scale(W / 2f, 1.5f, 1).Move(0, top, 0).Paint(p.Main)
            + Shape.Torus(1f, 0.06f, segments: 14, sides: 3).Turn(90, 0, 0).Scale(W / 2f, 1.5f, 1).Paint(p.Accent).Move(0, top, 0.6f).Repeat(2, new Vector3(0, 0, -1.2f));
        // Repeat counts the first stripe, so four stripes stand at 0, 0.5, 1 and 1.5, and the last
        // move of -0.75 centres the row on the door.
        var door = Shape.Extrude(Outline.RoundedRect(2.2f, 1.7f, 0.6f, 3), 0.1f).Paint(Colour.Hex("#FFC531")).Turn(0, 180, 0).Move(0, 0.95f, D / 2f + 0.12f)
            + Shape.RoundedBox(0.3f, 1.6f, 0.05f, radius: 0.02f, segments: 1).Paint(p.Ink).Turn(0, 0, 30).Move(0, 0.95f, D / 2f + 0.19f).Repeat(4, new Vector3(0.5f, 0, 0)).Move(-0.75f, 0, 0);
        var nose = Shape.Sphere(0.55f, segments: 10, rings: 6).Scale(1, 0.7f, 1.4f).Paint(Pink).Move(1.5f, 0.8f, D / 2f + 0.5f);
        var dressing = Shape.Group(door, nose, Antenna(p, 1f).Move(-1.2f, top + 1.3f, 0));
        return new BuildingParts(Plinth(p, W, D), Block(Panel, W, H, D), vault, dressing, W, D, H + 1.2f, Panel);
    }

    /// <summary>The crystal mine: a squat works with a giant glowing crystal bursting up through its roof.</summary>
    public static BuildingParts CrystalMine(TownPalette p)
    {
        const float W = 3f, D = 2.4f, H = 1.5f;
        float top = PlinthHeight + H;
        // Leaning a crystal lifts one edge of its base. The large one rises by 0.6 x sin 10 = 0.1
        // at that edge, less than the 0.3 it is sunk, so the base stays hidden in the roof. The
        // smaller two are sunk 0.2 for the same reason; lean them further and they need to go
        // deeper.
        var crystal = Shape.Cone(0.6f, 2.8f, segments: 6).Faceted().Gradient(p.Accent.Shade(0.7f), Glow).Turn(0, 0, -10).Move(-0.2f, top - 0.3f, 0)
            + Shape.Cone(0.35f, 1.6f, segments: 5).Faceted().Gradient(Pink.Shade(0.7f), Pink).Turn(15, 0, 20).Move(0.5f, top - 0.2f, 0.2f)
            + Shape.Cone(0.3f, 1.2f, segments: 5).Faceted().Gradient(p.Accent.Shade(0.7f), Glow).Turn(-10, 0, -30).Move(-0.8f, top - 0.2f, -0.2f);
        // One wheel is mirrored across X and then Z to make four. This works because the cart is
        // still centred on the origin; it is moved beside the door only when the dressing is
        // grouped. The wheel's centre height equals its radius, so it touches the ground.
        var cart = Shape.RoundedBox(0.7f, 0.4f, 0.5f, radius: 0.06f, segments: 1).Paint(p.Metal).Move(0, 0.4f, 0) + Shape.Cone(0.2f, 0.4f, segments: 5).Faceted().Paint(Glow).Move(0, 0.55f, 0)
            + Shape.Cylinder(0.12f, 0.06f, segments: 6).Turn(0, 0, 90).Paint(p.Ink).Move(0.35f, 0.12f, 0.18f).Mirror(Axis.X).Mirror(Axis.Z);
        var dressing = Shape.Group(Door(p, p.Accent, D / 2f, width: 0.9f, arch: 0.1f), Porthole(p, 1f, 1.2f, D / 2f, 0.22f, p.Accent, lit: true), cart.Move(-1.9f, 0, D / 2f + 0.6f));
        return new BuildingParts(Plinth(p, W, D), Block(Panel, W, H, D, radius: 0.15f), FlatRoof(p.Main, W, D, top, 0.08f) + crystal, dressing, W, D, H, Panel);
    }

    /// <summary>
    /// Landmarks builds the shared station; this town gives it panelled walls, accent trim and a
    /// short antenna as the ornament.
    /// </summary>
    public static BuildingParts Station(TownPalette p) =>
        Landmarks.Station(p, Panel, p.Accent, Antenna(p, 0.8f));

    /// <summary>
    /// Only the colours are this town's own; the shape comes from Landmarks.
    /// </summary>
    public static BuildingParts Statue(TownPalette p) => Landmarks.StatuePlinth(p, Panel, p.Accent);
}
