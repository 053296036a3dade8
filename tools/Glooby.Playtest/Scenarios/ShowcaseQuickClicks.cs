using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Playtest.Driving;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// The real mouse at its quickest: clicks with no pause between press and release, a double click, and a
/// held drag, all through the X server into the real window. A click that goes down and up inside one frame
/// must still be a tap.
/// </summary>
public sealed class ShowcaseQuickClicks : Scenario
{
    private const int Clicks = 10;
    private readonly Showcase showcase = new();

    public override string Name => "showcase-quick-click";
    public override string Summary => "quick real clicks, a double click and a drag all reach the window";
    public override bool NeedsWindow => true;

    public override World MakeWorld(WorldOptions options) => showcase.MakeWorld(options);

    public override void Play(Driver d)
    {
        d.Named("settle");
        d.Wait(0.5f);
        var play = d.World.FindObject("MainButton")!.GetComponent<Button>()!;
        int clicks = 0;
        play.OnClick += () => clicks++;
        var at = play.GetComponent<UIRect>()!.ScreenCentre;

        d.Named("click the button ten times with no pause inside each click");
        for (int i = 0; i < Clicks; i++) d.RealMouse((at, "click 1 sleep 0.12"));
        Check(clicks == Clicks, $"every quick click is a tap ({clicks} of {Clicks})");

        d.Named("double click it");
        clicks = 0;
        d.RealMouse((at, "click --repeat 2 --delay 40 1"));
        Check(clicks == 2, $"a double click is two taps ({clicks})");

        d.Named("drag the list with the button held");
        var list = d.World.FindFirst<ScrollView>()!;
        var centre = list.GetComponent<UIRect>()!.ScreenCentre;
        float before = list.NormalizedPosition.Y;
        clicks = 0;
        var steps = new List<(System.Numerics.Vector2, string)> { (centre, "mousedown 1 sleep 0.05") };
        for (int i = 1; i <= 8; i++) steps.Add((centre + new System.Numerics.Vector2(0, 30 * i), "sleep 0.03"));
        steps.Add((centre + new System.Numerics.Vector2(0, 240), "mouseup 1"));
        d.RealMouse([.. steps]);
        d.Wait(0.6f);
        Check(list.NormalizedPosition.Y < before - 0.05f, $"the held drag scrolls the list ({before:0.00} to {list.NormalizedPosition.Y:0.00})");
        Check(clicks == 0, "the drag is no tap on the button");
    }
}
