using Glooby.Engine.Particles;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>
/// A penguin adrift on a bit of ice, waving for help. The boat touching it rescues it once: it cheers,
/// its ice turns into a little rescue ring, and its trigger goes quiet until the pool resets it.
/// </summary>
public sealed class VivizIvarodovePenguin : Obstacle
{
    public Transform? uncollectedTransform, collectedTransform;
    public Collider? trigger;
    public ParticleSystem? onCollectPfx;
    public SceneObject? collectedPfx, uncollectedPfx;

    /// <summary>The art hears "Happy" and "Distress".</summary>
    public event Action<string>? PenguinAnimator;

    public bool Rescued { get; private set; }

    protected override void OnEnable() => Distressed();

    public void SetAppearance(bool collected)
    {
        if (collected) Collected();
        else Distressed();
        if (trigger is not null) trigger.Enabled = !collected;
    }

    public void Reset() => SetAppearance(false);

    public void Collected()
    {
        Rescued = true;
        uncollectedPfx?.SetActive(false);
        collectedPfx?.SetActive(true);
        uncollectedTransform?.Object.SetActive(false);
        collectedTransform?.Object.SetActive(true);
        onCollectPfx?.Play();
        PenguinAnimator?.Invoke("Happy");
    }

    public void Distressed()
    {
        Rescued = false;
        uncollectedPfx?.SetActive(true);
        collectedPfx?.SetActive(false);
        uncollectedTransform?.Object.SetActive(true);
        collectedTransform?.Object.SetActive(false);
        PenguinAnimator?.Invoke("Distress");
    }

    public override void OnReset()
    {
        base.OnReset();
        Reset();
    }
}
