/*
 * Shows one town's building progress, refreshed whenever the button is enabled, and on a tap
 * leaves the chosen town in UITravel for the wipe to switch to.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Managers;
using Glooby.Game.Hub.Map;

namespace Glooby.Game.Hub.Screens;

/// <summary>A town on the travel screen: how many of its buildings stand, a bar, and a locked look.</summary>
public sealed class UITravelButton : Component
{
    public MapType mapType;
    public Text? builtCountTxt;
    public Text? totalCountTxt;
    public Image? fillBar;
    public SceneObject? unlockedState;
    public SceneObject? lockedState;

    protected override void OnEnable() => UpdateUI();

    public void UpdateUI()
    {
        if (MapManager.Instance?.GetMap(mapType) is not { } town) return;
        bool locked = town.CurrentLockState == Map.Map.LockState.Locked;
        unlockedState?.SetActive(!locked);
        lockedState?.SetActive(locked);
        int built = town.GetNumberOfBuiltMapItems();
        int total = town.GetTotalNumberOfMapItems();
        if (builtCountTxt is not null) builtCountTxt.Value = built.ToString(CultureInfo.InvariantCulture);
        if (totalCountTxt is not null) totalCountTxt.Value = total.ToString(CultureInfo.InvariantCulture);
        // A town without buildings shows an empty bar instead of dividing by zero. The cast keeps
        // the fraction: 3 of 12 gives 0.25, where whole-number division would give 0.
        if (fillBar is not null) fillBar.FillAmount = total == 0 ? 0 : built / (float)total;
    }

    public void Navigate()
    {
        UITravel.mapToTravelTo = mapType;
        // Choosing the town already active clears the request, so Switch only leaves the travel
        // screen and starts no wipe.
        if (MapManager.ActiveMapType == mapType) UITravel.mapToTravelTo = MapType.None;
        ManagersMaster.LiveUIMaster?.UITravel.Switch();
    }
}
