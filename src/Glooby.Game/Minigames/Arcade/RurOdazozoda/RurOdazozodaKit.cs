using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>A stretch of slope: the framework's kit with the places of its gates.</summary>
public class RurOdazozodaKit : Kit
{
    public RurOdazozodaFlagLocator[] flagLocators = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (flagLocators.Length == 0) flagLocators = [.. GetComponentsInChildren<RurOdazozodaFlagLocator>(true)];
    }
}
