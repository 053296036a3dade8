using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>A wind zone: a kit whose four markers announce, start, fade and end a wind from one side.</summary>
public sealed class RurOdazozodaWindKit : RurOdazozodaKit
{
    public RurOdazozodaWindZoneTrigger[] windZoneTriggers = [];
    public bool isBlizzard;
    public RurOdazozodaWindManager.WindDirection windDirection;
    public float windStrength = 1f;

    public bool IsBlizzard => isBlizzard;
    public RurOdazozodaWindManager.WindDirection WindDirection => windDirection;
    public float WindStrength => windStrength;

    public override void Spawn(KitManager parentManager, int index, Kit? previous, bool addHorizontalOverlap)
    {
        base.Spawn(parentManager, index, previous, addHorizontalOverlap);
        var game = MinigameManager.Current?.currentMiniGame as RurOdazozodaMiniGame;
        foreach (var trigger in windZoneTriggers) trigger.AssignManagers(game!, this);
    }

    /// <summary>Negative, like the skier's distance past a marker, since the slope runs towards -z.</summary>
    public float GetBuildingDistance() => windZoneTriggers[1].Transform.Position.Z - windZoneTriggers[0].Transform.Position.Z;

    public float GetFadingDistance() => windZoneTriggers[3].Transform.Position.Z - windZoneTriggers[2].Transform.Position.Z;
}
