using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// On the root of each of the tower's effects: it plays when handed out and gives itself back to the
/// round's effect pool once every particle has gone, so nothing a kit carries away is left behind.
/// </summary>
public sealed class ZoravOvaredezEffect : Component
{
    public ParticleSystem? particles;
    public Action<ZoravOvaredezEffect>? giveBack;

    /// <summary>Seconds an effect may live at most, for effects that loop.</summary>
    public float lifetime = 3f;
    private float age;

    protected override void OnCreate() => particles ??= GetComponent<ParticleSystem>();

    protected override void OnEnable()
    {
        age = 0f;
        particles?.Play();
    }

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (age >= lifetime || particles is not null && !particles.IsAlive() && age > 0.1f) Recycle();
    }

    public void Recycle()
    {
        if (!Object.ActiveSelf) return;
        if (giveBack is { } back) back(this);
        else Object.SetActive(false);
    }
}
