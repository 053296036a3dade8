/*
 * Checks the components that sit on effects or start them: automatic give-back, pausing until a
 * restart, creating by name, animation triggers and a paint bucket's tint. A stage with three
 * templates serves each test; the components are given no reference to its pools, so the stage has
 * to exist before they act. Effects are followed through UsedCount, their parent and their active
 * state. The restart event is raised directly, and its listeners have done their work when Raise
 * returns.
 */
using System.Numerics;
using Glooby.Engine.Audio;
using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Tests.Foundation.Assets;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Foundation.Components;

[Collection(SharedLogCollection.Name)] // one game root, and the restart event, for the process
public sealed class EffectComponentTests
{
    private static readonly Template Puff = EffectStage.Effect("Puff", o => o.With<PFXAutoRecycle>());
    /// <summary>
    /// The extra runs once the particle system is on the object, so GetComponent finds it. With
    /// isRecycled set, a restart returns the effect to the pools instead of destroying it.
    /// </summary>
    private static readonly Template Splat = EffectStage.Effect("Splat", o => o.With<PFXPauseResume>(p =>
    {
        p.pfxToPause = o.GetComponent<ParticleSystem>();
        p.isRecycled = true;
    }));
    /// <summary>
    /// Does not play by itself, so finding it playing later proves that PlayPFX started it.
    /// </summary>
    private static readonly Template Idle = new("Idle", () => new SceneObject("Idle").With<ParticleSystem>(p => p.PlayOnActivation = false));

    private readonly EffectStage stage = new(Puff, Splat, Idle);

    [Fact]
    public void An_auto_recycled_effect_goes_back_in_the_first_frame_after_emission_stops_though_particles_still_fly()
    {
        var puff = stage.Take("Puff");
        // Just short of the 0.5 s for which Puff emits.
        stage.Host.Seconds(0.45f);
        Assert.True(puff.Object.ActiveSelf);

        puff.Pause();
        // Long enough to pass the end of emission if the effect's time still ran while paused.
        stage.Host.Seconds(1f);
        Assert.True(puff.Object.ActiveSelf); // a paused effect is kept

        // The loop ends because Puff does not repeat. Particles live 2 s, so some are still flying
        // when emission stops, and the give-back comes one frame later.
        puff.Play();
        while (puff.IsEmitting) stage.Host.Frame();
        Assert.True(puff.ParticleCount > 0);
        Assert.True(puff.Object.ActiveSelf);
        stage.Host.Frame();
        Assert.False(puff.Object.ActiveSelf);
        Assert.Equal(0, stage.Pools.UsedCount("Puff"));
        Assert.Same(stage.Storage.Transform, puff.Transform.Parent);
    }

    [Fact]
    public void A_frozen_effect_pauses_a_second_after_it_appears_and_a_restart_resumes_and_returns_it()
    {
        var splat = stage.Take("Splat");
        // 0.9 s and then 1.1 s lie on either side of the one-second mark.
        stage.Host.Seconds(0.9f);
        Assert.False(splat.IsPaused);
        stage.Host.Seconds(0.2f);
        Assert.True(splat.IsPaused);

        GameRestartEvent.Raise();

        Assert.False(splat.IsPaused);
        Assert.False(splat.Object.ActiveSelf);
        Assert.Equal(0, stage.Pools.UsedCount("Splat"));
        GameRestartEvent.Raise(); // a given-back effect no longer listens: no second give-back
        Assert.Same(splat, stage.Take("Splat"));
        Assert.Equal(1, stage.Pools.UsedCount("Splat"));
    }

    [Fact]
    public void A_frozen_effect_that_is_not_pooled_destroys_its_object_on_restart()
    {
        var ps = new SceneObject("Splat").With<ParticleSystem>();
        // isRecycled is left at its default here, so the restart takes the destroying branch.
        ps.With<PFXPauseResume>(p => p.pfxToPause = ps.GetComponent<ParticleSystem>());
        stage.World.Add(ps);
        GameRestartEvent.Raise();
        stage.Host.Frame();
        Assert.False(ps.IsAlive());
    }

    [Fact]
    public void Creating_an_unknown_effect_places_nothing_but_still_plays_its_sound()
    {
        // One second of silence, so the sound is still playing when it is checked right after the
        // call.
        stage.World.Audio.Register(new SoundItem("Pop", "SFX", () => new AudioClip("Pop", new float[AudioClip.SampleRate])));
        var spot = stage.World.Create("spot");
        spot.Transform.Position = new Vector3(3, 4, 5);
        var maker = stage.World.Create("maker");
        var create = maker.AddComponent(new ParticleManagerCreatePFX { pfxName = "Nothing", spawnTransform = spot.Transform, audioToPlay = "Pop" });

        create.CreatePFX();
        Assert.True(stage.World.Audio.IsPlaying("Pop"));

        create.pfxName = "Puff";
        create.CreatePFX();
        Assert.Equal(1, stage.Pools.UsedCount("Puff"));
        // Found among the roots: the effect takes the spot's position but does not become its
        // child.
        Assert.Equal(new Vector3(3, 4, 5), stage.World.Roots.Single(r => r.Name == "Puff").Transform.Position);
    }

    [Fact]
    public void An_animation_trigger_sets_its_effect_at_the_node_and_play_pfx_starts_one_at_its_own_placement()
    {
        var node = stage.World.Create("hand");
        node.Transform.Position = new Vector3(1, 1, 1);
        // A scale and position that show how the effect is attached. Keeping its world pose under
        // this node would leave a local scale of 0.5 and a local position of -0.5 on each axis,
        // not one and zero.
        node.Transform.LocalScale = new Vector3(2, 2, 2);
        var trigger = node.AddComponent(new PfxAnimationTrigger { pfxName = "Puff", setLocalScaleOne = true });
        trigger.TriggerPFX();
        var puff = node.Transform.Children.Single();
        Assert.Equal(Vector3.Zero, puff.LocalPosition);
        Assert.Equal(Vector3.One, puff.LocalScale);

        var player = stage.World.Create("chest").AddComponent<PlayPFX>();
        player.Play("Idle");
        var idle = player.Transform.Children.Single().Object.GetComponent<ParticleSystem>()!;
        Assert.True(idle.IsPlaying);
        player.Play("Missing");
        // An unknown name adds nothing, so the Idle effect is still the only child.
        Assert.Single(player.Transform.Children);
    }

    [Fact]
    public void A_paint_bucket_takes_its_paints_colour_on_its_own_renderer_and_leaves_the_shared_material_alone()
    {
        var cerulean = new Colour(0.1f, 0.5f, 0.9f, 1f);
        // The bucket gets no reference to this mapper; it only has to be in the world before
        // SetTint looks the id up.
        stage.World.Add(new SceneObject("Paints").With<UIPaintMapper>(m => m.idToColorMap = [new("cerulean", cerulean)]));
        var shared = new Material("Bucket") { Colour = Colour.White };
        var bucket = new SceneObject("Bucket").With<MeshRenderer>(r => r.SharedMaterial = shared);
        bucket.With<PaintBucket>(b => b.meshRenderer = bucket.GetComponent<MeshRenderer>());
        stage.World.Add(bucket);

        bucket.GetComponent<PaintBucket>()!.SetTint("cerulean");

        var renderer = bucket.GetComponent<MeshRenderer>()!;
        // The colour goes on the renderer, so other objects drawn with the same material would
        // keep their white.
        Assert.Equal(cerulean, renderer.Tint);
        Assert.Same(shared, renderer.SharedMaterial);
        Assert.Equal(Colour.White, shared.Colour);
    }
}
