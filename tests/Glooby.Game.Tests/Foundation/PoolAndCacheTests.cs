/*
 * Checks the object pool, the prefab and material caches, and the helper that unloads unused
 * assets. RecycleStack hands out free copies before making new ones and counts those in use; the
 * tests follow objects by identity through retrieve, recycle, destroy and empty. The caches are
 * tested by registering resources under paths, looking them up again and reading the captured log.
 * Frames are run by hand where destruction or unloading has to finish before the result can be
 * checked.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Tests.Foundation;

[Collection(SharedLogCollection.Name)]
public class PoolAndCacheTests
{
    /// <summary>
    /// Sharing one template between tests is possible because its factory builds a new object for
    /// each copy.
    /// </summary>
    private static readonly Template Coin = new("Coin", () => new SceneObject("Coin"));

    [Fact]
    public void Given_back_objects_come_out_again_last_in_first_out()
    {
        var world = new World();
        var pool = new RecycleStack();
        var a = pool.RetrieveOrCreate(world, Coin, setActive: true);
        Assert.Equal("Coin" + Template.CopySuffix, a.Name);
        Assert.Equal(1, pool.UsedCount);
        pool.Recycle(a);
        Assert.False(a.ActiveSelf);
        Assert.Equal(0, pool.UsedCount);
        Assert.Same(a, pool.RetrieveOrCreate(world, Coin, setActive: true));
        Assert.True(a.ActiveSelf);

        // The only pooled object, a, is in use at this point, so b has to be a new copy. Recycling
        // a and then b leaves b on top, which is why b comes out first.
        var b = pool.RetrieveOrCreate(world, Coin, setActive: false);
        pool.Recycle(a);
        pool.Recycle(b);
        Assert.Same(b, pool.RetrieveOrCreate(world, Coin, setActive: true));
        Assert.Same(a, pool.RetrieveOrCreate(world, Coin, setActive: true));
    }

    [Fact]
    public void A_free_object_destroyed_meanwhile_is_skipped()
    {
        var world = new World();
        var pool = new RecycleStack();
        var parent = world.Create("kit");
        var a = pool.RetrieveOrCreate(world, Coin, true);
        var b = pool.RetrieveOrCreate(world, Coin, true);
        a.Transform.SetParent(parent.Transform);
        // b goes back before a, so the object that is about to be destroyed lies on top and the
        // next retrieval has to pass over it to reach b.
        pool.Recycle(b);
        pool.Recycle(a);
        world.Destroy(parent); // takes a with it
        // Destroy is deferred, so a frame has to pass before a is really gone.
        world.Frame(1 / 60f);
        var next = pool.RetrieveOrCreate(world, Coin, true);
        Assert.Same(b, next);
        // The dead object that was skipped must not be counted as handed out; only b is.
        Assert.Equal(1, pool.UsedCount);
        Assert.NotSame(b, pool.RetrieveOrCreate(world, Coin, true)); // pool now empty: a new copy
    }

    [Fact]
    public void Copies_made_ahead_count_the_handed_out_ones_and_are_handed_out_before_any_new_copy()
    {
        var world = new World();
        var pool = new RecycleStack();
        var out1 = pool.RetrieveOrCreate(world, Coin, true);
        int made = 0;
        while (pool.MakeAhead(world, Coin, 3)) made++;
        Assert.Equal(2, made);
        Assert.All(pool.Pool, o => Assert.False(o.ActiveSelf));
        var ahead = pool.Pool.ToArray();
        var out2 = pool.RetrieveOrCreate(world, Coin, true);
        var out3 = pool.RetrieveOrCreate(world, Coin, true);
        // Pool lists the free copies in the order they will be handed out, so the snapshot taken
        // earlier matches out2 and out3 exactly.
        Assert.Equal(ahead, [out2, out3]);
        Assert.True(out2.ActiveSelf && out3.ActiveSelf);
        // Three objects are now in use and none is free, so the target of 3 is still met and
        // nothing is made.
        Assert.False(pool.MakeAhead(world, Coin, 3));
        Assert.NotSame(out1, out2);
    }

    [Fact]
    public void Empty_destroys_free_and_handed_out_objects()
    {
        var world = new World();
        var pool = new RecycleStack();
        var all = Enumerable.Range(0, 5).Select(_ => pool.RetrieveOrCreate(world, Coin, true)).ToArray();
        // Two objects are free and three still handed out when Empty runs, so both groups are
        // covered.
        pool.Recycle(all[0]);
        pool.Recycle(all[1]);
        pool.Empty();
        world.Frame(1 / 60f);
        Assert.All(all, o => Assert.False(o.IsAlive()));
        Assert.Equal(0, pool.UsedCount);
        // The emptied pool remains usable and must not hand back one of the destroyed objects.
        Assert.True(pool.RetrieveOrCreate(world, Coin, true).IsAlive());
    }

    [Fact]
    public void Template_cache_reports_misses_every_time_and_keeps_hits()
    {
        using var log = Log.Capture();
        Assert.Null(GameObjectManager.GetPrefab(""));
        Assert.Equal(["Trying to load a prefab from an empty path"], log.Errors);
        log.Clear();
        Assert.Null(GameObjectManager.GetPrefab("Tests/Pools/Nothing"));
        // A miss is not remembered: the second lookup of the same path searches again and logs a
        // second error.
        Assert.Null(GameObjectManager.GetPrefab("Tests/Pools/Nothing"));
        Assert.Equal(2, log.Errors.Count(e => e == "No prefab found at location Tests/Pools/Nothing"));

        ResourceLibrary.Register("Tests/Pools/Coin", Coin);
        Assert.Same(Coin, GameObjectManager.GetPrefab("Tests/Pools/Coin"));
        // The path now leads to another template, yet the lookup still returns Coin, so a hit is
        // served from the cache and not from the library.
        ResourceLibrary.Register("Tests/Pools/Coin", new Template("Other", () => new SceneObject()));
        Assert.Same(Coin, GameObjectManager.GetPrefab("Tests/Pools/Coin"));
    }

    [Fact]
    public void Material_cache_logs_a_miss_and_clearing_keeps_materials_usable()
    {
        using var log = Log.Capture();
        Assert.Null(MaterialManager.GetMaterial("Tests/Pools/NoMaterial"));
        Assert.Equal(["No material found at path: Tests/Pools/NoMaterial"], log.Errors);
        var material = new Material("paint");
        ResourceLibrary.Register("Tests/Pools/Paint", material);
        Assert.Same(material, MaterialManager.GetMaterial("Tests/Pools/Paint"));
        // Clearing forgets the cached entry without destroying the material, so the next lookup
        // finds the same object in the library.
        MaterialManager.Clear();
        Assert.Same(material, MaterialManager.GetMaterial("Tests/Pools/Paint"));
    }

    [Fact]
    public void Only_one_asset_unload_runs_at_a_time()
    {
        using var log = Log.Capture();
        var world = new World();
        CoreUtil.UnloadUnusedAssets(world);
        // The second call comes while the first unload is still working and is ignored, which
        // leaves a single BEGIN UNLOAD message.
        CoreUtil.UnloadUnusedAssets(world);
        Assert.Single(log.Messages, m => m == "[UnloadUnusedAssetHelper] BEGIN UNLOAD");
        Assert.True(UnloadUnusedAssetsHelper.IsWorking);
        world.Frame(1 / 60f);
        Assert.False(UnloadUnusedAssetsHelper.IsWorking);
        Assert.Equal(["[UnloadUnusedAssetHelper] BEGIN UNLOAD", "[UnloadUnusedAssetHelper] BEGIN GC", "[UnloadUnusedAssetHelper] UNLOAD COMPLETE"],
            log.Messages.Where(m => m.StartsWith('[')));
        // The finished unload leaves no helper object behind in the world.
        Assert.Empty(world.Roots);
    }
}
