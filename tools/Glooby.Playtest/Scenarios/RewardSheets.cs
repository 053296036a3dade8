/*
 * Builds rows of reward models in the world and photographs each group with name labels. AddSheets
 * describes each sheet as labels paired with factory delegates, and AddSheet runs those delegates,
 * places the objects and records a Sheet. Play later goes through the recorded sheets, and
 * ShowSheet moves the one camera to each, draws temporary labels and takes the shot. The sheets
 * list links the two halves, so AddSheets must run before Play; MakeWorld does this for a world of
 * its own.
 */
using System.Numerics;
using Glooby.Content.Rewards;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.Progression;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Every prize a chest or the trophy case shows, laid out on a lawn in labelled sheets: the statues in two
/// sheets of nine (from above, and straight on along shelves), the chests (shut and open) with the paint bucket in three paints, and the nine trophies in each tier.
/// </summary>
public sealed class RewardSheets(bool statuesOnly = false) : Scenario
{
    public override string Name => "rewards";
    public override string Summary => "sheets of the statues, chests, paint bucket and trophies in every tier";

    /// <summary>
    /// The grid is three columns by three rows: positions are worked out from (2 - row), so a tenth
    /// item would get row 3 and land in front of the lawn's first row or below the shelves.
    /// </summary>
    private const int Columns = 3;
    private const float Spacing = 1.95f;
    private const float RowDepth = 2.6f;
    /// <summary>
    /// Sheets stand this far apart along x, well beyond a lawn's radius of 9, so neighbouring lawns
    /// don't touch.
    /// </summary>
    private const float SheetGap = 40f;
    private static readonly Vector3 CameraOffset = new(0, 10.5f, -7.4f);
    private static readonly Vector3 LookOffset = new(0, 0f, 2.9f);
    /// <summary>The front view stands the statues on shelves a rack high, seen straight on as a chest screen shows them.</summary>
    private const float ShelfRise = 2.5f;
    /// <summary>
    /// Camera and look point are offsets from the sheet's centre; heights of 3.4 and 3.0 over a
    /// distance of 16.8 make the view almost level.
    /// </summary>
    private static readonly Vector3 FrontCameraOffset = new(0, 3.4f, -16.8f);
    private static readonly Vector3 FrontLookOffset = new(0, 3.0f, 0);
    private static readonly Colour[] BucketPaints = [Colour.Hex("#F2685A"), Colour.Hex("#3FA9F5"), Colour.Hex("#8CCB5E")];

    private sealed record Item(string Label, Vector3 At);
    private sealed record Sheet(string Name, Vector3 Centre, List<Item> Items, bool Shelves);

    /// <summary>
    /// Filled by AddSheet and read by Play; its count also decides where the next sheet goes.
    /// </summary>
    private readonly List<Sheet> sheets = [];

    public override World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        // Content is registered before AddSheets, which loads templates and materials from the
        // resource library.
        Content.GameContent.Register();
        world.Rendering.Lighting = Lighting.Default with { SkyTop = Colour.Hex("#7FCFF5"), SkyHorizon = Colour.Hex("#E6F7FF"), Fog = Colour.Hex("#DDF3FC"), FogStart = 40f, FogEnd = 140f };
        var cam = world.Create("Camera").AddComponent<Camera>();
        cam.FieldOfView = 44f;
        // The inverted mask leaves the UI layer out of what this camera draws, so it renders the
        // models without the interface.
        cam.CullingMask = ~UILayer.Mask;
        AddSheets(world);
        return world;
    }

    /// <summary>Lays the sheets out in a world of someone else's, far from its origin (the catalogue ends with the statues).</summary>
    public void AddSheets(World world)
    {
        // Clearing first makes a repeated call start again at the first position and keeps Play
        // from showing sheets of an earlier world.
        sheets.Clear();

        var statues = Statues.All;
        // The delegates load and place a statue when AddSheet calls them, so building this
        // sequence creates nothing yet.
        AddSheet(world, "statues-1", statues.Take(9).Select(s => (Short(s.Path), (Func<World, SceneObject>)(w => Place(w, ResourceLibrary.Load<Template>(s.Path)!)))));
        AddSheet(world, "statues-2", statues.Skip(9).Select(s => (Short(s.Path), (Func<World, SceneObject>)(w => Place(w, ResourceLibrary.Load<Template>(s.Path)!)))));
        AddSheet(world, "statues-1-front", statues.Take(9).Select(s => (Short(s.Path), (Func<World, SceneObject>)(w => Place(w, ResourceLibrary.Load<Template>(s.Path)!)))), shelves: true);
        AddSheet(world, "statues-2-front", statues.Skip(9).Select(s => (Short(s.Path), (Func<World, SceneObject>)(w => Place(w, ResourceLibrary.Load<Template>(s.Path)!)))), shelves: true);
        if (statuesOnly) return;
        AddSheet(world, "chests-and-paint", ChestsAndPaint());
        // Looping over the enum's values gives each trophy state its own sheet, and a state added
        // later gets one without a change here.
        foreach (var tier in Enum.GetValues<TrophyManager.TrophyData.TrophyState>())
            AddSheet(world, "trophies-" + tier.ToString().ToLowerInvariant(), Trophies.All.Select(t => (Short(t.Path), (Func<World, SceneObject>)(w => Trophy(w, t, tier)))), shelves: true);
    }

    /// <summary>"Statues/GiantAcorn" reads "Giant Acorn" on its plate.</summary>
    private static string Short(string path) =>
        System.Text.RegularExpressions.Regex.Replace(path[(path.LastIndexOf('/') + 1)..], "(?<=[a-z])(?=[A-Z])", " ");

    /// <summary>
    /// Yields a label and a factory for each model: shut chests, then open ones, then buckets,
    /// which sets their order in the grid.
    /// </summary>
    private static IEnumerable<(string, Func<World, SceneObject>)> ChestsAndPaint()
    {
        foreach (var rarity in RewardModels.ChestKinds)
            yield return ("Chest " + rarity, w => Place(w, ResourceLibrary.Load<Template>(RewardModels.ChestPath(rarity))!));
        foreach (var rarity in RewardModels.ChestKinds)
            yield return ("Open " + rarity, w =>
            {
                var chest = Place(w, ResourceLibrary.Load<Template>(RewardModels.ChestPath(rarity))!);
                // The open chest is the shut template with its lid child turned 105 degrees about
                // x, so the template needs a child of that name.
                chest.Transform.Find(RewardModels.LidChild)!.LocalRotation = Rotation.Euler(-105, 0, 0);
                return chest;
            }
            );
        for (int i = 0; i < BucketPaints.Length; i++)
        {
            // A local declared inside the loop gives each delegate its own colour; capturing i
            // would tie them to one shared, changing index.
            var paint = BucketPaints[i];
            yield return ("Paint bucket", w =>
            {
                var bucket = Place(w, ResourceLibrary.Load<Template>(Game.Core.Economy.PaintSystem.PaintBucketTemplate)!);
                bucket.GetComponent<Game.Foundation.Components.PaintBucket>()!.meshRenderer!.Tint = paint;
                return bucket;
            }
            );
        }
    }

    private static SceneObject Trophy(World world, TrophyModel trophy, TrophyManager.TrophyData.TrophyState tier)
    {
        var o = Place(world, ResourceLibrary.Load<Template>(trophy.Path)!);
        // The tier shows through the material alone: the same trophy template is used for each
        // state, with the material looked up by tier.
        o.GetComponent<MeshRenderer>()!.SharedMaterial = ResourceLibrary.Load<Material>(TrophyTints.PathOf(tier));
        o.Transform.LocalScale = new Vector3(1.5f);
        return o;
    }

    private static SceneObject Place(World world, Template template) => template.Instantiate(world);

    private void AddSheet(World world, string name, IEnumerable<(string Label, Func<World, SceneObject> Make)> items, bool shelves = false)
    {
        // The count is taken before this sheet is added, so the first centre is at x = 40 and the
        // second at x = 80, leaving the origin free.
        var centre = new Vector3((sheets.Count + 1) * SheetGap, 0, 0);
        ShowcaseSet.Place(world, "Lawn " + name, Lawn(), centre);
        var placed = new List<Item>();
        int index = 0;
        foreach (var (label, make) in items)
        {
            // Index 5 gives column 2 and row 1: x is 1.95 from the centre, with z at 2.6 on the
            // lawn or y at 2.5 on shelves. Row 0 is the farthest back or the highest.
            int column = index % Columns, row = index / Columns;
            var at = centre + (shelves
                ? new Vector3((column - (Columns - 1) / 2f) * Spacing, (2 - row) * ShelfRise, 0)
                : new Vector3((column - (Columns - 1) / 2f) * Spacing, 0, (2 - row) * RowDepth));
            // One shelf is placed per row, when its first item comes up. Row 2 is at height 0 and
            // stands on the lawn, so it gets none.
            if (shelves && column == 0 && row < 2) ShowcaseSet.Place(world, $"Shelf {name} {row}", Shelf(), centre + new Vector3(0, (2 - row) * ShelfRise, 0));
            var o = make(world);
            o.Transform.Position = at;
            // The columns are turned to 192, 180 and 168 degrees, and multiplying by the existing
            // rotation keeps any turn the template brought with it.
            o.Transform.Rotation = Rotation.Euler(0, 180 - (column - 1) * 12f, 0) * o.Transform.Rotation;
            placed.Add(new Item(label, at));
            index++;
        }
        sheets.Add(new Sheet(name, centre, placed, shelves));
    }

    private static Shape Shelf() =>
        Shape.RoundedBox(Spacing * Columns + 0.4f, 0.16f, 1.6f, radius: 0.05f, segments: 1).Move(0, -0.08f, 0).Paint(Colour.Hex("#C98A56"));

    private static Shape Lawn() =>
        Shape.Cylinder(9f, 0.4f, segments: 40, edgeRadius: 0.2f).Move(0, -0.4f, 2.6f).Gradient(Colour.Hex("#7DB955"), Colour.Hex("#A6DB72"));

    public override void Play(Driver d)
    {
        // Cameras may include orthographic ones, so the first perspective camera is chosen; First
        // throws if there is none.
        var cam = d.World.Rendering.Cameras.First(c => !c.Orthographic);
        var canvas = Canvas.Create("Labels");
        d.World.Add(canvas.Object);
        foreach (var sheet in sheets)
        {
            if (sheet.Shelves) ShowSheet(d, canvas, cam, sheet, sheet.Name, FrontCameraOffset, FrontLookOffset);
            else ShowSheet(d, canvas, cam, sheet, sheet.Name, CameraOffset, LookOffset);
        }
    }

    private static void ShowSheet(Driver d, Canvas canvas, Camera cam, Sheet sheet, string shot, Vector3 cameraOffset, Vector3 lookOffset)
    {
        d.Named(shot);
        cam.Transform.Position = sheet.Centre + cameraOffset;
        cam.Transform.LookAt(sheet.Centre + lookOffset);
        // Frames run after the camera has moved and before the labels are placed, because their
        // positions are projected through that camera.
        d.Frames(2);
        var labels = new List<SceneObject>();
        foreach (var item in sheet.Items)
        {
            // The label point lies 0.85 nearer the camera than the item, and on shelves also 0.3
            // lower, so the text sits below the model and not over it.
            var screen = d.ScreenPointOf(item.At + new Vector3(0, sheet.Shelves ? -0.3f : 0, -0.85f));
            var label = UIKit.Body(item.Label, new Vector2(340, 44), 26);
            var rect = UIKit.RectOf(label);
            // The projected point is in screen units, so it is converted to canvas units before it
            // can position the label from the canvas centre.
            rect.Place(new Vector2(0.5f, 0.5f), rect.SizeDelta, canvas.ScreenToCanvas(screen), new Vector2(0.5f, 0.5f));
            canvas.Object.Add(label);
            labels.Add(label);
        }
        var title = UIKit.Title(shot.Replace('-', ' ').ToUpperInvariant(), new Vector2(900, 90), 56);
        UIKit.RectOf(title).Place(new Vector2(0.5f, 1f), new Vector2(900, 90), new Vector2(0, -40), new Vector2(0.5f, 1f));
        canvas.Object.Add(title);
        labels.Add(title);
        d.Wait(0.3f);
        d.Shot(shot);
        Check(sheet.Items.Count > 0, shot + " shows something");
        // The sheets share one canvas, so this sheet's labels and title must go before the next is
        // shown, or they would appear in its picture.
        foreach (var label in labels) d.World.Destroy(label);
        d.Frames(1);
    }
}
