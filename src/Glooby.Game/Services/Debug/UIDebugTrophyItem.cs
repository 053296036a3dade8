/*
 * Shows one trophy's data in a row and lets a developer upgrade it. Init stores the trophy and
 * fills the row; Upgrade changes the trophy and calls RefreshUI again, since the row does not
 * follow changes by itself.
 */
using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Progression;

namespace Glooby.Game.Services.Debug;

/// <summary>One row of the debug trophy list: name, state, progress, and an upgrade while one awaits.</summary>
public sealed class UIDebugTrophyItem : Component
{
    public Text? title, state, progress;
    public Button? upgradeButton;
    public TrophyManager.TrophyData? trophyData;

    public void Init(TrophyManager.TrophyData data)
    {
        trophyData = data;
        RefreshUI();
    }

    public void RefreshUI()
    {
        // Does nothing before Init, and each widget is optional. A count of 3 towards a target of
        // 10 shows as 3/10.
        if (trophyData is not { } data) return;
        if (title is not null) title.Value = data.DisplayString;
        if (state is not null) state.Value = data.CurrentState.ToString();
        if (progress is not null) progress.Value = data.CurrentCount.ToString(CultureInfo.InvariantCulture) + "/" + data.NextTarget.ToString(CultureInfo.InvariantCulture);
        if (upgradeButton is not null) upgradeButton.Interactable = data.AwaitingUnlock;
    }

    public void Upgrade()
    {
        // Checked here as well as through the button's state, because the method can be called
        // without the button.
        if (trophyData is not { AwaitingUnlock: true } data) return;
        data.Upgrade();
        RefreshUI();
    }
}
