/*
 * Shows a chosen statue on its plinth and handles a coin offer on top of the shared item life.
 * SetJiggleState starts an offer; Step then keeps its badge up and Animate rocks the statue until
 * CollectCash ends the offer and saves. A tap arrives through OnSelect and the panel's button
 * through TriggerBuildingSpecificAction, and both lead to CollectCash.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Hub.Screens;

namespace Glooby.Game.Hub.Map;

/// <summary>
/// A plinth showing the statue the player chose. When the town manager makes it an offer it jiggles
/// until tapped, then pays the town's statue reward.
/// </summary>
public sealed class OrnamentMapItem : MapItem
{
    public enum JiggleState { Idle = 0, Jiggle = 1 }

    public Transform? ornamentArtContainer;
    private JiggleState jiggleState;
    private float jiggleClock;

    private const float JiggleSpeed = 14f;
    /// <summary>The widest swing of a jiggle: this much roll and twice as much turn, together.</summary>
    public const float JiggleDegrees = 7f;

    public JiggleState CurrentJiggleState => jiggleState;

    public override void AssignParameters(Map map, MapItemInfo row)
    {
        base.AssignParameters(map, row);
        // Must be set before the record is read: ApplySaveData uses the type to restore a statue,
        // and Counts uses it to leave this slot out of the built share.
        itemType = MapItemType.Ornament;
    }

    public void SetJiggleState(JiggleState newState)
    {
        jiggleState = newState;
        if (newState == JiggleState.Idle) RemoveNotification(BuildingHUDNotificationType.CashActiveNoImage);
    }

    public override void SetCurrentOrnamentID(string ornamentId)
    {
        // The id is kept even if no statue matches it; the old statue is removed all the same and
        // the plinth stands empty.
        currentOrnament = ornamentId ?? "";
        if (Screen is { } ui && ui.IsActiveItem(this)) PlayPulse();
        if (ornamentArtContainer is null) return;
        foreach (var child in ornamentArtContainer.Children.ToList()) child.Object.World?.DestroyImmediate(child.Object);
        if (OrnamentSystem.GetOrnamentItemParams(currentOrnament) is { } statue && ResourceLibrary.Load<Template>(statue.prefabLocation) is { } template)
            ornamentArtContainer.Object.Add(template.Build());
        PaintBuilding(currentColour, preview: false, playPulse: false);
    }

    public override string Serialize()
    {
        var data = new OrnamentMapItemSaveData();
        // data must keep its own type here: through the base type the other overload would run and
        // leave the offer out of the record.
        data.RegisterSaveData(this);
        return data.ToJson();
    }

    public override void ReadSaveData(string json)
    {
        var data = MapItemSaveData.Parse<OrnamentMapItemSaveData>(json);
        // IsDefined turns away numbers such as "7", which TryParse accepts. An unreadable offer
        // becomes Idle and doesn't cost the rest of the record.
        jiggleState = Enum.TryParse(data.jiggleState, true, out JiggleState jiggle) && Enum.IsDefined(jiggle) ? jiggle : JiggleState.Idle;
        ApplySaveData(data);
        if (!IsBuilt) return;
        if (jiggleState == JiggleState.Jiggle) ShowNotification();
    }

    /// <summary>A statue slot repairs in no time, so its step only keeps its badge and its wobble.</summary>
    protected override void Step()
    {
        if (mapItemState == MapItemState.Repairing) UpdateRepairTime();
        ShowNotification();
    }

    protected override void ShowNotification()
    {
        if (jiggleState == JiggleState.Jiggle && IsBuilt) GetNotification(BuildingHUDNotificationType.CashActiveNoImage);
    }

    protected override void Animate(float delta)
    {
        base.Animate(delta);
        if (ornamentArtContainer is null) return;
        if (jiggleState == JiggleState.Jiggle && IsBuilt)
        {
            jiggleClock += delta * JiggleSpeed;
            // The second, slower sine varies the roll's reach between 0.6 and 1 of the 7 degrees,
            // so from 4.2 to 7; the turn is twice that.
            float swing = MathF.Sin(jiggleClock) * JiggleDegrees * (0.6f + 0.4f * MathF.Abs(MathF.Sin(jiggleClock * 0.23f)));
            ornamentArtContainer.LocalRotation = Rotation.Euler(0, swing * 2f, swing);
        }
        else if (ornamentArtContainer.LocalRotation != Quaternion.Identity) ornamentArtContainer.LocalRotation = Quaternion.Identity;
    }

    public override UIMap.Hierarchies GetRepairedUIHierarchy() => UIMap.Hierarchies.PaintButton | UIMap.Hierarchies.Decoration;

    public override void TriggerBuildingSpecificAction() => CollectCash(true);

    public void CollectCash(bool updateCurrency)
    {
        // An offer pays once: ending it below makes a second call stop here, and the save keeps a
        // reload from bringing it back.
        if (jiggleState == JiggleState.Idle) return;
        int amount = parentMap?.mapInfo?.ornamentRewardAmount ?? 0;
        PlayPulse();
        if (parentMap is not null && parentMap.mapType == MapManager.ActiveMapType)
        {
            Screen?.FlyCoins(this, amount, updateCurrency);
            if (updateCurrency && amount > 0) Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, amount);
        }
        Play("UI_World_CoinCollect");
        SetJiggleState(JiggleState.Idle);
        Save();
    }

    public override bool OnSelect(bool zoomCameraIn)
    {
        if (jiggleState == JiggleState.Jiggle)
        {
            CollectCash(true);
            // With no item selected the tap only collects; with one selected it goes on to select
            // the statue.
            if (Screen?.CurrentMapItem is null) return false;
        }
        return base.OnSelect(zoomCameraIn);
    }
}
