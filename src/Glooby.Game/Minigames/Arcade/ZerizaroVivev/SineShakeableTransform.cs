/*
 * Moves the object along X and Z on a sine for a fraction of a second, then puts it back; the
 * stored routine handle keeps a second shake from starting on top of the first.
 */
using System.Numerics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>A short sideways jiggle that ends exactly where it began: the magnet as it lifts an appliance.</summary>
public sealed class SineShakeableTransform : Component
{
    public float duration = 0.25f;
    public float floatStrength = 25f;
    public float distanceMultiplier = 0.1f;
    public Routine? activeShakeRoutine;

    public void Shake()
    {
        if (activeShakeRoutine is { IsDone: false }) return;
        activeShakeRoutine = StartRoutine(Shaking());
    }

    private IEnumerator<object?> Shaking()
    {
        // A shake begun midway through another would take a displaced position as its rest, which
        // is why Shake refuses one.
        var rest = Transform.LocalPosition;
        for (float t = 0f; t < duration; t += Time.Delta)
        {
            // With the default values, t = 0.06 gives 0.1 * sin(1.5), about 0.1 on both axes.
            float b = distanceMultiplier * MathF.Sin(t * floatStrength);
            Transform.LocalPosition = rest + new Vector3(b, 0f, b);
            yield return null;
        }
        Transform.LocalPosition = rest;
        activeShakeRoutine = null;
    }
}
