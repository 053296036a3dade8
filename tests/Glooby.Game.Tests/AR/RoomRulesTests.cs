/*
 * Runs the Christmas features on a headless world with a fixed clock: advent doors that pay out
 * once, ornament points on a tree, and saving the room when its screen closes. The constructor
 * resets the save state, registers a small decoration table and builds the world, and Dispose
 * shuts it down again. Door and Tree build ready objects for the tests, while TreeRig is handed to
 * the screen as a template. Save data, the wallet and the resource table are static, so tests
 * compare wallet amounts with a reading taken first.
 */
using System.Numerics;
using Glooby.Engine.Platform;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.AR.Christmas;
using Glooby.Game.AR.Platform;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.Save;
using Glooby.Game.Tests.Core;
using Glooby.Game.Tests.Foundation.SaveData;
using Microsoft.Extensions.Time.Testing;

namespace Glooby.Game.Tests.AR;

/// <summary>The advent house's doors and the tree's points, on the real rules, on the 10th of December.</summary>
[Collection(LogCollection.Name)]
public sealed class RoomRulesTests : IDisposable
{
    /// <summary>
    /// The row order matters, because the Tree helper places decorations[0] and relies on it being
    /// the tree itself.
    /// </summary>
    private const string Decorations = """
        path,spritePath,name,isOrnament,cost
        ChristmasTree,Icon_Star,deco_tree,false,0
        Snowman,Icon_Heart,deco_snowman,false,120
        Ornament_Red,Icon_Heart,deco_red,true,0
        Ornament_Star,Icon_Star,deco_star,true,0
        """;

    /// <summary>
    /// Stands still on the tenth, so doors 1 to 3 are open and door 20 is not, however long a test
    /// takes.
    /// </summary>
    private readonly FakeTimeProvider clock = new(new DateTimeOffset(2026, 12, 10, 9, 0, 0, TimeSpan.Zero)) { AutoAdvanceAmount = TimeSpan.Zero };
    private readonly World world;
    private readonly HeadlessHost host;

    public RoomRulesTests()
    {
        // Without a fixed zone the local day, and with it which doors are open, could depend on
        // the machine.
        clock.SetLocalTimeZone(TimeZoneInfo.Utc);
        // Clears state left by an earlier test before anything here reads it. The table is
        // registered before any tree is built, since a tree takes its decorations from there.
        CoreWorld.FreshStart();
        ResourceLibrary.Register(ChristmasDecorationTable.TablePath, Decorations);
        world = new World(new WorldOptions { Clock = clock, RenderSoundsInBackground = false });
        host = new HeadlessHost(world);
    }

    public void Dispose()
    {
        world.Shutdown();
        // The flag is static and the closing test turns it off, so it is put back here even when
        // that test fails.
        ManagersMaster.assumeRootForTests = true;
    }

    /// <summary>
    /// Fills in the box before it joins the world, then runs two frames so that its ready effect is
    /// up to date when the caller looks at it.
    /// </summary>
    private ChristmasAdventBox Door(int day, ChristmasAdventBox.AdventReward reward = ChristmasAdventBox.AdventReward.Coins, int amount = 70)
    {
        var door = new SceneObject("Door" + day);
        var ready = door.Add(new SceneObject("Ready"));
        var box = door.AddComponent(new ChristmasAdventBox { dateToUnlock = day, adventReward = reward, gemOrCoinsToGive = amount, readyPFX = ready });
        world.Add(door);
        host.Frames(2);
        return box;
    }

    [Fact]
    public void A_ready_door_pays_once_straight_into_the_wallet_and_a_later_door_pays_nothing()
    {
        int before = Inventory.CurrentTokenAmount;
        var door = Door(2);
        Assert.True(door.readyPFX!.ActiveSelf);

        Assert.True(door.Claim());
        // Pressed again and again, as a player would while the card still shows.
        Assert.False(door.Claim());
        Assert.False(door.Claim());
        // One reward of 70 for three calls: the door, not the button that presses it, has to keep
        // the payment single.
        Assert.Equal(before + 70, Inventory.CurrentTokenAmount);
        Assert.True(SaveHandler.GetBool(door.SaveKey, false));
        Assert.False(door.readyPFX.ActiveSelf);

        var later = Door(20);
        Assert.False(later.readyPFX!.ActiveSelf);
        Assert.False(later.Claim());
        Assert.Equal(before + 70, Inventory.CurrentTokenAmount);
        // A refused claim must leave no key behind, or the door would count as opened when its day
        // comes.
        Assert.False(SaveHandler.HasKey(later.SaveKey));
    }

    [Fact]
    public void A_door_claimed_before_opens_without_its_ready_glow_and_cannot_pay_again()
    {
        // Written before the door exists, so the door finds it at start as it would after a
        // restart. The key is made of a fixed prefix and the day.
        SaveHandler.SetBool("AdventCalendar_3", true);
        int gems = Inventory.Currencies.Get(Inventory.CurrencyTypes.PlatinumCurrency);
        var door = Door(3, ChristmasAdventBox.AdventReward.Gems, 5);
        // IsReady tells only that the day has come. It stays true after a claim, so it must not be
        // used to decide whether a door can still pay.
        Assert.True(door.IsReady());
        Assert.False(door.readyPFX!.ActiveSelf);
        Assert.False(door.Claim());
        Assert.Equal(gems, Inventory.Currencies.Get(Inventory.CurrencyTypes.PlatinumCurrency));
    }

    [Fact]
    public void An_ornament_door_marks_the_ornament_won_for_the_tree_without_touching_the_others()
    {
        var door = Door(1, ChristmasAdventBox.AdventReward.Ornament, 0);
        // Set after the door has already run its frames, so the name must be read at the moment of
        // the claim.
        door.ornamentToGive = "Ornament_Red";
        Assert.True(door.Claim());
        // The door and the tree share this saved list, so reading it back shows what the tree
        // would find.
        var saved = ChristmasDecorationTable.FromJson(SaveHandler.GetString(ARChristmasTree.OrnamentsKey, ""), ARChristmasTree.OrnamentsKey)!;
        Assert.Equal(["Ornament_Red"], saved.Where(d => d.ornamentClaimed).Select(d => d.path));
    }

    /// <summary>
    /// Builds a rig with a standing tree and the given number of ornament points. Init runs first
    /// because it fills decorations, and the test's own points then replace whatever was set. They
    /// lie 0.1 apart in height, so point 1 is at (0, 0.1, 0.5).
    /// </summary>
    private ARChristmasTree Tree(int points)
    {
        var rig = new SceneObject("Rig");
        var camera = rig.Add(new SceneObject("Camera")).AddComponent(new Engine.Rendering.Camera());
        var manager = rig.AddComponent(new ARCameraManager { m_camera = camera });
        var placement = rig.Add(new SceneObject("Placement")).AddComponent(new Placement());
        var tree = rig.AddComponent(new ARChristmasTree { arCameraManager = manager, placementPlane = placement });
        world.Add(rig);
        tree.Init();
        var holder = new SceneObject("Points");
        tree.ornamentPoints = [.. Enumerable.Range(0, points).Select(i => holder.Add(new SceneObject("P" + i) { }).Transform)];
        for (int i = 0; i < points; i++) tree.ornamentPoints[i].LocalPosition = new Vector3(0, i * 0.1f, 0.5f);
        world.Add(holder);
        tree.AddDecoration(tree.decorations[0], Vector3.Zero);
        host.Frame();
        return tree;
    }

    [Fact]
    public void A_full_tree_refuses_another_ornament_before_anything_is_charged_yet_the_star_keeps_the_top()
    {
        // Point 0 is the tree's own and the last is the star's: three points leave one to hang on.
        var tree = Tree(3);
        var red = tree.decorations.First(d => d.path == "Ornament_Red");
        Assert.True(tree.SpawnDecoration(red));
        // The newest decoration is last in the list. Point 0 is taken and the last one reserved,
        // which leaves index 1.
        Assert.Equal(1, tree.currentDecorations[^1].ornamentIndex);

        var star = tree.decorations.First(d => d.IsStar);
        Assert.True(tree.SpawnDecoration(star));
        Assert.Equal(2, tree.currentDecorations[^1].ornamentIndex);

        // Read after the two successful spawns, so the comparison covers only the refused one.
        int tokens = Inventory.CurrentTokenAmount;
        int standing = tree.currentDecorations.Count;
        Assert.False(tree.SpawnDecoration(red));
        Assert.Equal(standing, tree.currentDecorations.Count);
        Assert.Equal(tokens, Inventory.CurrentTokenAmount);
        // A drag over the full tree finds nowhere to snap, so the ornament stays where it is.
        tree.UpdateUsedPoints();
        // The position asked for is exactly that of point 1, so null comes from the point being in
        // use and not from distance. UpdateUsedPoints has to run first to refresh what is taken.
        Assert.Null(tree.GetNearestOrnamentPoint(new Vector3(0, 0.1f, 0.5f), out _));
    }

    /// <summary>
    /// Like the rig in Tree, but neither added to the world nor initialised, as the screen makes it
    /// from the template.
    /// </summary>
    private static SceneObject TreeRig()
    {
        var rig = new SceneObject("TreeRig");
        var camera = rig.Add(new SceneObject("Camera")).AddComponent(new Engine.Rendering.Camera());
        var manager = rig.AddComponent(new ARCameraManager { m_camera = camera });
        var placement = rig.Add(new SceneObject("Placement")).AddComponent(new Placement());
        rig.AddComponent(new ARChristmasTree { arCameraManager = manager, placementPlane = placement });
        return rig;
    }

    /// <summary>Only a tree that stands is worth keeping: placing with no tree to stand leaves nothing saved as mapped.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_keeps_the_room_only_when_a_tree_was_placed(bool treeInCatalogue)
    {
        // No game root here, so no photo is taken and the placing goes straight on.
        ManagersMaster.assumeRootForTests = false;
        // Replaces the table from the constructor with a header and no rows, so there is no tree
        // to place.
        if (!treeInCatalogue) ResourceLibrary.Register(ChristmasDecorationTable.TablePath, "path,spritePath,name,isOrnament,cost\n");
        var screenObject = new SceneObject("TreeScreen");
        // Kept inactive while it is set up and added, so that switching it on afterwards acts as
        // opening the screen.
        screenObject.SetActive(false);
        var screen = screenObject.AddComponent(new UIARChristmasTree { rigPrefab = new Template("TreeRig", TreeRig) });
        world.Add(screenObject);
        screenObject.SetActive(true);
        host.Frames(2);

        screen.SpawnTree();
        host.Frame();
        Assert.Equal(treeInCatalogue, screen.Tree!.hasRelocalised);
        // Exactly one of the two flags is expected: with nothing placed, the screen goes on
        // scanning.
        Assert.Equal(treeInCatalogue, screen.HasFlag(UIARChristmasTree.Placed));
        Assert.Equal(!treeInCatalogue, screen.HasFlag(UIARChristmasTree.Scanning));

        // Switching the object off is how the screen closes, and the saving checked below happens
        // on that path.
        screenObject.SetActive(false);
        host.Frame();
        Assert.Equal(treeInCatalogue, ARChristmasTree.HasWorldMap);
        Assert.Equal(treeInCatalogue, SaveHandler.HasKey(ARChristmasTree.DecorationsKey));
    }
}
