/*
 * Drives a bean from its template only through the components the game uses: CharacterLocators,
 * CharacterFlash and CharacterRagdoll. PlacedBean sets up the content, costume table and tuning
 * variables, then puts the bean in a world and runs a frame. Each test acts through one of those
 * components and checks the effect on the bean's own side, in BeanRig, BeanCostumes or
 * BeanRagdoll.
 */
using Glooby.Content.Beans;
using Glooby.Content.Beans.Costumes;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Minigames.Rig;

namespace Glooby.Content.Tests.Beans;

/// <summary>The game finds a bean's points, costumes, blink and fall through the markers on its template.</summary>
[Collection(Scenes.SceneCollection.Name)]
public class BeanRigMarkerTests
{
    /// <summary>
    /// The tables are started before the template is built, and the single frame lets the bean
    /// enter the world before a test touches it. The host is returned so that a test can run more
    /// frames.
    /// </summary>
    private static (World World, HeadlessHost Host, SceneObject Bean) PlacedBean(string id)
    {
        GameContent.Register();
        CosmeticSystem.Init();
        DefaultVariables.Init();
        var world = new World();
        var host = new HeadlessHost(world);
        var bean = BeanTemplates.Build(id);
        world.Add(bean);
        host.Frame();
        return (world, host, bean);
    }

    [Fact]
    public void Locators_find_the_points_and_show_only_the_costume_asked_for()
    {
        // A character with at least two costumes is needed: asking for the second shows that the
        // id is obeyed and not just the first costume switched on.
        var rows = CosmeticSystem.ParametersIterator.GroupBy(r => r.characterId).First(g => g.Count() >= 2).ToList();
        var (_, _, bean) = PlacedBean(rows[0].characterId);
        var locators = bean.GetComponent<CharacterLocators>()!;
        locators.Init();

        Assert.Same(bean.Transform, locators.GetLocator(NodeLocator.RootNode));
        Assert.True(locators.HasLocator(NodeLocator.LeftFoot) && locators.HasLocator(NodeLocator.EyeLocator));
        Assert.False(locators.TryGetLocator(NodeLocator.PlaneMesh, out _));
        // Both sides are sorted, so the names must match but their order on the bean is free.
        Assert.Equal(rows.Select(r => r.meshName).Order(), locators.cosmeticsIter.Select(c => c.Name).Order());
        Assert.All(locators.cosmeticsIter, c => Assert.False(c.ActiveSelf));

        locators.EnableCosmetic(rows[1].id);
        Assert.Equal([rows[1].meshName], locators.cosmeticsIter.Where(c => c.ActiveSelf).Select(c => c.Name));
        Assert.Equal(rows[1].meshName, BeanCostumes.Worn(bean.GetComponent<BeanRig>()!));
        // An unknown id still takes off the costume that was on, leaving the bean with none.
        locators.EnableCosmetic("no such costume");
        Assert.DoesNotContain(locators.cosmeticsIter, c => c.ActiveSelf);
        Assert.Null(BeanCostumes.Worn(bean.GetComponent<BeanRig>()!));
    }

    [Fact]
    public void A_shielded_hit_blinks_for_the_design_time_and_ends_in_the_beans_own_colours()
    {
        var (_, host, bean) = PlacedBean("Wobbin");
        var flash = bean.GetComponent<CharacterFlash>()!;
        var body = bean.GetComponent<BeanRig>()!.Body.GetComponent<MeshRenderer>()!;
        // Kept from before the hit, so that the end of the blink can be compared with the very
        // same material.
        var own = body.SharedMaterial;
        Assert.Contains(body, flash.renderersToFlash);

        flash.OnSafeHit();
        Assert.Same(BeanRigMarkers.SafeHitMaterial, body.SharedMaterial);
        bool sawOwn = false;
        host.Frames(20);
        // The blink alternates between two materials, so one frame in the bean's own colours among
        // these 20 is enough.
        for (int i = 0; i < 20; i++) { host.Frame(); sawOwn |= ReferenceEquals(body.SharedMaterial, own); }
        Assert.True(sawOwn, "the blink goes back and forth");
        // This second hit comes 40 frames after the first and must start the time afresh. With a
        // flash time of 2, the next wait is 2 * 60 - 10 = 110 frames, which is 150 after the first
        // hit and past its 120, yet the bean must still be flashing. The 30 frames after that
        // carry it over the end.
        flash.OnSafeHit();
        host.Frames((int)(DefaultVariables.Get(CharacterFlash.FlashTimeVariable) * 60) - 10);
        Assert.NotEqual(CharacterFlash.FlashState.NotFlashing, flash.flashState);
        host.Frames(30);
        Assert.Equal(CharacterFlash.FlashState.NotFlashing, flash.flashState);
        Assert.Same(own, body.SharedMaterial);
    }

    [Fact]
    public void The_ragdoll_shove_tumbles_the_bean_and_the_reset_stands_it_up()
    {
        var (_, host, bean) = PlacedBean("Wobbin");
        var ragdoll = bean.GetComponent<CharacterRagdoll>()!;
        ragdoll.ActivateRagdoll(new System.Numerics.Vector3(0, 200, 300));
        host.Frames(10);
        var tumble = bean.GetComponent<BeanRagdoll>()!;
        Assert.True(tumble.Tumbling && tumble.Bodies.Count > 0);
        // The camera follows the first body of the tumble, not the bean's root.
        Assert.Equal(tumble.Bodies[0].Transform.Position, ragdoll.GetCameraTarget());
        ragdoll.ResetRagdoll();
        // Checked without running a frame, so the reset has to take effect at once.
        Assert.False(tumble.Tumbling);
        Assert.False(ragdoll.IsActive);
    }
}
