using Glooby.Content.Screens.Minigames;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Framework;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// Each of the nine minigames opened from the select screen by pointer: its start screen comes up in the
/// minigame's own colour, and its home button leads back to the select screen.
/// </summary>
public sealed class StartScreens : Scenario
{
    public override string Name => "start-screens";
    public override string Summary => "all nine start screens, each in its minigame's colour, opened and left by pointer";

    public override World MakeWorld(WorldOptions options) => MinigameStage.MakeWorld(options);

    public override void Play(Driver d)
    {
        var seen = new HashSet<string>();
        foreach (var type in UIMiniGameSelect.Order)
        {
            d.Named(type.ToString());
            MinigameStage.OpenFromSelect(d, type, shot: seen.Count == 0 ? "select" : null);
            var start = MinigameStage.Rig(d).Start;
            d.Wait(0.4f);
            d.Shot("start-" + type);
            var tint = start.tintImg!.Colour;
            Check(tint == UIMiniGameSelect.TileColours[type], $"{type}'s start screen wears its own colour");
            Check(seen.Add(tint.ToString()), $"{type}'s colour is its own");
            MinigameStage.Press(d, start.Home, "the start screen's home");
            d.WaitFor(() => MinigameStage.Rig(d).Select.Object.ActiveInHierarchy && MinigameManager.Current?.currentMiniGame is null, 4f, "the select screen again");
        }
    }
}
