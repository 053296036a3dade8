using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VuzuvarIrudi.Obstacles;

/// <summary>
/// A penguin stranded in the shaft with a fuel can: the bean that flies by rescues it once and takes
/// its fuel. It is distressed again when the pool hands it out anew.
/// </summary>
public sealed class ShuttlePenguinObstacle : Obstacle
{
    public Collider? trigger;
    public ParticleSystem? onCollectPfx;
    public SceneObject? collectedPfx;
    public SceneObject? uncollectedPfx;
    public Transform? uncollectedTransform;
    public Transform? collectedTransform;

    /// <summary>The penguin's looks: "Happy" once rescued, "Distressed" while waiting.</summary>
    public event Action<string>? penguinAnimator;

    public bool IsCollected { get; private set; }

    protected override void OnEnable() => SetAppearance(false);

    public override void OnReset()
    {
        base.OnReset();
        SetAppearance(false);
    }

    public void SetAppearance(bool collected)
    {
        if (collected) Collected();
        else Distressed();
        if (trigger is not null) trigger.Enabled = !collected;
        IsCollected = collected;
    }

    public void Collected()
    {
        uncollectedPfx?.SetActive(false);
        collectedPfx?.SetActive(true);
        onCollectPfx?.Play();
        penguinAnimator?.Invoke("Happy");
    }

    public void Distressed()
    {
        uncollectedPfx?.SetActive(true);
        collectedPfx?.SetActive(false);
        penguinAnimator?.Invoke("Distressed");
    }
}
