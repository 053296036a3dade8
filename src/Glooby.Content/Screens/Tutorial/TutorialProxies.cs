using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// Stand-ins for what the tutorial points at but the interface does not hold from the start: a building
/// in the town, a costume tile or a bed filled later. Each frame every stand-in is laid over its thing on
/// screen, and hidden while the thing is not there.
/// </summary>
public sealed class TutorialProxies : Component
{
    public readonly List<(UIRect Proxy, Func<Rect?> Where)> proxies = [];

    protected override void OnLateUpdate()
    {
        foreach (var (proxy, where) in proxies)
        {
            var spot = where();
            if (proxy.Object.ActiveSelf != spot.HasValue) proxy.Object.SetActive(spot.HasValue);
            if (spot is not { } r || proxy.Canvas is not { } canvas) continue;
            var size = r.Size / canvas.ScaleFactor;
            if (proxy.SizeDelta != size) proxy.SizeDelta = size;
            proxy.MoveToScreenPoint(r.Center);
        }
    }

    /// <summary>The screen rectangle of a shown interface element, or none.</summary>
    public static Rect? Of(UIRect? element) => element is not null && element.Object.ActiveInHierarchy ? element.ScreenRect : null;

    /// <summary>A box of a given screen size round a point.</summary>
    public static Rect Around(Vector2 centre, Vector2 size) => new(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
}
