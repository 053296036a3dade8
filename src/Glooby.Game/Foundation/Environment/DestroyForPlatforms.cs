using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Environment;

/// <summary>Hides its object on the platforms in its set, tested again each time the object is switched on.</summary>
public sealed class DestroyForPlatforms : Component
{
    public PlatformFlags destroyOnPlatforms;

    protected override void OnEnable()
    {
        if (destroyOnPlatforms.Contains(RunningPlatform.Current)) Object.SetActive(false);
    }
}
