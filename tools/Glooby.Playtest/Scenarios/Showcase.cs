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
        ShowcaseSet.Build(world);
        return world;
    }

    public override void Play(Driver d)
    {
        d.Named("look");
        d.Wait(0.5f);
        d.Shot("showcase");
    }
}
