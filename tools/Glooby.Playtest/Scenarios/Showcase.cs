/*
 * Builds one world holding beans, a set and a UI, then drives it with the simulated pointer.
 * MakeWorld registers content and sounds before the builders run, then hands the beans and the
 * perspective camera to a TumbleOnClick component. Play finds that component again in the world
 * and uses its counter to judge the tap, then drags the list and reads its scroll position.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Scenes;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>The look of the whole game on one screen: beans by a house, trees and coins, a card, a list, six languages.</summary>
public sealed class Showcase : Scenario
{
    public override string Name => "showcase";
    public override string Summary => "beans, a house, a card and a list; a click tumbles a bean";

    public override World MakeWorld(WorldOptions options)
    {
        var world = new World(options);
        Content.GameContent.Register();
        Content.Sounds.SoundLibrary.RegisterAll(world.Audio);
        ShowcaseSet.Build(world);
        var beans = ShowcaseBeans.Build(world, lookAt: new Vector3(0, 2.5f, -12f));
        var ui = ShowcaseUi.Build(world);
        // First throws when no perspective camera exists, so this follows the three builders.
        var tumbler = world.Create("Tumbler").AddComponent(new TumbleOnClick
        {
            Beans = beans,
            Camera = world.Rendering.Cameras.First(c => !c.Orthographic),
            Stars = TumbleOnClick.MakeStars(world),
        });
        ui.Play.OnClick += () => world.Audio.Play("Confetti");
        ui.Advert.OnClick += () => world.Audio.Play("Pickup_Platinum");
        world.Audio.Play("Music_Showcase");
        _ = tumbler;
        return world;
    }

    public override void Play(Driver d)
    {
        d.Named("look");
        d.Wait(1f);
        d.Shot("showcase");

        d.Named("tumble a bean");
        var tumbler = d.World.FindFirst<TumbleOnClick>()!;
        var bean = d.World.FindObject("Pimbly")!;
        // The aim is 0.7 above the bean's position, projected to the screen at its current place.
        d.Tap(d.ScreenPointOf(bean.Transform.Position + new Vector3(0, 0.7f, 0)));
        Check(tumbler.Tumbles == 1 && bean.GetComponent<BeanRagdoll>()!.Tumbling, "the tapped bean tumbles");
        d.Wait(0.35f);
        d.Shot("tumble");

        d.Named("scroll the list");
        var list = d.World.FindFirst<Glooby.Engine.UI.ScrollView>()!;
        var centre = list.GetComponent<Glooby.Engine.UI.UIRect>()!.ScreenCentre;
        d.Drag(centre, centre + new Vector2(0, 260), 0.4f);
        d.Wait(0.6f);
        d.Shot("list-scrolled");
        // A list still resting at 1 fails; the 260-pixel drag must bring the value below 0.99.
        Check(list.NormalizedPosition.Y < 0.99f, "the list scrolled");
    }
}
