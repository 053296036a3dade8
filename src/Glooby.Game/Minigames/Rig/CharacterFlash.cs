/*
 * Swaps renderers between a bright material and their saved ones, driven by two countdowns.
 * OnSafeHit fills timeLeftToFlash; while that is above zero, OnUpdate runs currentOnSafeHitTime
 * down and toggles the state each time it expires. SetFlashState makes the material changes, so
 * savedMaterials has to be filled before the first swap, which OnCreate sees to.
 * FlashOnAndOffRoutine drives the same state without the countdowns.
 */
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Config;

namespace Glooby.Game.Minigames.Rig;

/// <summary>
/// The blink of a bean that a shield saved: its renderers swap to a bright material and back until the
/// design time "SafeHitFlashTime" runs out. A new hit restarts the time without restarting the beat.
/// </summary>
public sealed class CharacterFlash : Component
{
    public enum FlashState { NotFlashing = 0, SafeHitOn = 1, SafeHitOff = 2 }

    public const string FlashTimeVariable = "SafeHitFlashTime";

    public MeshRenderer[] renderersToNotFlash = [];
    public MeshRenderer[] renderersToFlash = [];
    public MaterialArrayContainer[] savedMaterials = [];
    public Material? onSafeHitMaterial;
    public float onSafeHitFlashTime = 0.08f;
    public float onSafeHitNormalTime = 0.08f;
    public float currentOnSafeHitTime;
    public FlashState flashState = FlashState.NotFlashing;
    public float timeLeftToFlash;

    protected override void OnCreate()
    {
        currentOnSafeHitTime = onSafeHitFlashTime;
        // Saved entries match renderersToFlash by index, so a null renderer still gets an entry; a
        // list already of the right length is kept as it is.
        if (savedMaterials.Length != renderersToFlash.Length)
            savedMaterials = [.. renderersToFlash.Select(r => new MaterialArrayContainer { materials = [r?.SharedMaterial] })];
    }

    public void OnSafeHit()
    {
        if (timeLeftToFlash <= 0f) SetFlashState(FlashState.SafeHitOn);
        timeLeftToFlash = DefaultVariables.Get(FlashTimeVariable);
    }

    protected override void OnUpdate()
    {
        if (timeLeftToFlash <= 0f) return;
        float dt = World.Time.Delta;
        currentOnSafeHitTime -= dt;
        // Each phase restarts from its full length, so it lasts whole frames: 0.08 s at 0.05 s a
        // frame goes to 0.03, then -0.02, and toggles on the second frame.
        if (currentOnSafeHitTime <= 0f)
        {
            if (flashState == FlashState.SafeHitOn)
            {
                SetFlashState(FlashState.SafeHitOff);
                currentOnSafeHitTime = onSafeHitNormalTime;
            }
            else
            {
                SetFlashState(FlashState.SafeHitOn);
                currentOnSafeHitTime = onSafeHitFlashTime;
            }
        }
        timeLeftToFlash -= dt;
        // Checked after the toggle, so a flash that ends on the very frame it turned bright still
        // gets its saved material back.
        if (timeLeftToFlash <= 0f) SetFlashState(FlashState.NotFlashing);
    }

    public void SetFlashState(FlashState state)
    {
        if (state == flashState) return;
        var previous = flashState;
        flashState = state;
        switch (state)
        {
            case FlashState.SafeHitOn:
                foreach (var renderer in renderersToFlash)
                    if (renderer.IsAlive() && onSafeHitMaterial is not null) renderer.SharedMaterial = onSafeHitMaterial;
                break;
            // Only leaving SafeHitOn needs a restore: the bright material goes on in that state
            // alone, so moves between SafeHitOff and NotFlashing change no material.
            case FlashState.SafeHitOff when previous != FlashState.NotFlashing:
            case FlashState.NotFlashing when previous != FlashState.SafeHitOff:
                Restore();
                break;
        }
    }

    /// <summary>Blinks off and on every interval of game time, starting off, until the owner stops it.</summary>
    public IEnumerator<object?> FlashOnAndOffRoutine(float interval)
    {
        while (true)
        {
            // Stopping the routine restores nothing by itself, so the owner has to set NotFlashing
            // afterwards in case it stopped on the bright phase.
            SetFlashState(FlashState.SafeHitOff);
            yield return Wait.Seconds(interval);
            SetFlashState(FlashState.SafeHitOn);
            yield return Wait.Seconds(interval);
        }
    }

    /// <summary>The same routine under the name the arcade minigames use.</summary>
    public IEnumerator<object?> FlashOnAndOffCoroutine(float interval) => FlashOnAndOffRoutine(interval);

    private void Restore()
    {
        for (int i = 0; i < renderersToFlash.Length && i < savedMaterials.Length; i++)
            if (renderersToFlash[i].IsAlive() && savedMaterials[i].materials.Length > 0)
                renderersToFlash[i].SharedMaterial = savedMaterials[i].materials[0];
    }
}
