using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using TrophyState = Glooby.Game.Core.Progression.TrophyManager.TrophyData.TrophyState;

namespace Glooby.Content.Screens.Trophies;

/// <summary>
/// A few stars that twinkle around a trophy in its tier's colour, each in its own beat; the higher the
/// tier, the more of them. A locked trophy has none.
/// </summary>
public sealed class TrophyGlitter : Component
{
    /// <summary>Where the stars sit, in reaches from the holder's middle: around the cup, clear of the model.</summary>
    private static readonly Vector2[] Spots =
    [
        new(-0.55f, 0.85f), new(0.5f, 0.6f), new(-0.45f, 0.25f), new(0.55f, 1.05f), new(0.05f, 1.2f), new(-0.6f, 1.15f),
    ];

    public float reach = 300f;
    public float size = 90f;
    public float period = 1.6f;
    private readonly List<(UIRect Rect, Image Image, float Phase)> stars = [];
    private float time;

    /// <summary>Stars for the tier: two for bronze up to all six for platinum.</summary>
    public static int CountFor(TrophyState tier) => tier switch
    {
        TrophyState.Bronze => 2,
        TrophyState.Silver => 3,
        TrophyState.Gold => 4,
        TrophyState.Platinum => 6,
        _ => 0,
    };

    public static Colour ColourFor(TrophyState tier) => tier switch
    {
        TrophyState.Bronze => Colour.Hex("#FFB27A"),
        TrophyState.Silver => Colour.Hex("#EEF3FA"),
        TrophyState.Platinum => Colour.Hex("#C9F6FF"),
        _ => Colour.Hex("#FFE27A"),
    };

    /// <summary>One switched-off group of stars per tier under <paramref name="parent"/>, in tier order from bronze.</summary>
    public static SceneObject[] Build(SceneObject parent, float scale)
    {
        var tiers = new[] { TrophyState.Bronze, TrophyState.Silver, TrophyState.Gold, TrophyState.Platinum };
        var groups = new SceneObject[tiers.Length];
        for (int t = 0; t < tiers.Length; t++)
        {
            var group = UIKit.Node("Glitter_" + tiers[t], parent, new Vector2(10));
            var glitter = group.AddComponent(new TrophyGlitter { reach = 300f * scale, size = 90f * scale });
            for (int i = 0; i < CountFor(tiers[t]); i++)
            {
                var o = UIKit.Node("Star", group, new Vector2(glitter.size));
                var image = o.AddComponent(new Image { Sprite = GameSprites.Get("Icon_Sparkle"), PreserveAspect = true, Colour = ColourFor(tiers[t]), RaycastTarget = false });
                UIKit.RectOf(o).AnchoredPosition = Spots[i] * glitter.reach;
                glitter.stars.Add((UIKit.RectOf(o), image, i * 0.37f));
            }
            group.SetActive(false);
            groups[t] = group;
        }
        return groups;
    }

    protected override void OnUpdate()
    {
        time += World.Time.UnscaledDelta;
        foreach (var (rect, image, phase) in stars)
        {
            // Each star swells and fades once a beat, then rests a little before the next.
            float beat = (time / period + phase) % 1f;
            float glow = beat < 0.6f ? MathF.Sin(beat / 0.6f * MathF.PI) : 0f;
            rect.Transform.LocalScale = new Vector3(0.3f + 0.7f * glow);
            rect.Transform.LocalRotation = Rotation.Euler(0, 0, beat * 90f);
            image.Colour = image.Colour.WithAlpha(glow);
        }
    }
}
