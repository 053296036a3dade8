/*
 * Builds the scene objects of the room scenes and registers a factory for each under its resource
 * path. Register ties paths to private builders, which mostly start from Model, an object with one
 * toon-shaded mesh, and then add layers, colliders and game components. Meshes come from a cache
 * keyed by name and shared by all instances, so a name must stand for one shape only. Two public
 * methods are called directly instead of through a path: SpawnTrophy, handed to the cabinet as a
 * delegate, and Rig, which assembles the camera, placement point, shadow and room around a
 * controller of the caller's type.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Props;
using Glooby.Content.Rewards;
using Glooby.Engine.Animation;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.AR;
using Glooby.Game.AR.Christmas;
using Glooby.Game.AR.Platform;
using Glooby.Game.AR.Screens;
using Glooby.Game.Core.Progression;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Hub.Screens.Trophies;
using P = Glooby.Content.AR.ARPalette;

namespace Glooby.Content.AR;

/// <summary>
/// The room scenes' templates under the paths the rules load them by: the rigs, the tree and what goes
/// with it, the presents, the advent house and its rewards, and the trophy cabinet.
/// </summary>
public static class ARTemplates
{
    public const string CalendarPath = "AR/AdventCalendar", TrophyCasePath = "AR/TrophyCase";
    /// <summary>
    /// Calendar sets CalendarScale on its own root, whereas TrophyCabinet leaves its root in
    /// cabinet units. A trophy at 3.2 has a collider 3.52 wide and 4.8 tall, which fits the
    /// cabinet's 5-unit columns and the 6.2 units clear between shelves.
    /// </summary>
    public const float CalendarScale = 0.05f, CabinetScale = 0.05f, TrophyInCabinet = 3.2f;

    /// <summary>Door days and their rewards: ornaments on the early and festive days, gems and coins between.</summary>
    public static readonly (int Day, ChristmasAdventBox.AdventReward Reward, string Ornament, int Amount)[] Doors = BuildDoors();

    /// <summary>
    /// Runs while the static fields initialise, ahead of those declared below Doors, so it works
    /// from local arrays only. The position of an entry in the result is the door's place on the
    /// house, counted from the top left: day 7 comes first and hangs in that corner.
    /// </summary>
    private static (int, ChristmasAdventBox.AdventReward, string, int)[] BuildDoors()
    {
        // This array and ornamentDays run in parallel: the day at an index earns the ornament at
        // the same index, so day 12 gives Ornament_Bell.
        string[] ornaments = ["Ornament_Red", "Ornament_Blue", "Ornament_Bell", "Ornament_CandyCane", "Ornament_Gold", "Ornament_Star"];
        int[] ornamentDays = [1, 6, 12, 18, 22, 24];
        var doors = new List<(int, ChristmasAdventBox.AdventReward, string, int)>();
        // The doors are hung out of order, as on any advent calendar.
        int[] order = [7, 15, 1, 20, 11, 3, 24, 9, 17, 5, 13, 22, 2, 19, 8, 14, 23, 6, 10, 16, 4, 21, 12, 18];
        foreach (int day in order)
        {
            // Ornament days are tested first because 6, 12, 18 and 24 also divide by three and
            // would otherwise turn into gem days. Of the rest, day 9 gives 5 gems and day 7 gives
            // 50 + 7 * 10 = 120 coins.
            int o = Array.IndexOf(ornamentDays, day);
            if (o >= 0) doors.Add((day, ChristmasAdventBox.AdventReward.Ornament, ornaments[o], 0));
            else if (day % 3 == 0) doors.Add((day, ChristmasAdventBox.AdventReward.Gems, "", 5));
            else doors.Add((day, ChristmasAdventBox.AdventReward.Coins, "", 50 + day * 10));
        }
        return [.. doors];
    }

    /// <summary>Costumes under the tree, each a real one of a starting bean.</summary>
    public static readonly string[] PresentCostumes = ["wobbin_shades", "pimbly_flowercrown", "munkle_hardhat"];

    /// <summary>
    /// Baked meshes by name, kept for the life of the program; read and write it only under the
    /// lock in MeshOf.
    /// </summary>
    private static readonly Dictionary<string, Mesh> Meshes = new(StringComparer.Ordinal);

    /// <summary>
    /// The build function runs only the first time a name is asked for; later calls get the stored
    /// mesh and ignore the function they pass. Anything that alters the geometry, such as a size or
    /// a day, therefore has to be part of the name.
    /// </summary>
    private static Mesh MeshOf(string name, Func<Shape> build)
    {
        // The lock is held through the bake, so two threads asking for the same name cannot both
        // build it.
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(name, out var mesh)) Meshes[name] = mesh = build().Bake(name);
            return mesh;
        }
    }

    /// <summary>
    /// Path serves as the template's path, the object's name and the mesh's cache key. Size is the
    /// collider's full extent before StandingScale, written by hand, so it has to be changed along
    /// with the model.
    /// </summary>
    private static readonly (string Path, Func<Shape> Build, Vector3 Size)[] Decorations =
    [
        ("Snowman", ARModels.Snowman, new(0.42f, 0.9f, 0.42f)),
        ("Lantern", ARModels.Lantern, new(0.3f, 0.85f, 0.3f)),
        ("GingerbreadHouse", ARModels.GingerbreadHouse, new(0.4f, 0.45f, 0.36f)),
        ("Sled", ARModels.Sled, new(0.7f, 0.35f, 0.3f)),
        ("PresentStack", () => ARModels.Present(P.Violet, P.Gold, 0.34f) + ARModels.Present(P.Mint, P.Red, 0.22f).Turn(0, 25, 0).Move(0, 0.28f, 0), new(0.4f, 0.5f, 0.4f)),
    ];

    /// <summary>
    /// These carry no size because Hanging gives them one common collider. The lambdas delay the
    /// modelling until a template is first built.
    /// </summary>
    private static readonly (string Path, Func<Shape> Build)[] Ornaments =
    [
        ("Ornament_Red", () => ARModels.Bauble(P.Red)),
        ("Ornament_Blue", () => ARModels.Bauble(P.Blue)),
        ("Ornament_Gold", () => ARModels.Bauble(P.Gold)),
        ("Ornament_Bell", ARModels.Bell),
        ("Ornament_CandyCane", ARModels.CandyCane),
        (ChristmasDecoration.StarPath, ARModels.Star),
    ];

    /// <summary>
    /// Both scales are baked into the mesh and not set on the transform, so collider sizes must be
    /// multiplied by them separately.
    /// </summary>
    public const float StandingScale = 0.6f, OrnamentScale = 1.4f;

    /// <summary>
    /// Only hands factories to the library; the shapes are modelled when a factory runs. Each loop
    /// variable is new on every pass, so each captured lambda keeps its own path, build and size.
    /// </summary>
    public static void Register()
    {
        ResourceLibrary.Register(ARChristmasTree.TemplateFolder + "ChristmasTree", new Template("ChristmasTree", Tree));
        // Things that stand are a little smaller than life beside the tree, so they never hide it; ornaments a little larger, so they read from across the room.
        foreach (var (path, build, size) in Decorations)
            ResourceLibrary.Register(ARChristmasTree.TemplateFolder + path, new Template(path, () => Standing(path, () => build().Scale(StandingScale), size * StandingScale)));
        foreach (var (path, build) in Ornaments)
            ResourceLibrary.Register(ARChristmasTree.TemplateFolder + path, new Template(path, () => Hanging(path, () => build().Scale(OrnamentScale))));
        ResourceLibrary.Register(ARChristmasTree.PresentsTemplate, new Template("ChristmasPresents", Presents));
        // The gem and coin reuse the ordinary reward models, but under cache names of their own.
        ResourceLibrary.Register(ChristmasAdventBox.GemModel, new Template("Premium_Gem_AdventCalendar", () => Model("GemReward", () => Gem.Build())));
        ResourceLibrary.Register(ChristmasAdventBox.CoinModel, new Template("Coin_AdventCalendar", () => Model("CoinReward", () => Coin.Build())));
        ResourceLibrary.Register(CalendarPath, new Template("AdventCalendar", Calendar));
        ResourceLibrary.Register(TrophyCasePath, new Template("TrophyCase", TrophyCabinet));
        ResourceLibrary.Register("AR/PlacementSparkle", new Template("PlacementSparkle", Sparkle));
    }

    /// <summary>
    /// The common base of the builders: a fresh object each time, around a mesh shared through the
    /// cache. The name is also the cache key, so do not reuse one for a different shape.
    /// </summary>
    private static SceneObject Model(string name, Func<Shape> build)
    {
        var o = new SceneObject(name);
        o.AddComponent(new MeshRenderer { Mesh = MeshOf(name, build), SharedMaterial = Materials.Toon });
        return o;
    }

    /// <summary>
    /// The disc is a child, so it follows its parent's movement and scale. It is lifted 4 mm so
    /// that it does not lie in the same plane as the parent's base.
    /// </summary>
    private static void Shadow(SceneObject parent, float radius)
    {
        var shadow = new SceneObject("Shadow");
        shadow.Transform.LocalPosition = new Vector3(0, 0.004f, 0);
        shadow.Transform.LocalScale = new Vector3(radius, 1f, radius);
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = Colour.White.WithAlpha(0.7f) });
        parent.Add(shadow);
    }

    /// <summary>The tree: its collider is for ornament drags only, so it sits on the default layer and can never be picked up.</summary>
    private static SceneObject Tree()
    {
        var o = Model("ChristmasTree", ARModels.Tree);
        // The model stands on its origin, so the centre is raised by half the height to make the
        // box start at the floor.
        o.AddComponent(new BoxCollider { Size = new Vector3(1.3f, ARModels.TreeHeight, 1.3f), Center = new Vector3(0, ARModels.TreeHeight / 2, 0) });
        var points = new List<Transform>();
        // The order is kept, since the handler knows the points only by index: one at the front,
        // three for each of the four tiers, and the tip last at index 13.
        foreach (var (at, i) in ARModels.OrnamentPoints().Select((p, i) => (p, i)))
        {
            var point = new SceneObject("OrnamentPoint" + i);
            point.Transform.LocalPosition = at;
            o.Add(point);
            points.Add(point.Transform);
        }
        o.AddComponent(new ChristmasTreePointHandler { ornamentPoints = [.. points] });
        Shadow(o, 0.75f);
        return o;
    }

    /// <summary>
    /// Expects a size that is already scaled. The snowman arrives as 0.252 by 0.54 by 0.252, so its
    /// box is centred at 0.27 and its shadow radius is 0.252 * 0.65, about 0.16.
    /// </summary>
    private static SceneObject Standing(string name, Func<Shape> build, Vector3 size)
    {
        var o = Model(name, build);
        o.Layer = (int)Layer.ChristmasDecoration;
        o.AddComponent(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        Shadow(o, MathF.Max(size.X, size.Z) * 0.65f);
        return o;
    }

    private static SceneObject Hanging(string name, Func<Shape> build)
    {
        var o = Model(name, build);
        o.Layer = (int)Layer.ChristmasDecoration;
        // A bauble or bell hangs below its origin, so the box is centred under the hanging point:
        // a cube of 0.28 sitting 0.084 down.
        o.AddComponent(new BoxCollider { Size = new Vector3(0.2f * OrnamentScale), Center = new Vector3(0, -0.06f * OrnamentScale, 0) });
        return o;
    }

    /// <summary>Beside the pot under the lowest branches, left and right, where they peek out past the tree.</summary>
    private static readonly Vector3[] PresentSpots = [new(-0.6f, 0, 0.2f), new(0.62f, 0, 0.25f), new(0.98f, 0, -0.05f)];

    /// <summary>Three presents under the tree, each giving a costume; their colliders are what the camera looks for.</summary>
    private static SceneObject Presents()
    {
        var root = new SceneObject("ChristmasPresents");
        // Papers, ribbons, PresentSpots and PresentCostumes are read with the same index, so a
        // further present needs an entry in all four.
        Colour[] papers = [P.Blue, P.Gold, P.Violet];
        Colour[] ribbons = [P.Red, P.Red, P.Mint];
        for (int i = 0; i < PresentCostumes.Length; i++)
        {
            string name = "Present" + i;
            int k = i;
            // The sizes are 0.26, 0.29 and 0.32, so every box stays within the width of the common
            // 0.34 collider. The number in the name keeps their three meshes apart in the cache.
            var present = Model(name, () => ARModels.Present(papers[k], ribbons[k], 0.26f + k * 0.03f));
            present.Layer = (int)Layer.ChristmasAdventBox;
            present.Transform.LocalPosition = PresentSpots[i];
            // Turns the three by -20, 0 and 20 degrees so they do not stand in line.
            present.Transform.LocalRotation = Rotation.Euler(0, (i - 1) * 20f, 0);
            present.AddComponent(new BoxCollider { Size = new Vector3(0.34f), Center = new Vector3(0, 0.17f, 0) });
            present.AddComponent(new ChristmasPresent { rewardToGive = PresentCostumes[i], daysUntilReady = 1f });
            Shadow(present, 0.28f);
            root.Add(present);
        }
        return root;
    }

    /// <summary>The advent house with a door per day; each door swings on its hinge and glows while ready.</summary>
    private static SceneObject Calendar()
    {
        var root = Model("AdventCalendar", ARModels.AdventHouse);
        Colour[] doors = [P.Cream, Colour.Hex("#FFE3A6"), Colour.Hex("#D8F0D0"), Colour.Hex("#D6E9FF")];
        for (int i = 0; i < Doors.Length; i++)
        {
            var (day, reward, ornament, amount) = Doors[i];
            var door = new SceneObject("Door" + day) { Layer = (int)Layer.ChristmasAdventBox };
            // Positions are in calendar units here and below; the scale on the root shrinks them
            // all together at the end.
            door.Transform.LocalPosition = ARModels.DoorPosition(i);
            // The door clips find this child by its name and turn it about y, so the name must
            // remain HingeChild.
            var hinge = new SceneObject(ARClips.HingeChild);
            // The hinge moves half a door to the left and the panel half a door back to the right.
            // The closed panel is thus centred on the door, yet swings about its left edge.
            hinge.Transform.LocalPosition = new Vector3(-ARModels.DoorSize / 2, 0, 0.2f);
            var panel = Model("Panel", () => ARModels.Door(Colour.White));
            // One white mesh serves all the panels and the tint tells them apart: day 7 takes 7 %
            // 4 = 3, the pale blue.
            panel.GetComponent<MeshRenderer>()!.Tint = doors[day % doors.Length];
            panel.Transform.LocalPosition = new Vector3(ARModels.DoorSize / 2, 0, 0);
            hinge.Add(panel);
            door.Add(hinge);
            var number = Model("Number" + day, () => DayMarks(day));
            number.Transform.LocalPosition = new Vector3(0, 0, 0.17f);
            // Being a child of the panel, the number swings with it; the glow and the burst belong
            // to the door and stay where they are.
            panel.Add(number);
            // A ready door wears a gold frame that stays inside the gap to its neighbours.
            var ready = Model("ReadyGlow", ReadyFrame);
            ready.Transform.LocalPosition = new Vector3(0, 0, 0.12f);
            door.Add(ready);
            // Eight stars on a circle of radius 2, with 0.785 radians being about an eighth of a
            // turn. It starts hidden and is handed to the box as openPFX.
            var opened = Model("OpenBurst", () => Shape.Group(Enumerable.Range(0, 8).Select(k => Shape.Star(4, 0.4f, thickness: 0.1f).Paint(P.Gold).Move(MathF.Cos(k * 0.785f) * 2f, MathF.Sin(k * 0.785f) * 2f, 0.5f))));
            opened.SetActive(false);
            door.Add(opened);
            // The collider sits on the door and not on the hinge, so it stays over the opening
            // while the panel swings.
            door.AddComponent(new BoxCollider { Size = new Vector3(ARModels.DoorSize, ARModels.DoorSize, 0.6f) });
            door.AddComponent(new Animator { Controller = ARClips.Door() });
            // An ornament door has an amount of 0, and a gem or coin door has no ornament. For
            // Ornament_Bell the ornamentName becomes "ar_deco_ornament_bell".
            door.AddComponent(new ChristmasAdventBox
            {
                adventReward = reward,
                dateToUnlock = day,
                ornamentToGive = ornament,
                ornamentName = ornament.Length > 0 ? "ar_deco_" + ornament.ToLowerInvariant() : "",
                gemOrCoinsToGive = amount,
                readyPFX = ready,
                openPFX = opened,
                scaleFactor = reward == ChristmasAdventBox.AdventReward.Ornament ? 11f : 3f,
                positionOffset = new Vector3(0, reward == ChristmasAdventBox.AdventReward.Ornament ? 0.8f : 0f, 0.5f),
            });
            root.Add(door);
        }
        // Brings the body of the house from 13.9 units wide to about 0.7 m.
        root.Transform.LocalScale = new Vector3(CalendarScale);
        return root;
    }

    private static Shape ReadyFrame()
    {
        // The frame measures 2.6 + 0.3 = 2.9 across with bars of 0.15, so its inner edge meets the
        // door's edge at 1.3. Doors are 3.1 apart, which leaves 0.2 between neighbouring frames.
        float outer = ARModels.DoorSize + ARModels.DoorGap * 0.6f, bar = ARModels.DoorGap * 0.3f;
        var side = Shape.RoundedBox(bar, outer, 0.12f, radius: 0.04f, segments: 1).Paint(P.Gold);
        var top = Shape.RoundedBox(outer, bar, 0.12f, radius: 0.04f, segments: 1).Paint(P.Gold);
        return side.Move(-(outer - bar) / 2, 0, 0) + side.Move((outer - bar) / 2, 0, 0) + top.Move(0, (outer - bar) / 2, 0) + top.Move(0, -(outer - bar) / 2, 0);
    }

    /// <summary>The day on a door as dots of red in rows of five, so any player can count them.</summary>
    private static Shape DayMarks(int day)
    {
        var dots = new List<Shape>();
        // Rounds up to whole rows, so day 12 gives 16 / 5 = 3.
        int rows = (day + 4) / 5;
        for (int k = 0; k < day; k++)
        {
            int row = k / 5, col = k % 5;
            // Columns are centred on the third dot and rows on the middle of the block. On day 12
            // the last dot has row 2 and column 1, which puts it at x -0.34 and y 0.34 - 0.68 =
            // -0.34.
            dots.Add(Shape.Sphere(0.13f, segments: 8, rings: 6).Paint(P.Red).Move((col - 2) * 0.34f, (rows - 1) * 0.17f - row * 0.34f, 0));
        }
        return Shape.Group(dots);
    }

    /// <summary>The cabinet with a holder per trophy, in the trophy table's order.</summary>
    private static SceneObject TrophyCabinet()
    {
        var root = Model("TrophyCase", ARModels.TrophyCabinet);
        var holders = new List<Transform>();
        // Nine holders match the cabinet's three shelves of three. Index 0 is the top left and
        // index 8 the bottom right, each level with the top of its shelf.
        for (int i = 0; i < 9; i++)
        {
            var holder = new SceneObject("TrophyLocator" + i);
            holder.Transform.LocalPosition = ARModels.TrophySpot(i);
            root.Add(holder);
            holders.Add(holder.Transform);
        }
        root.AddComponent(new ARTrophyCaseObject { locators = [.. holders], spawnTrophy = SpawnTrophy });
        return root;
    }

    /// <summary>A trophy on its holder: its model in the tier's metal, and a collider on the trophy layer for the camera to find.</summary>
    public static TrophyObject? SpawnTrophy(TrophyManager.TrophyData data, Transform holder)
    {
        // Both conditions are checked before anything is created, so a null result leaves the
        // holder as it was.
        if (holder.Object.World is not { } world || GameObjectManager.GetPrefab(data.prefabName) is not { } template) return null;
        var o = new SceneObject("Trophy_" + data.id) { Layer = (int)Layer.Trophy };
        o.Transform.LocalScale = new Vector3(TrophyInCabinet);
        // The model goes under this inner node while the scale and the collider stay on the outer
        // one, so turning the node leaves the collider still.
        var spin = o.Add(new SceneObject("Spin"));
        holder.Object.Add(o);
        var model = template.Instantiate(world, spin.Transform);
        o.AddComponent(new BoxCollider { Size = new Vector3(1.1f, 1.5f, 1.1f), Center = new Vector3(0, 0.75f, 0) });
        var trophy = o.AddComponent(new TrophyObject
        {
            renderersToApplyTint = model.GetComponent<MeshRenderer>() is { } metal ? [metal] : [],
            anim = o.AddComponent(new Animator { Controller = Content.Screens.Trophies.TrophyClips.Controller() }),
        });
        // Init comes last, once the tint renderers and the animator are set on the trophy.
        trophy.Init(data);
        return trophy;
    }

    /// <summary>
    /// Six stars a sixth of a turn apart (1.047 radians) on a circle of 0.25, at heights
    /// alternating between 0.05 and 0.15.
    /// </summary>
    private static SceneObject Sparkle() => Model("PlacementSparkle", () =>
        Shape.Group(Enumerable.Range(0, 6).Select(k => Shape.Star(4, 0.05f, thickness: 0.015f).Paint(P.Gold).Move(MathF.Cos(k * 1.047f) * 0.25f, 0.05f + (k % 2) * 0.1f, MathF.Sin(k * 1.047f) * 0.25f))));

    /// <summary>
    /// A room rig: the camera (a warm room's wall for a sky), the placement point on the floor, the
    /// shadow that the rules move under the content, and the room itself.
    /// </summary>
    public static SceneObject Rig<T>(string name, Vector3 cameraAt, Vector3 lookAt, Action<T>? setUp = null) where T : ARWorldController, new()
    {
        var root = new SceneObject(name);
        var cameraObject = new SceneObject("ARCamera");
        // The mask draws every layer except the interface's, and the sky and fog take the wall's
        // colours so that the distance blends into the room.
        var camera = cameraObject.AddComponent(new Camera
        {
            FieldOfView = 55f,
            Near = 0.02f,
            Far = 40f,
            Depth = 10f,
            CullingMask = ~Engine.UI.UILayer.Mask,
            CameraType = (int)Game.Foundation.CameraTypes.ZoravOvaredezMiniGameAR,
            Lighting = Lighting.Default with { SkyTop = P.WallTop, SkyHorizon = P.WallLow, Fog = P.WallLow, FogStart = 6f, FogEnd = 14f, GroundDarkAmount = 0.12f },
        });
        root.Add(cameraObject);
        var cameraManager = root.AddComponent(new ARCameraManager { m_camera = camera });
        var placementObject = new SceneObject("Placement");
        var plane = new SceneObject("PlacementPlane");
        placementObject.Add(plane);
        root.Add(placementObject);
        var placement = placementObject.AddComponent(new Placement { placementPlane = plane.Transform });
        // The shadow hangs from the root and not from any content, and the controller receives its
        // transform to place it.
        var shadow = new SceneObject("ShadowQuad");
        shadow.AddComponent(new MeshRenderer { Mesh = BlobShadow.Disc, SharedMaterial = BlobShadow.Material, Tint = Colour.White.WithAlpha(0.8f) });
        root.Add(shadow);
        var room = Model("Room", ARModels.Floor);
        room.Add(Model("Wall", ARModels.BackWall));
        root.Add(room);
        // Created after the camera manager, placement and shadow because it is given all three.
        // The caller's setUp then runs on the attached controller, and the camera is aimed last.
        var controller = root.AddComponent(new T { arCameraManager = cameraManager, placementPlane = placement, shadowQuad = shadow.Transform });
        setUp?.Invoke(controller);
        cameraManager.Aim(cameraAt, lookAt);
        return root;
    }
}
