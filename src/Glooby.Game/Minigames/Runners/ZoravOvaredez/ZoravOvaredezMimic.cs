using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>
/// A treasure chest that is not: a first touch wakes it, it rattles, then snaps open with teeth
/// (lethal) for a while before it settles asleep again. The timing is its own, not an animation's, so
/// a round never waits on a clip.
/// </summary>
public sealed class ZoravOvaredezMimic : ZoravOvaredezObstacle
{
    public const float DefaultWakeSeconds = 0.45f;
    public const float DefaultAngrySeconds = 2.2f;

    public bool isLethal;
    public Transform? capturePoint;
    public float wakeSeconds = DefaultWakeSeconds;
    public float angrySeconds = DefaultAngrySeconds;

    /// <summary>The look hears these: "Awake" (rattling), "Lethal" (jaws open), "Sleep", "Attack".</summary>
    public event Action<string>? ChestAnimator;

    private Routine? temper;

    public override void OnSpawn()
    {
        base.OnSpawn();
        isLethal = false;
    }

    public override void OnReset()
    {
        isLethal = false;
        StopTemper();
        base.OnReset();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        isLethal = false;
    }

    public void MakeLethal()
    {
        isLethal = true;
        ChestAnimator?.Invoke("Lethal");
    }

    public void GoToSleep()
    {
        isLethal = false;
        ChestAnimator?.Invoke("Sleep");
    }

    public void WakeUpAndBeAngry()
    {
        ChestAnimator?.Invoke("Awake");
        StopTemper();
        temper = StartRoutine(Temper());
    }

    private IEnumerator<object?> Temper()
    {
        yield return Wait.Seconds(wakeSeconds);
        MakeLethal();
        yield return Wait.Seconds(angrySeconds);
        GoToSleep();
        temper = null;
    }

    private void StopTemper()
    {
        temper?.Stop();
        temper = null;
    }

    /// <summary>The bean is pulled into the chest and shrinks away over a second; paused or not, it goes on.</summary>
    public IEnumerator<object?> EatPlayerRoutine(Transform art, ZoravOvaredezPlayer player)
    {
        ChestAnimator?.Invoke("Attack");
        StopTemper();
        player.currentControlType = ZoravOvaredezPlayer.ControlType.None;
        const float duration = 1f;
        var start = art.Position;
        var finish = capturePoint?.Position ?? Transform.Position;
        var scale = art.LocalScale;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            float t = Math.Clamp(elapsed, 0f, 1f);
            if (art.Object.IsAlive())
            {
                art.Position = start + (finish - start) * t;
                art.LocalScale = scale * (1f - t);
            }
            elapsed += Time.Delta;
            yield return null;
        }
        if (art.Object.IsAlive()) art.LocalScale = System.Numerics.Vector3.Zero;
        yield return null;
    }
}
