/*
 * Turns the skier's crossing of a marker into a change of wind. The kit hands over the game and
 * itself through AssignManagers when it spawns; until then a crossing is ignored. Passed then
 * drives the wind manager and records where the marker stands.
 */
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>One of a wind kit's four markers across the slope.</summary>
public sealed class RurOdazozodaWindZoneTrigger : Component
{
    public enum WindTrigger
    {
        Warning = 0,
        Start = 1,
        FadeOut = 2,
        End = 3,
    }

    public RurOdazozodaMiniGame? manager;
    public RurOdazozodaWindKit? parentKit;
    public WindTrigger stateToTrigger;

    public void AssignManagers(RurOdazozodaMiniGame? game, RurOdazozodaWindKit kit)
    {
        manager = game;
        parentKit = kit;
    }

    protected override void OnTriggerEnter(Collider other) => Passed(other);

    public void Passed(Collider other)
    {
        if (manager is null || parentKit is null || other.Object.Layer != (int)Layer.Player) return;
        var wind = manager.WindManager;
        if (wind is not null)
            switch (stateToTrigger)
            {
                case WindTrigger.Warning:
                    // Both distances are set here, before Building begins, and the fade distance
                    // is kept for later. The kit measures them by array index, so its markers must
                    // be listed as Warning, Start, FadeOut, End.
                    wind.BuildDistance = parentKit.GetBuildingDistance();
                    wind.FadeDistance = parentKit.GetFadingDistance();
                    wind.SetState(RurOdazozodaWindManager.WindState.Building, parentKit.windDirection, parentKit.isBlizzard, parentKit.windStrength);
                    break;
                case WindTrigger.Start: wind.SetState(RurOdazozodaWindManager.WindState.Blowing); break;
                case WindTrigger.FadeOut: wind.SetState(RurOdazozodaWindManager.WindState.Fading); break;
                case WindTrigger.End: wind.SetState(RurOdazozodaWindManager.WindState.Dead); break;
            }
        // Each marker becomes the new origin for the skier's distance, so every ramp starts again
        // from zero.
        manager.LastWindTriggerPos = Transform.Position.Z;
    }
}
