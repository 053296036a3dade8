/*
 * Flies pooled coin images from a reward's place on screen to a target rect, timed by the unscaled
 * clock. Fly queues a Flight with its own clock, coins and callback; OnUpdate moves the coins,
 * sounds each landing and, when the last one is in, hands over to Finish, which returns the coins
 * to the pool and runs the callback. Disabling the component finishes the open flights at once, so
 * callers waiting on a callback are not left hanging. The target must be set before the first
 * flight is updated.
 */
using System.Numerics;
using Glooby.Content.Icons;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Rewards;

/// <summary>
/// Coins flying from a reward to the currency bar's coin counter along a little arc, each landing with
/// a clink; the bar counts up as they arrive. Lives on the currency bar, above every screen.
/// </summary>
public sealed class CoinFlyout : Component
{
    public const string LandSound = "UI_World_CoinCollect_Add";
    public const int CoinsPerFlight = 8;
    public const float FlightSeconds = 0.6f;
    public const float Stagger = 0.06f;
    public const float CoinSize = 90f;

    public UIRect target = null!;
    private readonly List<Flight> flights = [];
    private readonly Stack<SceneObject> pool = new();

    private sealed class Flight
    {
        public Vector2 From;
        public readonly List<(SceneObject Coin, float Delay, Vector2 Bend)> Coins = [];
        public float Time;
        public int Landed;
        public Action Done = () => { };
    }

    /// <summary>Starts a flight; false when the bar is not showing (the coins are then paid without one).</summary>
    public bool Fly(Transform? from, int amount, int before, Action whenDone)
    {
        // A false result means whenDone is never called, so the caller has to complete the payment
        // itself.
        if (!Object.ActiveInHierarchy) return false;
        var start = from?.Object.GetComponent<UIRect>()?.ScreenCentre ?? new Vector2(540, 960);
        var flight = new Flight { From = start, Done = whenDone };
        // Integer division, then limits: 10 gives 0 and is raised to 3 coins, 100 gives 4, and
        // 1000 gives 40 and is cut to 8.
        int n = Math.Clamp(amount / 25, 3, CoinsPerFlight);
        for (int i = 0; i < n; i++)
        {
            var coin = pool.Count > 0 ? pool.Pop() : Make();
            // Stays hidden until its delay has run out; OnUpdate switches it on.
            coin.SetActive(false);
            float side = World.Random.Range(-1f, 1f);
            // Coin i leaves i * 0.06 s late, so the last of eight starts at 0.42 s and lands at
            // 1.02 s. The bend is up to 220 to either side and 160 to 300 along Y.
            flight.Coins.Add((coin, i * Stagger, new Vector2(side * 220, 160 + World.Random.Value * 140)));
        }
        flights.Add(flight);
        return true;
    }

    private SceneObject Make()
    {
        var coin = UIKit.Node("FlyingCoin", Object, new Vector2(CoinSize));
        var rect = UIKit.RectOf(coin);
        // Anchored to the layer's minimum corner, because ToLocal measures positions from that
        // same corner.
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        coin.AddComponent(new Image { Sprite = GameSprites.Get("Icon_Coin"), PreserveAspect = true, RaycastTarget = false });
        return coin;
    }

    protected override void OnDisable()
    {
        // Landing all at once: the bar must not miss the count it was waiting for.
        foreach (var flight in flights.ToArray()) Finish(flight);
    }

    protected override void OnUpdate()
    {
        var own = UIKit.RectOf(Object);
        var screen = own.ScreenRect;
        // Converts screen points to the layer's own units: on a layer 1080 units wide shown 540
        // wide, a point 270 from its edge becomes 540. The Max keeps a collapsed rect from
        // dividing by zero.
        Vector2 ToLocal(Vector2 p) => (p - screen.Min) * new Vector2(own.Size.X / MathF.Max(1, screen.Width), own.Size.Y / MathF.Max(1, screen.Height));
        var end = ToLocal(target.ScreenCentre);
        // Walks a copy, since Finish removes from the list and a callback may start another
        // flight.
        foreach (var flight in flights.ToArray())
        {
            flight.Time += World.Time.UnscaledDelta;
            var start = ToLocal(flight.From);
            int landed = 0;
            foreach (var (coin, delay, bend) in flight.Coins)
            {
                float k = (flight.Time - delay) / FlightSeconds;
                if (k < 0) continue;
                if (k >= 1)
                {
                    landed++;
                    if (coin.ActiveSelf) coin.SetActive(false);
                    continue;
                }
                if (!coin.ActiveSelf) coin.SetActive(true);
                float e = KitTween.OutCubic(k);
                // The sine is zero at both ends of the flight, so the bend shapes the middle of
                // the path without moving its start or its landing point.
                var p = Vector2.Lerp(start, end, e * e) + bend * MathF.Sin(MathF.PI * k);
                UIKit.RectOf(coin).AnchoredPosition = p;
                coin.Transform.LocalScale = new Vector3(1.1f - 0.4f * k);
            }
            // Catches up one by one, so two coins landing in the same frame still play two sounds.
            while (flight.Landed < landed)
            {
                flight.Landed++;
                World.Audio.Play(LandSound);
            }
            if (landed == flight.Coins.Count) Finish(flight);
        }
    }

    private void Finish(Flight flight)
    {
        // Whoever removes the flight first completes it. If one flight's callback disables the
        // bar, OnDisable finishes the rest, and the loop in OnUpdate then meets them again in its
        // copy without paying twice.
        if (!flights.Remove(flight)) return;
        foreach (var (coin, _, _) in flight.Coins)
        {
            coin.SetActive(false);
            pool.Push(coin);
        }
        // Runs last, when the coins are back in the pool and the flight is off the list, so the
        // callback can call Fly again.
        flight.Done();
    }
}
