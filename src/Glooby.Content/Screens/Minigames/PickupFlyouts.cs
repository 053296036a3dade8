using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Maths;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// Collected coins and gems fly from where the bean took them to the HUD's counters: each pickup
/// bursts into a few icons that scatter, then home in and land one by one, each with its share of the
/// amount. They fly on game time and live on the HUD, so a pause holds them in the air; arrivals
/// for a round already paid out or unloaded change nothing (the round checks).
/// </summary>
public sealed class PickupFlyouts : Component
{
    public const int CoinItems = 4, GemItems = 3;
    public const float ScatterSpeed = 700f;
    public const float HomingSpeed = 1500f;
    public const float Steering = 0.1f;
    public const float ItemSize = 72f;
    public const float GrowNear = 260f, GrowTo = 1.35f;

    public UIRect coinTarget = null!;
    public UIRect gemTarget = null!;
    private readonly List<Item> flying = [];
    // The scatter has its own dice, so the HUD never changes which kits the round draws.
    private readonly GameRandom scatter = new(ScatterSeed);
    public const int ScatterSeed = 7;

    private readonly Stack<SceneObject> coinPool = new(), gemPool = new();

    private sealed class Item
    {
        public SceneObject Icon = null!;
        public Vector2 At, Velocity;
        public bool Gem;
        public int Share;
        public Action<int> Arrived = null!;
    }

    /// <summary>Starts the flight of one pickup; false when it cannot fly (no HUD on screen), so it lands at once.</summary>
    public bool Fly(MiniGame round, Vector3 world, bool gem, Action<int> arrived)
    {
        if (!Object.ActiveInHierarchy) return false;
        var camera = round.mainGameCamera?.GetComponentInChildren<Camera>() ?? World.Rendering.Cameras.FirstOrDefault(c => !c.Orthographic && c.IsActiveAndEnabled);
        if (camera is null) return false;
        var v = camera.WorldToViewportPoint(world);
        var start = new Vector2(v.X * Screen.X, v.Y * Screen.Y);
        int n = gem ? GemItems : CoinItems;
        int amount = gem ? 1 : MiniGame.TokensPerCoin;
        for (int i = 0; i < n; i++)
        {
            // Shares as the counters expect: amount / n each, the first (amount mod n) one more.
            int share = amount / n + (i < amount % n ? 1 : 0);
            var icon = Take(gem);
            var item = new Item
            {
                Icon = icon,
                At = start,
                Velocity = new Vector2((scatter.Value * 2 - 1) * ScatterSpeed, (scatter.Value * 2 - 1) * ScatterSpeed),
                Gem = gem,
                Share = share,
                Arrived = arrived,
            };
            Place(item, 1f);
            flying.Add(item);
        }
        return true;
    }

    private static readonly Vector2 Screen = new(1080, 1920);

    private SceneObject Take(bool gem)
    {
        var pool = gem ? gemPool : coinPool;
        if (pool.Count > 0)
        {
            var o = pool.Pop();
            o.SetActive(true);
            return o;
        }
        var icon = UIKit.Node(gem ? "FlyingGem" : "FlyingCoin", Object, new Vector2(ItemSize));
        UIKit.Picture(icon, gem ? "Icon_Gem" : "Icon_Coin");
        return icon;
    }

    private static void Place(Item item, float scale)
    {
        var rect = UIKit.RectOf(item.Icon);
        rect.Place(Vector2.Zero, new Vector2(ItemSize), item.At, new Vector2(0.5f));
        item.Icon.Transform.LocalScale = new Vector3(scale);
    }

    protected override void OnUpdate()
    {
        float dt = Time.Delta;
        if (dt <= 0f) return;
        for (int i = flying.Count - 1; i >= 0; i--)
        {
            var item = flying[i];
            var target = (item.Gem ? gemTarget : coinTarget).ScreenCentre;
            var toTarget = target - item.At;
            float distance = toTarget.Length();
            var wanted = distance > 0.001f ? toTarget / distance * HomingSpeed : Vector2.Zero;
            item.Velocity += (wanted - item.Velocity) * Steering;
            float step = item.Velocity.Length() * dt;
            // A step that reaches or passes the counter lands: nothing circles its target for ever.
            if (distance <= step || distance <= 1f)
            {
                Land(i, item);
                continue;
            }
            item.At += item.Velocity * dt;
            float grow = distance < GrowNear ? 1f + (GrowTo - 1f) * (1f - distance / GrowNear) : 1f;
            Place(item, grow);
        }
    }

    private void Land(int index, Item item)
    {
        flying.RemoveAt(index);
        item.Icon.SetActive(false);
        (item.Gem ? gemPool : coinPool).Push(item.Icon);
        item.Arrived(item.Share);
    }
}
