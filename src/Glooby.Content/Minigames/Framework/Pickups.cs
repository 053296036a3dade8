using System.Numerics;
using Glooby.Content.Props;
using Glooby.Engine.Rendering;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Foundation;
using Glooby.Game.Foundation.Motion;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.Framework;

/// <summary>The coin, the gem and the token-rush totem every kit-based minigame places. They spin so they shine.</summary>
public static class Pickups
{
    public const string CoinPath = "Minigames/Pickups/Coin";
    public const string GemPath = "Minigames/Pickups/Gem";
    public const string TotemPath = "Minigames/Pickups/Totem";
    private const float SpinDegrees = 180f;

    private static readonly Lazy<Mesh> CoinMesh = new(() => Coin.Build().Bake("Coin"));
    private static readonly Lazy<Mesh> GemMesh = new(() => Gem.Build().Bake("Gem"));
    private static readonly Lazy<Mesh> TotemMesh = new(() => Totem.Build().Bake("Totem"));

    // Which pickups bounce in when a kit places them. Coins come by the row, and in the jetpack shaft and
    // the space climb a kit's row comes out of the pool in plain view: a row bouncing up each kit would
    // draw the eye from the hazards, so coins simply stand there. A gem is rare and a totem rarer, and
    // both are worth a look: they bounce in (a totem is often placed in view, and it is the rush's herald).
    public static readonly Template CoinTemplate = new("Coin", () => Make<Pickup>("Coin", CoinMesh.Value, Layer.Pickup, "Untagged", popIn: false));
    public static readonly Template GemTemplate = new("Gem", () => Make<Pickup>("Gem", GemMesh.Value, Layer.PlatinumCurrency, "Untagged", popIn: true));
    public static readonly Template TotemTemplate = new("Totem", () => Make<CoinEventPickup>("Totem", TotemMesh.Value, Layer.Pickup, CoinEventPickup.TotemTag, popIn: true));

    public static void Register()
    {
        ResourceLibrary.Register(CoinPath, CoinTemplate);
        ResourceLibrary.Register(GemPath, GemTemplate);
        ResourceLibrary.Register(TotemPath, TotemTemplate);
    }

    private static SceneObject Make<T>(string name, Mesh mesh, Layer layer, string tag, bool popIn) where T : Pickup, new()
    {
        var root = new SceneObject(name).Kinematic();
        var pickup = new T { scaleAnimationOnEnable = popIn };
        root.AddComponent(pickup);
        var art = new SceneObject("Art");
        art.AddComponent(new MeshRenderer { Mesh = mesh, SharedMaterial = Materials.Toon });
        art.AddComponent(new AutoRotate { rotation = new Vector3(0, SpinDegrees, 0) });
        root.Add(art);
        var hit = new SceneObject("Hit") { Layer = (int)layer, Tag = tag };
        hit.AddComponent(new Engine.Physics.SphereCollider { Radius = 0.45f, IsTrigger = true });
        root.Add(hit);
        pickup.onCollect += () => art.SetActive(false);
        pickup.onInit += () => art.SetActive(true);
        return root;
    }
}
