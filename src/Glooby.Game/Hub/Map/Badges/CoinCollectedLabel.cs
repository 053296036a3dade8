/*
 * Runs a short-lived coin amount above a building. Init must run for each use, since Recycle
 * clears the anchor and Init restores it along with the text and the age. After that, late updates
 * alone age, fade and place the label, and recycle it when its life is over.
 */
using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Managers;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>The "+N" that rises over a building whose coins were collected, then goes back to its pool.</summary>
public sealed class CoinCollectedLabel : Component
{
    public Text? amountCollectedTxt;
    public CanvasGroup? group;
    private Transform? anchor;
    private float age;

    public const float LifeSeconds = 1.1f;
    private const float RisePixels = 140f;

    public void Init(MapItem item, int amountCollected)
    {
        anchor = item.notificationAnchor ?? item.Transform;
        age = 0;
        if (amountCollectedTxt is not null) amountCollectedTxt.Value = "+" + amountCollected;
        Place();
    }

    protected override void OnLateUpdate()
    {
        age += Time.UnscaledDelta;
        // Opaque for the first half of its life, then an even fade: at 0.825 of 1.1 seconds the
        // alpha is 0.5.
        if (group is not null) group.Alpha = Math.Clamp(2f - 2f * age / LifeSeconds, 0, 1);
        Place();
        if (age >= LifeSeconds) Recycle();
    }

    private void Place()
    {
        if (anchor is null || MapManager.Instance?.MapCamera is not { } cam || GetComponent<UIRect>() is not { } rect) return;
        var p = cam.WorldToScreenPoint(anchor.Position);
        float t = Math.Clamp(age / LifeSeconds, 0, 1);
        // Rises fast, then slows: halfway through, 1 - 0.5 * 0.5 = 0.75, which gives 52.5 pixels
        // of the full 70.
        rect.MoveToScreenPoint(new Vector2(p.X, p.Y + RisePixels * (1 - (1 - t) * (1 - t)) * 0.5f));
    }

    public void Recycle()
    {
        anchor = null;
        ManagersMaster.LiveUIMaster?.UIMap.RecycleBuildingNotification(BuildingHUDNotificationType.CoinCollected, Object);
    }
}
