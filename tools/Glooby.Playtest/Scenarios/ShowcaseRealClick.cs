/*
 * Reuses the world that Showcase builds, but clicks through the real window, which is why
 * NeedsWindow is true. The result is read from the same TumbleOnClick component that the simulated
 * tap uses.
 */
using System.Numerics;
using Glooby.Content.Beans;
using Glooby.Engine.Scenes;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>The real mouse, through the X server, clicks a bean in the real window, and the bean tumbles.</summary>
public sealed class ShowcaseRealClick : Scenario
{
    private readonly Showcase showcase = new();

    public override string Name => "showcase-click";
    public override string Summary => "a real mouse click in the window tumbles a bean";
    public override bool NeedsWindow => true;

    public override World MakeWorld(WorldOptions options) => showcase.MakeWorld(options);

    public override void Play(Driver d)
    {
        d.Named("settle");
        d.Wait(0.5f);
        d.Named("click Tazzle with the real mouse");
        var bean = d.World.FindObject("Tazzle")!;
        d.RealClick(d.ScreenPointOf(bean.Transform.Position + new Vector3(0, 0.7f, 0)));
        var tumbler = d.World.FindFirst<TumbleOnClick>()!;
        // LastTumbled must be the same object as the aimed bean, so a click that tumbles a
        // neighbour fails even though the count is 1.
        Check(tumbler.Tumbles == 1 && tumbler.LastTumbled == bean, "the clicked bean tumbles");
        Check(bean.GetComponent<BeanRagdoll>()!.Tumbling, "its ragdoll is live");
    }
}
