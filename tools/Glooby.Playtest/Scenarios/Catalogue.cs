/*
 * Photographs the beans, costumes, icons and statues sheet by sheet, and fails when a costume is
 * not worn or a sprite is missing. MakeWorld sets up the light, camera and stepped stand once;
 * Play then fills the stand through ShowSheet, replaces it with the icon grid of ShowIcons, and
 * hands over to the statue sheets. The objects named "Sheet" and "Sheet UI" are the shared state:
 * each new view finds and destroys the last by name. Costumes come from a comma-separated table
 * and their labels from a tab-separated text, joined by costume id.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Content.Beans.Costumes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Rendering.Modelling;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Sheets of every bean and then every costume, each worn by its own bean as the game dresses it (by
/// the costume's name on the bean's points), on a stepped lawn with name plates; then the icons, and
/// last the statues.
/// </summary>
public sealed class Catalogue : Scenario
{
    private const int Columns = 3;
    /// <summary>
    /// With three columns this gives 12 places a sheet. The camera, the stand and Spot are worked
    /// out from these constants, but Facing takes column 1 as the middle and so assumes three
    /// columns.
    /// </summary>
    private const int RowsPerSheet = 4;
    private const int PerSheet = Columns * RowsPerSheet;
    private const float Spacing = 1.26f;
    private const float StepUp = 1.95f;
    private const float StepBack = 0.8f;

    /// <summary>A name plate no wider than its column, so two-word names keep apart from their neighbours.</summary>
    private const float LabelWidth = 250f;
    /// <summary>
    /// The floor for shrinking in Plate. A text that would need a smaller size keeps this one and
    /// runs wider than its column.
    /// </summary>
    private const float MinPlateSize = 27f;

    private static readonly Colour Grass = Colour.Hex("#8CCB5E");
    private static readonly Colour Wood = Colour.Hex("#F3DDB3");
    private static readonly Colour Hill = Colour.Hex("#BDE6A4");

    public override string Name => "catalogue";
    public override string Summary => "sheets of all beans, all costumes (each worn by its bean), their icons and the statues";

    private readonly RewardSheets statues = new(statuesOnly: true);

    public override World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        Glooby.Content.GameContent.Register();
        world.Rendering.Lighting = Lighting.Default with
        {
            SkyTop = Colour.Hex("#7FCFF5"),
            SkyHorizon = Colour.Hex("#E6F7FF"),
            Fog = Colour.Hex("#DDF3FC"),
            FogStart = 30f,
            FogEnd = 110f,
        };
        var cam = world.Create("Camera").AddComponent<Camera>();
        cam.FieldOfView = 36f;
        // Takes the interface layer out of what this camera draws.
        cam.CullingMask = ~UILayer.Mask;
        // The highest shelf is at 3 * 1.95 = 5.85, so the camera stands at height 5.325 and looks
        // at 3.375, halfway back through the shelves. Changing the row count moves both, but not
        // the camera's distance.
        float topRow = (RowsPerSheet - 1) * StepUp;
        cam.Transform.Position = new Vector3(0, topRow * 0.5f + 2.4f, -13.2f);
        cam.Transform.LookAt(new Vector3(0, topRow * 0.5f + 0.45f, (RowsPerSheet - 1) * StepBack * 0.5f));
        BuildStand(world);
        statues.AddSheets(world);
        return world;
    }

    public override void Play(Driver d)
    {
        // Beans take the same tuple shape as costumes so that ShowSheet serves both; an empty Sub
        // means no second plate and a null Costume means a bare bean.
        var beans = BeanLooks.All.Select(l => (l.Id, Label: l.Name, Sub: "", Costume: (string?)null)).ToList();
        // Division rounded up, so a part-filled last sheet still counts: 13 beans would give (13 +
        // 11) / 12 = 2 sheets.
        int sheets = (beans.Count + PerSheet - 1) / PerSheet;
        for (int s = 0; s < sheets; s++)
        {
            d.Named($"beans sheet {s + 1}");
            ShowSheet(d, $"Beans {s + 1} of {sheets}", beans.Skip(s * PerSheet).Take(PerSheet).ToList());
            d.Shot($"beans-{s + 1}");
        }

        var titles = Titles();
        // A costume without a title is labelled with its mesh name rather than dropped.
        var costumes = CostumeRows().Select(r => (Id: r.Bean, Label: titles.GetValueOrDefault(r.Id) ?? r.Mesh, Sub: BeanLooks.For(r.Bean).Name, Costume: (string?)r.Mesh)).ToList();
        // The count is fixed here on purpose of the check: a table that is missing or has lost
        // rows fails at once, and adding a costume means raising this number.
        Check(costumes.Count == 48, $"the table lists 48 costumes (found {costumes.Count})");
        sheets = (costumes.Count + PerSheet - 1) / PerSheet;
        for (int s = 0; s < sheets; s++)
        {
            d.Named($"costumes sheet {s + 1}");
            var shown = ShowSheet(d, $"Costumes {s + 1} of {sheets}", costumes.Skip(s * PerSheet).Take(PerSheet).ToList());
            // Asks the rig what it is wearing after the sheet has settled, so a costume name that
            // matched nothing on the bean fails here by name.
            foreach (var (bean, costume) in shown)
                Check(BeanCostumes.Worn(bean.GetComponent<BeanRig>()!) == costume, $"{bean.Name} wears {costume}");
            d.Shot($"costumes-{s + 1}");
        }

        d.Named("costume icons");
        ShowIcons(d, costumes.Select(c => (c.Costume!, c.Label)).ToList());
        d.Shot("costume-icons");

        // ShowIcons has already removed the last "Sheet", so only its interface is left to clear
        // before the statues.
        d.World.Destroy(d.World.FindObject("Sheet UI"));
        statues.Play(d);
    }

    /// <summary>Every costume's collection icon in a grid, as the collections screen will show them.</summary>
    private static void ShowIcons(Driver d, IReadOnlyList<(string Mesh, string Label)> costumes)
    {
        var world = d.World;
        world.Destroy(world.FindObject("Sheet"));
        world.Destroy(world.FindObject("Sheet UI"));
        var canvas = Canvas.Create("Sheet UI");
        var root = canvas.Object;
        Put(root, UIKit.Card(new(1080 - 2 * KitMetrics.Margin, 1640)), new(0.5f, 0.5f), new(0, -60));
        Put(root, UIKit.Title("Costume icons", new(1000, 120), 80), new(0.5f, 1), new(0, -40));
        const int across = 6;
        const float cell = 150f;
        for (int i = 0; i < costumes.Count; i++)
        {
            var sprite = "Costume_" + costumes[i].Mesh;
            Check(Glooby.Content.Icons.GameSprites.Get(sprite) is not null, $"the atlas has {sprite}");
            var icon = UIKit.Node(sprite, size: new Vector2(cell - 10, cell - 10));
            UIKit.Picture(icon, sprite);
            // Columns are centred on zero: the six offsets run from -375 to 375 in steps of 150.
            // Rows go down by 180, so 48 icons make eight rows, from y 700 to -560 before the
            // shift below.
            float x = (i % across - (across - 1) / 2f) * cell, y = 700 - (i / across) * (cell + 30);
            PutCentred(root, icon, new Vector2(540 + x, 960 + y - 60));
        }
        var perks = Glooby.Content.Icons.IconPainter.Perks.Keys.ToList();
        for (int i = 0; i < perks.Count; i++)
        {
            Check(Glooby.Content.Icons.GameSprites.Get(perks[i]) is not null, $"the atlas has {perks[i]}");
            var icon = UIKit.Node(perks[i], size: new Vector2(110, 110));
            UIKit.Picture(icon, perks[i]);
            // The perks are 110 wide but only 88 apart, so odd ones drop by 118 into a second row;
            // within a row the neighbours are then 176 apart and do not overlap.
            PutCentred(root, icon, new Vector2(540 + (i - (perks.Count - 1) / 2f) * 88f, 200 - (i % 2) * 118));
        }
        world.Add(root);
        d.Wait(0.3f);
    }

    /// <summary>
    /// Replaces the current sheet with up to PerSheet items and returns each bean with the costume
    /// asked for, so that the caller can check what is really worn. More items than that would give
    /// negative rows, below the stand.
    /// </summary>
    private static List<(SceneObject Bean, string? Costume)> ShowSheet(Driver d, string title, IReadOnlyList<(string Id, string Label, string Sub, string? Costume)> items)
    {
        var world = d.World;
        world.Destroy(world.FindObject("Sheet"));
        world.Destroy(world.FindObject("Sheet UI"));
        d.Frame();
        var sheet = world.Create("Sheet");
        var shown = new List<(SceneObject, string?)>();
        for (int i = 0; i < items.Count; i++)
        {
            var (id, _, _, costume) = items[i];
            // Filling starts at the top left, while row 0 is the lowest shelf: item 0 goes to row
            // 3, column 0, and item 5 to row 2, column 2.
            int row = RowsPerSheet - 1 - i / Columns, column = i % Columns;
            var bean = BeanTemplates.Build(id, id);
            var locators = bean.GetComponent<Glooby.Game.Minigames.Rig.CharacterLocators>()!;
            // The locators are initialised before the costume is switched on by its mesh name.
            locators.Init();
            locators.EnableCosmeticMeshByName(costume ?? "");
            bean.Transform.LocalPosition = Spot(row, column);
            bean.Transform.LocalRotation = Rotation.Euler(0, Facing(costume, column), 0);
            sheet.Add(bean);
            shown.Add((bean, costume));
        }
        d.Wait(0.6f);

        var canvas = Canvas.Create("Sheet UI");
        var root = canvas.Object;
        Put(root, UIKit.Title(title, new(1000, 120), 80), new(0.5f, 1), new(0, -40));
        for (int i = 0; i < items.Count; i++)
        {
            int row = RowsPerSheet - 1 - i / Columns, column = i % Columns;
            // The plate's place is projected from the bean's spot in the scene, so the names
            // follow the shelves if the camera or the spacing changes.
            var at = d.ScreenPointOf(Spot(row, column) + new Vector3(0, -0.2f, -0.5f));
            PutCentred(root, Plate(items[i].Label, 34), at + new Vector2(0, -18));
            // The second line sits 36 below the first, at -54 against -18.
            if (items[i].Sub.Length > 0) PutCentred(root, Plate(items[i].Sub, 28), at + new Vector2(0, -54));
        }
        world.Add(root);
        d.Wait(0.3f);
        return shown;
    }

    /// <summary>One line on a name plate, shrunk to fit its column rather than wrapped onto the line below.</summary>
    private static SceneObject Plate(string text, float size)
    {
        var label = UIKit.Body(text, new(LabelWidth, size * 1.3f), size);
        var line = label.GetComponent<Text>()!;
        line.Wrap = false;
        // Scales by the overshoot and rounds down: 300 wide at size 34 gives 34 * 250 / 300 =
        // 28.3, so 28. At 400 wide the result would be 21, and the minimum of 27 is used instead.
        if (line.PreferredWidth > LabelWidth) line.Size = MathF.Max(MinPlateSize, MathF.Floor(size * LabelWidth / line.PreferredWidth));
        return label;
    }

    /// <summary>Packs and capes are shown from behind over a shoulder; everything else faces the camera.</summary>
    private static float Facing(string? costume, int column)
    {
        // Turns the outer columns by 12 degrees in opposite directions: 12, 0 and -12 from left to
        // right.
        float lean = (column - 1) * -12f;
        if (costume is null) return 180f + lean;
        var slot = BeanCostumes.SlotOf(costume);
        // Capes are recognised by their name prefix as well as by slot, and Cape_Apron is excepted
        // so that it is shown from the front unless its slot is Back.
        bool fromBehind = slot == CostumeSlot.Back || (costume.StartsWith("Cape_", StringComparison.Ordinal) && costume != "Cape_Apron");
        return fromBehind ? 35f + lean : 180f + lean * 1.6f;
    }

    /// <summary>
    /// Column 0 is at x -1.26 and column 2 at 1.26; row 3 is at height 5.85 and depth 2.4. Beans
    /// and name plates both use this, which keeps them together.
    /// </summary>
    private static Vector3 Spot(int row, int column) =>
        new((column - (Columns - 1) / 2f) * Spacing, row * StepUp, row * StepBack);

    /// <summary>A stepped lawn, a shelf per row with a wooden front for the name plates, and hills behind.</summary>
    private static void BuildStand(World world)
    {
        var stand = world.Create("Stand");
        var shapes = new List<Shape>();
        for (int row = 0; row < RowsPerSheet; row++)
        {
            float top = row * StepUp, z = row * StepBack;
            // Each box is as tall as its shelf is high plus 1.5, so all four end at the same depth
            // of -1.55 and no gap opens under the upper shelves.
            float tall = top + 1.5f;
            shapes.Add(Shape.RoundedBox(Columns * Spacing + 0.9f, tall, StepBack + 0.5f, 0.08f, 2).Gradient(Wood.Shade(0.82f), Wood).Move(0, top - tall * 0.5f - 0.05f, z - 0.1f));
            shapes.Add(Shape.RoundedBox(Columns * Spacing + 0.95f, 0.1f, StepBack + 0.55f, 0.04f, 1).Paint(Grass).Move(0, top - 0.05f, z - 0.1f));
        }
        stand.AddComponent<MeshRenderer>().Mesh = Shape.Group(shapes).Bake("Catalogue stand");
        var lawn = world.Create("Lawn");
        lawn.AddComponent<MeshRenderer>().Mesh = Shape.Cylinder(30f, 0.5f, 40).Move(0, -2f, 6f).Gradient(Grass.Shade(0.9f), Grass).Bake("Catalogue lawn");
        for (int i = 0; i < 5; i++)
        {
            var hill = world.Create($"Hill {i}");
            // The hills stand 12 apart from x -24 to 24, and every second one is 4 further back,
            // so the skyline is uneven.
            hill.Transform.Position = new Vector3(-24 + i * 12, -1.5f, 24f + (i % 2) * 4f);
            hill.AddComponent<MeshRenderer>().Mesh = Shape.Ellipsoid(10f, 8f + (i % 3) * 2f, 6f, 24, 12).Gradient(Hill.Shade(0.92f), Hill).Bake($"Catalogue hill {i}");
        }
    }

    /// <summary>
    /// Reads the table lazily, skipping the header line and any row with fewer than three cells, an
    /// empty id or a '#' in the id. Cells are split at plain commas with no quoting. A missing
    /// table yields no rows, which the count in Play then catches.
    /// </summary>
    private static IEnumerable<(string Id, string Mesh, string Bean)> CostumeRows()
    {
        string text = ResourceLibrary.LoadText(BeanTemplates.CostumeTable) ?? "";
        foreach (var line in text.Split('\n').Skip(1))
        {
            var cells = line.TrimEnd('\r').Split(',');
            if (cells.Length < 3 || cells[0].Length == 0 || cells[0].Contains('#')) continue;
            yield return (cells[0], cells[1], cells[2]);
        }
    }

    /// <summary>The English names of the costumes, from the shipped texts.</summary>
    private static Dictionary<string, string> Titles()
    {
        string text = ResourceLibrary.LoadText("Localisation/Costumes") ?? "";
        // Lines without a tab are dropped. Grouping by id keeps the first of any duplicates, where
        // ToDictionary alone would throw. A missing text gives an empty dictionary, and the labels
        // fall back to mesh names.
        return text.Split('\n').Select(l => l.TrimEnd('\r').Split('\t')).Where(c => c.Length > 1).GroupBy(c => c[0]).ToDictionary(g => g.Key, g => g.First()[1]);
    }

    /// <summary>
    /// Keeps the widget's own size and places its middle at the given point. Put instead positions
    /// relative to an anchor on the parent.
    /// </summary>
    private static void PutCentred(SceneObject parent, SceneObject widget, Vector2 screen)
    {
        var rect = UIKit.RectOf(widget);
        rect.Place(Vector2.Zero, rect.SizeDelta, screen, new Vector2(0.5f, 0.5f));
        parent.Add(widget);
    }

    private static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position) =>
        Content.Scenes.ScreenFactory.Put(parent, widget, anchor, position);
}
