using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VuvevudOvu;

/// <summary>A one-off effect that clears itself away once its particles have had their time.</summary>
public sealed class TempleBurst : Component
{
    public float lifetime = 3f;
    private float age;

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        if (age >= lifetime) World.Destroy(Object);
    }
}
