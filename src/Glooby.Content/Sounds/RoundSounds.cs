using Glooby.Engine.Audio;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Components;

namespace Glooby.Content.Sounds;

/// <summary>The sounds a minigame's round may play, warmed as its scene loads.</summary>
public static class RoundSounds
{
    /// <summary>What every round can play besides its own: coins, gems, a goal reached, the bean's tumbles and hops.</summary>
    public static readonly string[] Shared = ["Pickup_Coin", "Pickup_Platinum", "UI_Achieve", "Bean_Tumble", "Bean_Jump", "Bean_Land"];

    /// <summary>An object that warms the round's own sounds and the shared ones when the scene is placed.</summary>
    public static SceneObject Warmer(IEnumerable<SoundItem> own)
    {
        var o = new SceneObject("SoundWarmer");
        o.AddComponent(new SoundWarmer { sounds = [.. own.Select(i => i.Name), .. Shared] });
        return o;
    }
}
