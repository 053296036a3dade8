using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// The guide pops in with a little overshoot each time its screen shows, and stays drawn over the
/// highlight that the screen hangs after it. A guide that waits for its element (the end of a round)
/// keeps quiet until the element shows, and pops in then.
/// </summary>
public sealed class TutorialGuidePop : Component
{
    public const float Seconds = 0.28f;
    public Func<bool>? shownWhen;
    private float age;

    protected override void OnEnable()
    {
        age = 0;
        Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
    }

    protected override void OnLateUpdate()
    {
        if (Transform.Parent is { } parent && Transform.SiblingIndex != parent.ChildCount - 1) Transform.SetAsLastSibling();
        if (shownWhen is not null && Transform.ChildCount > 0)
        {
            var card = Transform.GetChild(0).Object;
            bool shown = shownWhen();
            if (card.ActiveSelf != shown)
            {
                card.SetActive(shown);
                if (shown) age = 0;
            }
            if (!shown) return;
        }
        if (age >= Seconds) return;
        age += Time.UnscaledDelta;
        float t = Math.Clamp(age / Seconds, 0, 1);
        // Eased past one and back: a slight overshoot.
        float s = 1 + 2.2f * MathF.Pow(t - 1, 3) + 1.2f * MathF.Pow(t - 1, 2);
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
