using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A floating score ("+50" over the bean, "+20" or "Miss" over a gate). It shows for a moment, rising
/// if it is told to, then gives only itself back to its pool: popups still showing stay where they are.
/// </summary>
public sealed class RurOdazozodaUIScorePopup : Component
{
    public Text? scoreText;
    public float lifetime = 0.9f;
    /// <summary>Interface units a second; zero when the scene's art places the popup itself.</summary>
    public float riseSpeed;
    public string text = "";
    public Vector3 worldPosition;
    public float age;
    public RecycleStack? owner;

    /// <summary>The text to show, as it changes, for art that writes it its own way.</summary>
    public event Action<string>? TextChanged;

    public void Show(string value, Vector3 at, RecycleStack pool)
    {
        text = value;
        worldPosition = at;
        age = 0f;
        owner = pool;
        if (scoreText is not null) scoreText.Value = value;
        TextChanged?.Invoke(value);
    }

    /// <summary>0 when shown, 1 when done.</summary>
    public float Progress => lifetime <= 0f ? 1f : Math.Clamp(age / lifetime, 0f, 1f);

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        if (riseSpeed != 0f && GetComponent<UIRect>() is { } rect) rect.AnchoredPosition += new Vector2(0, riseSpeed * Time.UnscaledDelta);
        if (age >= lifetime) owner?.Recycle(Object);
    }
}
