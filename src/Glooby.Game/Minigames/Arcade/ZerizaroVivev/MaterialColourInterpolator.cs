/*
 * Runs a tint fade as a routine, out to a given colour and back to defaultColour, each taking half
 * the duration. The running routine is kept in activeRoutine, which lets FlashColour refuse or
 * replace a flash.
 */
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.ZerizaroVivev;

/// <summary>Flashes a mesh towards a colour and back: the chopping board's red miss and green chop.</summary>
public sealed class MaterialColourInterpolator : Component
{
    public MeshRenderer? meshRenderer;
    public Colour defaultColour = Colour.White;
    public Colour missColour = Colour.Hex("#F2685A");
    public Colour successColour = Colour.Hex("#5BC24C");
    public Routine? activeRoutine;

    public bool Flashing => activeRoutine is { IsDone: false };

    public void FlashColour(Colour colour, float duration, bool interrupt)
    {
        if (Flashing)
        {
            if (!interrupt) return;
            // Stopped first, so two routines don't write the tint in turn; the new flash starts
            // again from defaultColour.
            activeRoutine!.Stop();
        }
        activeRoutine = StartRoutine(Flash(colour, duration));
    }

    private IEnumerator<object?> Flash(Colour colour, float duration)
    {
        foreach (var step in Blend(defaultColour, colour, duration / 2f)) yield return step;
        foreach (var step in Blend(colour, defaultColour, duration / 2f)) yield return step;
        activeRoutine = null;
    }

    private IEnumerable<object?> Blend(Colour from, Colour to, float seconds)
    {
        if (meshRenderer is null) yield break;
        meshRenderer.Tint = from;
        for (float t = 0f; t < seconds; t += Time.Delta)
        {
            meshRenderer.Tint = Colour.Lerp(from, to, Math.Clamp(t / seconds, 0f, 1f));
            yield return null;
        }
        // The loop ends once t reaches seconds, before drawing that step, so the exact end colour
        // is set here. At zero seconds the loop and its division are skipped.
        meshRenderer.Tint = to;
    }
}
