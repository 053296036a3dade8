using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.Ads;

// Only the start that start-up calls; the services' own work completes it.
public sealed class AdManagerWrapper : Component
{
    public static AdManagerWrapper? Current { get; private set; }

    public void Init() => Current = this;

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }
}
