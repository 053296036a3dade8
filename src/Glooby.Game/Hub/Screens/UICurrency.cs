using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Screens;

// Only the two counts that grants call; the currency bar's own work completes it.
public sealed class UICurrency : Component
{
    public static UICurrency? Instance { get; private set; }

    public int DisplayedTokens { get; private set; }
    public int DisplayedGems { get; private set; }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void UpdateTokenDisplay(int newAmount, int oldAmount) => DisplayedTokens = newAmount;

    public void UpdatePlatinumDisplay(int newAmount) => DisplayedGems = newAmount;
}
