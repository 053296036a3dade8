/*
 * Checks how the effect pools hand out, take back and destroy particle effects. Most tests build
 * an EffectStage, take effects by name, give them back with RecyclePFX, and read the outcome from
 * UsedCount, the effect's parent and the captured log. The last test puts the pools on an object
 * of its own instead, so that it can destroy that object and see what becomes of the effects. Log
 * assertions compare whole lists, so a capture has to be open before the step that writes and
 * cleared between steps.
 */
using System.Numerics;
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Assets;

[Collection(SharedLogCollection.Name)] // the game root and the log are one for the process
public sealed class EffectPoolTests
{
    private static readonly Template Puff = EffectStage.Effect("Puff");
    private static readonly Template Spark = EffectStage.Effect("Spark");

    [Fact]
    public void Effects_come_by_name_without_a_copy_suffix_and_a_second_template_of_one_name_is_dropped()
    {
        // Opened before the stage is built, because the duplicate name is reported while the
        // EffectStage constructor sets up the pools.
        using var log = Log.Capture();
        // The impostor has no particle system, so had it replaced the first Puff, the Take below
        // would fail.
        var impostor = new Template("Puff", () => new SceneObject("Puff"));
        var stage = new EffectStage(Puff, impostor, Spark);
        Assert.Equal(["Trying to add multiple keys with the same entry to pfxPrefabsDict. Key being added is: Puff"], log.Errors);

        var puff = stage.Take("Puff");
        Assert.Equal("Puff", puff.Object.Name);
        Assert.True(puff.Object.ActiveInHierarchy);
        Assert.Null(puff.Transform.Parent); // a new copy sits at the top of the scene
        Assert.Equal("Spark", stage.Take("Spark").Object.Name);
        Assert.Equal(1, stage.Pools.UsedCount("Puff"));

        log.Clear();
        // An unknown, empty or null name is a quiet miss: false, a null effect and no log entry at
        // all.
        foreach (var unknown in new[] { "Smoke", "", null })
        {
            Assert.False(stage.Pools.GetPFX(unknown, out var none));
            Assert.Null(none);
        }
        Assert.Empty(log.Entries);
    }

    [Fact]
    public void A_template_without_a_particle_system_is_reported_and_its_copy_stays_handed_out()
    {
        var bare = new Template("Bare", () => new SceneObject("Bare"));
        var stage = new EffectStage(bare);
        using var log = Log.Capture();
        Assert.False(stage.Pools.GetPFX("Bare", out _));
        Assert.Equal(["ParticleSystem Component doesn't exist on gameobject: Bare"], log.Errors);
        // The copy is counted as used although GetPFX returned false, so the caller holds no
        // reference through which to give it back.
        Assert.Equal(1, stage.Pools.UsedCount("Bare"));
    }

    [Fact]
    public void A_given_back_effect_waits_under_the_storage_at_its_local_placement_and_comes_out_again()
    {
        var stage = new EffectStage(Puff);
        var holder = stage.World.Create("holder");
        holder.Transform.Position = new Vector3(10, 0, 0);
        var puff = stage.Take("Puff");
        puff.Transform.SetParent(holder.Transform, keepWorldPose: false);
        // Under the holder this is (10, 2, 0) in the world. Finding (0, 2, 0) again after the
        // give-back shows that the move to the storage keeps the local placement, not the world
        // one.
        puff.Transform.LocalPosition = new Vector3(0, 2, 0);

        stage.Pools.RecyclePFX(puff);

        Assert.False(puff.Object.ActiveSelf);
        Assert.Same(stage.Storage.Transform, puff.Transform.Parent);
        Assert.Equal(new Vector3(0, 2, 0), puff.Transform.LocalPosition);
        Assert.Equal(0, stage.Pools.UsedCount("Puff"));
        Assert.Same(puff, stage.Take("Puff"));
        Assert.Same(stage.Storage.Transform, puff.Transform.Parent); // reused where it waited
    }

    [Fact]
    public void Giving_back_an_effect_of_an_unknown_name_logs_and_leaves_it_where_it_is()
    {
        var stage = new EffectStage(Puff);
        var puff = stage.Take("Puff");
        // The pools find an effect's pool by its object name, so renaming it cuts it off from
        // "Puff" and its used count stays at 1.
        puff.Object.Name = "Puff(Clone)";
        using var log = Log.Capture();

        stage.Pools.RecyclePFX(puff);

        Assert.Equal(["PFX name: Puff(Clone) is not present in recycleStacks or pfxPrefabsDict, but is trying to be recycled"], log.Errors);
        Assert.True(puff.Object.ActiveSelf);
        Assert.Null(puff.Transform.Parent);
        Assert.Equal(1, stage.Pools.UsedCount("Puff"));
    }

    [Fact]
    public void Clearing_destroys_free_and_handed_out_effects_and_the_pools_go_on()
    {
        var stage = new EffectStage(Puff, Spark);
        var free = stage.Take("Puff");
        var held = stage.Take("Puff");
        var spark = stage.Take("Spark");
        // Leaves one Puff free and one handed out, so that clearing is checked on both kinds.
        stage.Pools.RecyclePFX(free);

        stage.Pools.ClearCachedPFX();
        stage.Host.Frame();

        Assert.All([free, held, spark], p => Assert.True(p.IsDestroyed));
        Assert.Equal(0, stage.Pools.UsedCount("Puff"));
        var fresh = stage.Take("Puff");
        Assert.NotSame(free, fresh);
        Assert.False(fresh.IsDestroyed);
    }

    [Fact]
    public void A_minigames_own_pools_take_their_effects_with_them_when_it_is_unloaded()
    {
        var world = new World();
        var host = new Glooby.Engine.Platform.HeadlessHost(world);
        var minigame = world.Create("Minigame");
        var pools = minigame.AddComponent(new Glooby.Game.Foundation.Assets.PFXManager { pfxPrefabs = [Puff] });
        pools.Init();
        Assert.True(pools.GetPFX("Puff", out var burning));
        Assert.True(pools.GetPFX("Puff", out var spent));
        pools.RecyclePFX(spent); // with no storage it waits at the top of the scene too
        Assert.Null(burning.Transform.Parent);

        world.Destroy(minigame);
        host.Frame();

        Assert.True(burning.IsDestroyed && spent.IsDestroyed);
        // The effects are roots, not children of the minigame, so destroying its hierarchy alone
        // would not reach them; the pools have to.
        Assert.DoesNotContain(world.Roots, r => r.Name == "Puff");
    }
}
