/*
 * Builds a hidden card with a title, a line and a star, and hands back its Show method as the only
 * handle the caller gets. Show sets the texts and resets the age; OnUpdate then drives scale and
 * opacity from that age in unscaled time, and stops once the age has passed 2.6 seconds.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Map;

/// <summary>A ribbon that pops over the town when a bean moves in or a paint is won, then fades away by itself.</summary>
public sealed class RewardCard : Component
{
    public Text? title;
    public Text? line;
    public CanvasGroup? group;
    /// <summary>
    /// Starts beyond Seconds, so nothing animates until the first Show.
    /// </summary>
    private float age = float.MaxValue;

    private const float Seconds = 2.6f;
    private const float PopSeconds = 0.25f;

    public static Action<string, string> Build(SceneObject screen)
    {
        var root = UIKit.Card(new Vector2(900, 300), "RewardCard");
        ScreenFactory.Put(screen, root, new Vector2(0.5f, 0.5f), new Vector2(0, 420));
        // Starts invisible, and lets presses through to the town even while the card is showing.
        var group = root.AddComponent(new CanvasGroup { Alpha = 0, Interactable = false, BlocksRaycasts = false });
        var title = ScreenFactory.Put(root, UIKit.Title("", new Vector2(820, 120), 80), new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(0.5f, 1));
        var body = ScreenFactory.Put(root, UIKit.Body("", new Vector2(820, 110)), new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(0.5f, 0));
        var star = ScreenFactory.Put(root, UIKit.Node("Star", size: new Vector2(130)), new Vector2(0, 1), new Vector2(-30, 40), new Vector2(0, 1));
        UIKit.Picture(star, "Icon_Star");
        var card = root.AddComponent(new RewardCard { title = title.GetComponent<Text>(), line = body.GetComponent<Text>(), group = group });
        return card.Show;
    }

    /// <summary>
    /// Calling this while a card is still up replaces its texts and restarts the pop; nothing is
    /// queued.
    /// </summary>
    public void Show(string heading, string text)
    {
        if (title is not null) title.Value = heading;
        if (line is not null) line.Value = text;
        age = 0;
    }

    protected override void OnUpdate()
    {
        if (group is null || age > Seconds) return;
        age += Time.UnscaledDelta;
        float pop = Math.Clamp(age / PopSeconds, 0, 1);
        float scale = KitTween.OutBack(pop);
        Transform.LocalScale = new Vector3(scale, scale, 1);
        // Full until 2.2 s, then linear to 0 at 2.6 s: at 2.4 s it is 0.5. The frame that
        // oversteps 2.6 still runs, and the clamp leaves it at 0.
        group.Alpha = age < Seconds - 0.4f ? 1 : Math.Clamp((Seconds - age) / 0.4f, 0, 1);
    }
}
