using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>
/// Renders a round's sounds while the round loads, one at a time off the main thread, so the first chop, ring or coin
/// of play sounds at once instead of waiting for its clip, and play makes no garbage for it.
/// </summary>
public sealed class SoundWarmer : Component
{
    public string[] sounds = [];

    protected override void OnCreate()
    {
        _ = World.Audio.WarmInTurnAsync(sounds);
    }
}
