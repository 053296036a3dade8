using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.Promotion;

// Only what start-up calls; the services' own work completes it.
public sealed class Leaderboards : Component
{
    public static Leaderboards? instance { get; private set; }

    public void Init() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
