/*
 * Tests the timing of four small kitchen effects by stepping a headless host and reading the
 * result between steps. Stage provides a world with one root object; a test hangs its parts under
 * that root and runs one frame before it starts an effect. The effects run over many frames, so
 * the checkpoints are chosen around their middle and their end.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Platform;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;

namespace Glooby.Game.Tests.Minigames.ZerizaroVivev;

/// <summary>The kitchen's small parts: the juice, the board's flash, the magnet's shake and the tractor beam's timing.</summary>
public class KitchenPartsTests
{
    private static (HeadlessHost Host, SceneObject Root) Stage()
    {
        var world = new World();
        var host = new HeadlessHost(world);
        var root = world.Add(new SceneObject("Kitchen"));
        return (host, root);
    }

    private static MeshRenderer Renderer(SceneObject o) => o.AddComponent(new MeshRenderer { SharedMaterial = Materials.Toon });

    [Fact]
    public void Juice_is_never_more_opaque_than_its_cap_and_a_second_rise_waits_for_the_first()
    {
        var (host, root) = Stage();
        var juice = new SceneObject("Juice");
        var renderer = Renderer(juice);
        var juicer = juice.AddComponent(new ZerizaroVivevJuicer { juiceRenderer = renderer, juiceAlpha = 0.5f, tilingRange = new(1f, 2f), juiceRiseDuration = 1f });
        root.Add(juice);
        host.Frame();
        juicer.SetJuiceColour(new Colour(1f, 0f, 0f, 1f));
        // The colour comes in fully opaque, and its alpha is held down to juiceAlpha, 0.5.
        Assert.Equal(0.5f, juicer.CurrentColour.A);

        juicer.IncreaseVolumeTemporarily();
        host.Seconds(0.5f);
        // The rise goes up and down within its one second, so halfway through the level is at the
        // top of tilingRange, 2, and at the end it is back at 1.
        Assert.Equal(2f, juicer.Level, 1);
        var first = juicer.activeVolumeRoutine;
        juicer.IncreaseVolumeTemporarily();
        // The second call leaves the running routine in place and is not queued either: at 1.1
        // seconds there is no routine left, which a stored second rise would contradict.
        Assert.Same(first, juicer.activeVolumeRoutine);
        host.Seconds(0.6f);
        Assert.Null(juicer.activeVolumeRoutine);
        Assert.Equal(1f, juicer.Level, 1);
    }

    [Fact]
    public void The_board_flashes_half_way_to_its_colour_and_back_and_a_shake_ends_where_it_began()
    {
        var (host, root) = Stage();
        var board = new SceneObject("Board");
        var flash = board.AddComponent(new MaterialColourInterpolator { meshRenderer = Renderer(board), defaultColour = Colour.White, missColour = Colour.Black });
        var magnet = new SceneObject("Magnet");
        // The resting place is away from the origin, so a shake that ended at zero instead of
        // where it began would be noticed.
        magnet.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        var shaker = magnet.AddComponent(new SineShakeableTransform());
        root.Add(board);
        root.Add(magnet);
        host.Frame();

        flash.FlashColour(Colour.Black, 0.25f, interrupt: true);
        shaker.Shake();
        float widest = 0f;
        // Seven frames are about 0.117 seconds, just before the middle of the 0.25 second flash,
        // where the board is darkest. The largest sideways offset is collected along the way
        // because a single sample could fall where the sine crosses zero.
        for (int i = 0; i < 7; i++)
        {
            host.Frame();
            widest = MathF.Max(widest, MathF.Abs(magnet.Transform.LocalPosition.X - 1f));
        }
        Assert.True(flash.meshRenderer!.Tint.R < 0.2f, "at an eighth of a second the board is at its flash colour");
        host.Seconds(0.3f);
        Assert.Equal(Colour.White, flash.meshRenderer.Tint);
        Assert.False(flash.Flashing);
        // The lower bound proves that the magnet moved at all, the upper one that it stayed within
        // its distance.
        Assert.InRange(widest, 0.01f, shaker.distanceMultiplier);
        Assert.Equal(new Vector3(1f, 2f, 3f), magnet.Transform.LocalPosition);
    }

    [Fact]
    public void A_rejected_food_three_units_off_at_speed_one_arrives_in_three_seconds_then_shakes_before_it_counts()
    {
        var (host, root) = Stage();
        var beamObject = new SceneObject("Beam");
        var reception = new SceneObject("In");
        var rejection = new SceneObject("Out");
        rejection.Transform.LocalPosition = new Vector3(0, 0, 3f);
        var beam = beamObject.AddComponent(new RythmTractorBeam { receptionPosition = reception.Transform, rejectionPosition = rejection.Transform, captureSpeed = 1f });
        var food = new SceneObject("Food");
        var target = food.AddComponent(new RythmTarget());
        root.Add(beamObject);
        root.Add(reception);
        root.Add(rejection);
        root.Add(food);
        host.Frame();
        int captured = 0;
        // The handler is attached before the capture starts, and it counts calls so that a double
        // report would show as 2.
        beam.OnTargetCapture += _ => captured++;
        beam.CaptureRythmTarget(target);
        host.Seconds(3f);
        // Three units at speed one take three seconds, but arriving is not yet a capture. The food
        // has grown to 1.6 and still has to shake, which is over within the next quarter second.
        Assert.Equal(0, captured);
        Assert.Equal(1.6f, food.Transform.LocalScale.X, 1);
        host.Seconds(0.25f);
        Assert.Equal(1, captured);
        // Z is 3, the rejection marker, and not 0, where the reception marker is.
        Assert.Equal(3f, food.Transform.Position.Z, 2);
    }
}
