using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// A black veil over the whole interface that fades in and out on real time, so loading a minigame
/// happens out of sight. While it is dark it takes every tap.
/// </summary>
public sealed class ScreenFade : Component
{
    public Image Veil = null!;
    private Engine.Routines.Routine? fading;

    public float Alpha => Veil.Colour.A;

    public static ScreenFade Build(SceneObject uiRoot)
    {
        var layer = UIKit.Fill("ScreenFade", uiRoot);
        var fade = layer.AddComponent(new ScreenFade());
        fade.Veil = UIKit.Picture(layer, "Panel", new Colour(0.02f, 0.01f, 0.04f, 0f), sliced: true);
        return fade;
    }

    /// <summary>Fades to an opacity over some seconds, then runs the action; a new fade replaces a running one.</summary>
    public void To(float alpha, float seconds, Action? then = null)
    {
        fading?.Stop();
        fading = StartRoutine(Fading(alpha, seconds, then));
    }

    private IEnumerator<object?> Fading(float target, float seconds, Action? then)
    {
        float from = Alpha;
        Veil.RaycastTarget = true;
        for (float t = 0; t < seconds; t += Time.UnscaledDelta)
        {
            Set(Mathf.Lerp(from, target, t / seconds));
            yield return null;
        }
        Set(target);
        Veil.RaycastTarget = target > 0f;
        fading = null;
        then?.Invoke();
    }

    private void Set(float alpha) => Veil.Colour = Veil.Colour.WithAlpha(alpha);
}
