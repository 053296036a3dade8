/*
 * Throws pooled coin pictures from a screen point to the counter held in the static Target.
 * Launcher puts one CoinFlight on a layer over the given screen and returns its Launch method as a
 * delegate. Each launch adds entries to the flying list, which OnUpdate ages and moves until they
 * land and go back to the pool.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Map;

/// <summary>
/// Coins that burst from a building and arc up into the coin counter, a few at a time, pooled. They are
/// only the picture: the wallet was paid when the coins were collected.
/// </summary>
public sealed class CoinFlight : Component
{
    public static SceneObject? Target { get; set; }

    private const int MaxCoins = 10;
    private const float Seconds = 0.75f;
    private const float Spread = 120f;
    private const float CoinSize = 84f;

    private readonly List<(UIRect Rect, Vector2 From, Vector2 Burst, float Delay, float Age)> flying = [];
    private readonly Stack<UIRect> pool = new();
    private GameRandom random = new(5);

    public static Action<Vector2, int> Launcher(SceneObject screen)
    {
        var layer = UIKit.Fill("CoinFlight", screen);
        var flight = layer.AddComponent(new CoinFlight());
        return flight.Launch;
    }

    public void Launch(Vector2 from, int amount)
    {
        // Whole-number division: 20 coins give 20 / 5 + 3 = 7 pictures, and from 35 upwards the
        // cap of 10 holds.
        int n = Math.Clamp(amount / 5 + 3, 3, MaxCoins);
        for (int i = 0; i < n; i++)
        {
            var rect = pool.Count > 0 ? pool.Pop() : MakeCoin();
            rect.Object.SetActive(true);
            var burst = new Vector2(random.Range(-Spread, Spread), random.Range(Spread * 0.3f, Spread * 1.3f));
            flying.Add((rect, from, burst, i * 0.04f, 0));
            rect.MoveToScreenPoint(from);
        }
    }

    private UIRect MakeCoin()
    {
        var coin = UIKit.Node("FlyingCoin", Object, new Vector2(CoinSize));
        UIKit.Picture(coin, "Icon_Coin");
        return coin.GetComponent<UIRect>()!;
    }

    protected override void OnUpdate()
    {
        var to = Target?.GetComponent<UIRect>() is { } target ? target.ScreenRect.Center - new Vector2(target.ScreenRect.Width * 0.35f, 0) : new Vector2(200, 1800);
        // Runs backwards because landing removes entry i, which shifts only entries already
        // handled.
        for (int i = flying.Count - 1; i >= 0; i--)
        {
            var f = flying[i];
            f.Age += Time.UnscaledDelta;
            // The entry is a copied tuple, so its new age has to be written back.
            flying[i] = f;
            // Before its delay has passed a coin's value is negative and clamps to 0, which holds
            // it at the start point.
            float t = Math.Clamp((f.Age - f.Delay) / Seconds, 0, 1);
            // The burst is complete at t = 1/3, while the glide to the counter is only half done
            // at t = 0.5.
            float rise = 1 - (1 - MathF.Min(1, t * 3)) * (1 - MathF.Min(1, t * 3));
            var burst = f.From + f.Burst * rise;
            float glide = t * t * (3 - 2 * t);
            f.Rect.MoveToScreenPoint(Vector2.Lerp(burst, to, glide));
            float s = 1 - 0.35f * glide;
            f.Rect.Transform.LocalScale = new Vector3(s, s, 1);
            if (t < 1) continue;
            f.Rect.Object.SetActive(false);
            pool.Push(f.Rect);
            flying.RemoveAt(i);
            Object.World?.Audio.Play("Pickup_Coin");
        }
    }
}
