using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Services.Debug;

namespace Glooby.Content.Screens.Services;

/// <summary>The developer panel: a corner button that opens a list of every debug action. Placed only with --developer.</summary>
public static class DebugPanel
{
    public const string Path = "Screens/Services/DebugPanel";

    /// <summary>
    /// Each button's label and what it does on the panel's menu. Only developers ever see the panel,
    /// so its words stay English and out of the translated tables.
    /// </summary>
    public static readonly (string Label, Action<UIDebugMenu> Act)[] Actions =
    [
        ("Unlock all beans", m => m.UnlockAllCharacters()),
        ("Unlock all paint", m => m.UnlockAllPaint()),
        ("Unlock all costumes", m => m.UnlockAllCosmetics()),
        ("Unlock all ornaments", m => m.UnlockAllOrnaments()),
        ("No lives left", m => m.SetAllCharacterLifeCount(0)),
        ("Full lives", m => m.SetAllCharacterLifeCount(3)),
        ("+10000 tokens", m => m.AddTokens()),
        ("Fill storages", m => m.FillStorages()),
        ("Auto-build town", m => m.AutoBuildActiveMap()),
        ("Complete achievements", m => m.CompleteAllAchievements()),
        ("Next token-rush day", m => m.IncrementTokenRushDay()),
        ("Go to Darorazada", m => m.NavigateToDarorAzada()),
        ("Go to Egypt", m => m.NavigateToEgypt()),
        ("Skip tutorial", m => m.SkipCurrentFTUE()),
        ("Reset everything", m => m.Reset()),
    ];

    public static SceneObject Build()
    {
        var root = UIKit.Node("DebugPanel");
        UIKit.RectOf(root).Stretch();
        var menu = root.AddComponent(new UIDebugMenu());
        // The open panel dims the screen behind it and takes its taps; the toggle stays on top to close it.
        var panel = ScreenParts.Blocker("Panel", KitPalette.Dim);
        root.Add(panel);
        var card = ScreenParts.Put(panel, UIKit.Card(new(900, 1500), "Card"), new(0.5f, 0.5f), new(0, 60));
        ScreenParts.Put(card, UIKit.Title("Debug", new(600, 120)), new(0.5f, 1), new(0, -24));
        var grid = ScreenParts.Put(card, UIKit.Node("Actions", size: new(820, 1240)), new(0.5f, 0), new(0, 40));
        grid.AddComponent(new GridLayoutGroup { CellSize = new(402, KitMetrics.SmallButtonHeight), Spacing = new(16, 20), Columns = 2 });
        foreach (var (label, act) in Actions)
        {
            var button = UIKit.MainButton(label, null, KitColour.Violet, 402, KitMetrics.SmallButtonHeight);
            button.Name = label;
            ScreenParts.ButtonOf(button).OnClick += () => act(menu);
            grid.Add(button);
        }
        menu.panels.Add(panel);
        panel.SetActive(false);
        var toggle = ScreenParts.Put(root, UIKit.RoundButton("Icon_Settings", KitColour.Violet), new(0, 0), new(KitMetrics.Margin, KitMetrics.Margin));
        toggle.Name = "DebugToggle";
        ScreenParts.ButtonOf(toggle).OnClick += menu.ToggleDebugPanel;
        return root;
    }
}
