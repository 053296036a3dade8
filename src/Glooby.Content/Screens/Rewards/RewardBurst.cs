/*
 * Throws a ring of image sparks outwards from the object's middle whenever it is enabled. The
 * sparks are made once, on the first enable, and reused; OnEnable gives each a new direction, spin
 * and scale, and Place derives the whole pose from the elapsed unscaled time.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Rewards;

/// <summary>
/// A burst of stars and sparks flying out from the middle each time the object is switched on: the
/// chest's pop, the level-up's cheer. Made of interface images, so it sorts among the widgets.
/// </summary>
public sealed class RewardBurst : Component
{
    /// <summary>
    /// Needs at least one entry, as Make cycles through it by remainder. Like count and size it is
    /// read once, so set all three before the first enable.
    /// </summary>
    public Colour[] colours = [Colour.White, KitPalette.Gold];
    public int count = 18;
    public float distance = 520f;
    public float seconds = 0.9f;
    public float size = 90f;
    private readonly List<(UIRect Rect, Image Image, Vector2 Direction, float Spin, float Scale)> sparks = [];
    private float time;
    private bool made;

    protected override void OnEnable()
    {
        if (!made) Make();
        time = 0;
        var random = World.Random;
        for (int i = 0; i < sparks.Count; i++)
        {
            // Each spark has its own slice of the circle and strays over at most 60% of it: with
            // 18 sparks that is 12 of 20 degrees, so the ring stays even.
            float angle = (i + random.Value * 0.6f) / sparks.Count * MathF.Tau;
            // Between 0.55 and 1 of the distance, which is 286 to 520 with the default.
            float reach = 0.55f + random.Value * 0.45f;
            sparks[i] = sparks[i] with { Direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach, Spin = (random.Value - 0.5f) * 720f, Scale = 0.6f + random.Value * 0.7f };
            sparks[i].Rect.Object.SetActive(true);
        }
        // Puts the sparks back in the middle at once, so they do not show for a frame where the
        // last burst ended.
        Place();
    }

    private void Make()
    {
        made = true;
        for (int i = 0; i < count; i++)
        {
            var o = UIKit.Node("Spark", Object, new Vector2(size));
            // Two stars, then one soft circle, repeating.
            var image = o.AddComponent(new Image { Sprite = GameSprites.Get(i % 3 == 2 ? "SoftCircle" : "Icon_Star"), PreserveAspect = true, Colour = colours[i % colours.Length], RaycastTarget = false });
            sparks.Add((UIKit.RectOf(o), image, Vector2.UnitX, 0, 1));
        }
    }

    protected override void OnUpdate()
    {
        time += World.Time.UnscaledDelta;
        Place();
    }

    private void Place()
    {
        float k = Mathf.Clamp01(time / seconds);
        float travel = KitTween.OutCubic(k);
        foreach (var s in sparks)
        {
            s.Rect.AnchoredPosition = s.Direction * distance * travel;
            s.Rect.Transform.LocalRotation = Rotation.Euler(0, 0, s.Spin * k);
            s.Rect.Transform.LocalScale = new Vector3(s.Scale * (1f - 0.6f * k));
            // Fades late: halfway through, the alpha is still 0.75.
            s.Image.Colour = s.Image.Colour.WithAlpha(1f - k * k);
            // Switched off when spent; the next OnEnable switches them on again.
            if (k >= 1f) s.Rect.Object.SetActive(false);
        }
    }
}
