using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Minigames.Arcade.RurOdazozoda;

/// <summary>
/// A floating "+20" or "Miss" over a gate. It rises and fades for a moment, then gives only itself back
/// to its pool: popups still showing stay where they are.
/// </summary>
public sealed class RurOdazozodaUIScorePopup : Component
{
    public float lifetime = 0.9f;
    public string text = "";
    public Vector3 worldPosition;
    public float age;
    public RecycleStack? owner;

    /// <summary>The text to show, as it changes; the scene's art writes it.</summary>
    public event Action<string>? TextChanged;

    public void Show(string value, Vector3 at, RecycleStack pool)
    {
        text = value;
        worldPosition = at;
        age = 0f;
        owner = pool;
        TextChanged?.Invoke(value);
    }

    /// <summary>0 when shown, 1 when done.</summary>
    public float Progress => lifetime <= 0f ? 1f : Math.Clamp(age / lifetime, 0f, 1f);

    protected override void OnUpdate()
    {
        age += Time.UnscaledDelta;
        if (age >= lifetime) owner?.Recycle(Object);
    }
}
