/*
 * Puts the towns into a finished state directly, without playing through their repairs, and then
 * shows them or moves the view about. `ReachSteadyPlay` does the building and leaves the chosen
 * town on show; `KeepPlaying` supplies the movement and expects that state. `Play` joins the two
 * with a tour of the towns in between, taking a far and a near picture of each.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Managers;
using Glooby.Game.Hub.Map;
using Glooby.Playtest.Driving;
using static Glooby.Playtest.Scenarios.Towns.TownStage;

namespace Glooby.Playtest.Scenarios.Towns;

/// <summary>
/// A fully built town for the bench (<c>bench --scene town-built</c>; GLOOBY_BENCH_TOWN picks the town):
/// every building standing, statues on the plinths, coins ready, beans about; then a player looking
/// around, panning and zooming, for as long as the bench measures.
/// </summary>
public sealed class TownBench : Scenario, IBenchStage
{
    private readonly GameClock clock = new();
    /// <summary>
    /// Kept between calls of `KeepPlaying`, so a short call carries on with the next movement and
    /// does not begin again with the zoom.
    /// </summary>
    private int step;

    public override string Name => "town-built";
    public override string Summary => "a fully built town, looked around in, for the bench and the screenshots";
    public override World MakeWorld(WorldOptions options) => GameClock.MakeWorld(options, clock);

    /// <summary>
    /// Letter case is ignored. With the variable unset, or holding a name that is no town, the home
    /// town is used.
    /// </summary>
    private static MapType Town => Enum.TryParse<MapType>(Environment.GetEnvironmentVariable("GLOOBY_BENCH_TOWN"), true, out var t) ? t : MapType.Darorazada;

    public override void Play(Driver d)
    {
        ReachSteadyPlay(d);
        foreach (var town in Hub.mapOrder)
        {
            d.Named($"{town}: built, far and near");
            Show(d, town);
            d.Shot($"{town}-built-far");
            if (Environment.GetEnvironmentVariable("GLOOBY_TOWN_TRIANGLES") == "1") PrintTriangles(d, town);
            // Coin buildings are passed over because a tap on a full one collects its coins and
            // opens no card, and `ReachSteadyPlay` has given them three hours to fill.
            var building = Hub.GetMap(town)!.mapItems.First(m => m.Counts && m is not CashGeneratingMapItem);
            TapBuilding(d, building);
            d.Wait(0.8f);
            d.Shot($"{town}-built-near");
            Check(Hub.GetMap(town)!.BuiltPercentage == 1f, $"{town} stands complete");
            d.TapButton("CloseButton");
            WaitForWidestView(d);
        }
        KeepPlaying(d, 4f);
    }

    /// <summary>Where a town's triangles go at the widest view, biggest first (GLOOBY_TOWN_TRIANGLES=1).</summary>
    private static void PrintTriangles(Driver d, MapType town)
    {
        // The passes are flattened into one list, so a mesh drawn in two passes counts twice. A
        // mesh of 200 triangles drawn three times is listed as x3 with 600.
        var items = d.World.Rendering.DrawList.Passes.SelectMany(p => p.Items).ToList();
        Console.WriteLine($"{town}: {items.Count} items, {items.Sum(i => i.Mesh.TriangleCount)} triangles; by pass {string.Join(", ", d.World.Rendering.DrawList.Passes.Select(p => p.Items.Sum(i => i.Mesh.TriangleCount)))}");
        foreach (var g in items.GroupBy(i => i.Mesh.Name).OrderByDescending(g => g.Sum(i => i.Mesh.TriangleCount)).Take(12))
            Console.WriteLine($"  {g.Key,-40} x{g.Count(),3} {g.Sum(i => i.Mesh.TriangleCount),8}");
    }

    public double? ReachSteadyPlay(Driver d)
    {
        d.WaitFor(() => ManagersMaster.Exists && ManagersMaster.instance!.initialisationRoutineComplete, 10f, "start-up");
        foreach (var statue in OrnamentSystem.ParametersIterator) OrnamentSystem.UnlockOrnament(statue.id, false);
        ToTheMap(d);
        foreach (var town in Hub.mapOrder)
        {
            var map = Hub.GetMap(town)!;
            foreach (var item in map.mapItems.Where(m => !m.IsBuilt)) item.OnRepairComplete(false);
            int n = 0;
            foreach (var item in map.mapItems)
            {
                // A completed repair can leave a building in `BuiltWithCharLocked`, waiting for
                // its bean, so the state is pushed on to `Built` here.
                if (item.CurrentMapItemState != MapItem.MapItemState.Built) item.SetMapItemState(MapItem.MapItemState.Built);
                item.hasBeenSeenByUIOnRepair = true;
                // Steps through the statues five at a time, so that neighbouring plinths differ:
                // with 12 statues they get numbers 0, 5, 10, 3 and so on. `n` starts again at 0
                // for each town.
                if (item is OrnamentMapItem plinth) plinth.SetCurrentOrnamentID(OrnamentSystem.ParametersIterator[n++ * 5 % OrnamentSystem.ParametersIterator.Length].id);
                item.SpawnArtwork();
                item.RemoveNotification();
                // Comes last, so that the state, the statue and the seen flag are already set when
                // the item is saved.
                item.Save();
            }
            if (map.CurrentLockState == Map.LockState.Locked) Hub.UnlockMap(town);
        }
        // Moved once the buildings stand, so that the coin buildings have three hours of earnings
        // to show.
        clock.Shift += TimeSpan.FromHours(3);
        Show(d, Town);
        DismissPopups(d);
        return null;
    }

    private static void Show(Driver d, MapType town)
    {
        if (Hub.ActiveMap == town) return;
        Hub.TransitionToNewMap(town);
        d.WaitFor(() => Hub.ActiveMap == town, 3f, $"{town} shown");
        d.Wait(1.2f);
        DismissPopups(d);
    }

    /// <summary>Looks around as a player does: a drag this way and that, a zoom in and back out, a pause.</summary>
    public void KeepPlaying(Driver d, float seconds)
    {
        // At least one frame is asked for, so even zero seconds plays one movement. A movement is
        // not cut short: a round of four takes 21 + 21 + 31 + 40 = 113 frames, so for 240 frames
        // two rounds reach 226 and the next movement runs past the target.
        int frames = Math.Max(1, (int)(seconds / Driver.FrameLength));
        for (int done = 0; done < frames;)
        {
            switch (step++ % 4)
            {
                case 0:
                    d.Wheel(new Vector2(540, 1100), 2);
                    d.Frames(20);
                    done += 21;
                    break;
                case 1:
                    d.Drag(new Vector2(360, 1150), new Vector2(640, 1000), 0.3f);
                    done += 21;
                    break;
                case 2:
                    // Six notches out against two in keep the zoom from building up from round to
                    // round.
                    d.Wheel(new Vector2(540, 1100), -6);
                    d.Frames(30);
                    done += 31;
                    break;
                default:
                    d.Frames(40);
                    done += 40;
                    break;
            }
        }
    }
}
