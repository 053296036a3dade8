using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// A rounded bar that fills from the left: experience, the jackpot's rounds. It can run from one value
/// to another at a rate or over a time, on real time, so it fills on screens over a paused round.
/// </summary>
public sealed class ProgressBar : Component
{
    public UIRect Fill = null!;
    public float Width;
    private float value;
    private Engine.Routines.Routine? running;

    public float Value => value;
    public bool Running => running is { IsDone: false };

    /// <summary>Called when a run ends, with the value it ended at.</summary>
    public event Action<float>? Finished;

    public static ProgressBar Build(Vector2 size, Colour colour, string name = "ProgressBar")
    {
        var root = UIKit.Node(name, size: size);
        UIKit.Picture(UIKit.Fill("Track", root), "Panel", KitPalette.Ink.WithAlpha(0.25f), sliced: true);
        var fill = UIKit.Fill("Fill", root, 6, 6, 6, 6);
        UIKit.Picture(fill, "Panel", colour, sliced: true);
        var bar = root.AddComponent(new ProgressBar { Fill = UIKit.RectOf(fill), Width = size.X - 12 });
        bar.Set(0);
        return bar;
    }

    public void Set(float v)
    {
        value = Mathf.Clamp01(v);
        // Never thinner than its rounded ends, so an empty bar still reads as a bar.
        Fill.Stretch(6, 6, 6 + (1 - value) * (Width - 30), 6);
        Fill.Object.SetActive(value > 0f);
    }

    /// <summary>Runs from one value to another over some seconds.</summary>
    public void Run(float from, float to, float seconds) => RunAt(from, to, MathF.Abs(to - from) / MathF.Max(seconds, 0.0001f));

    /// <summary>Runs from one value to another at a rate per second; a hidden bar jumps to the end.</summary>
    public void RunAt(float from, float to, float perSecond)
    {
        running?.Stop();
        running = null;
        if (!Object.ActiveInHierarchy || perSecond <= 0f)
        {
            Set(to);
            Finished?.Invoke(to);
            return;
        }
        running = StartRoutine(Running_(from, to, perSecond));
    }

    private IEnumerator<object?> Running_(float from, float to, float perSecond)
    {
        float x = from;
        while (x < to)
        {
            Set(x);
            yield return null;
            x += perSecond * Time.UnscaledDelta;
        }
        Set(to);
        running = null;
        Finished?.Invoke(to);
    }
}
