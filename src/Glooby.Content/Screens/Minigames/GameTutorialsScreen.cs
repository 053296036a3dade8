/*
 * Builds one hidden page per catalogue entry on the Tutorials panel, and adds the two help buttons
 * to the rig's start and pause screens. The start button finds the current minigame, writes its
 * how-to text into that page, then enables the panel and asks UIGameTutorials for the page. The
 * pause button takes another route: the rig prepares a layout, and UIShowGameTutorial shows it.
 * The rig's Start and Pause must therefore exist before Build is called.
 */
using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Scenes.ScreenFactory;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// How to play, at any time: a "?" on the start screen opens the Tutorials page of the waiting
/// minigame, and a "?" on the pause card brings up the minigame's how-to card over the paused round.
/// </summary>
public static class GameTutorialsScreen
{
    public const string StartButtonName = "StartHowTo";
    public const string PauseButtonName = "PauseHowTo";
    public const string CloseButtonName = "TutorialsOk";
    private static readonly Vector2 PageSize = new(900, 900);

    public static UIGameTutorials Build(SceneObject root, PanelManager panels, MinigameScreenRig rig)
    {
        var panel = Panel(PanelID.Tutorials, root, history: false);
        var shade = UIKit.Fill("Shade", panel);
        UIKit.Picture(shade, "Panel", KitPalette.Ink.WithAlpha(0.55f), sliced: true, hits: true);
        var screen = panel.AddComponent(new UIGameTutorials());
        var pages = new List<UIGameTutorials.PanelMapper>();
        // Lets the start button reach a page's text by minigame type; the click handler captures
        // it, so it lives as long as the button.
        var bodies = new Dictionary<MiniGameType, Text>();
        foreach (var entry in MinigameCatalogue.All)
        {
            // Each page's OK disables the whole Tutorials panel, not just its own card.
            var page = Page(panel, entry, () => panels.DisableScreen(PanelID.Tutorials), out var body);
            pages.Add(new UIGameTutorials.PanelMapper { miniGame = entry.Type, panel = page });
            bodies[entry.Type] = body;
        }
        screen.panels = [.. pages];

        var startHelp = UIKit.RoundButton("Icon_Question", KitColour.Blue);
        startHelp.Name = StartButtonName;
        float m = KitMetrics.Margin;
        // Placed one round button's size plus 30 below the top margin, which leaves the corner
        // itself free.
        ButtonOf(Put(rig.Start.Object, startHelp, new(0, 1), new(m, -m - KitMetrics.RoundButtonSize - 30))).OnClick += () =>
        {
            // With no manager or no current minigame the press does nothing, so the panel never
            // opens without a page to pick.
            if (MinigameManager.Current?.currentMiniGame is not { } round) return;
            // The how-to reads as a sentence, so it is written in, not assigned in capitals.
            if (bodies.TryGetValue(round.miniGameType, out var body)) body.Value = MinigameCatalogue.HowTo(round.miniGameType);
            // The panel is enabled first, then the page for this type is chosen within it.
            panels.EnableScreen(PanelID.Tutorials);
            screen.EnableScreen(round.miniGameType);
        };

        var pauseHelp = UIKit.RoundButton("Icon_Question", KitColour.Blue, 104);
        pauseHelp.Name = PauseButtonName;
        Put(rig.Pause.Card, pauseHelp, new(1, 1), new(14, 14));
        var show = pauseHelp.AddComponent(new UIShowGameTutorial());
        ButtonOf(pauseHelp).OnClick += () =>
        {
            // A null layout means there is nothing to show, and the press is dropped.
            if (rig.PrepareHowTo() is not { } layout) return;
            // Must be set before Show, which takes no argument and so has only the component's
            // state to go by.
            show.tutId = layout;
            show.Show();
        };
        return screen;
    }

    /// <summary>One minigame's page: its name, its how-to text and an OK that closes the page.</summary>
    private static SceneObject Page(SceneObject panel, MinigameEntry entry, Action close, out Text body)
    {
        var card = Put(panel, UIKit.Card(PageSize, entry.Type.ToString()), new(0.5f, 0.5f), Vector2.Zero);
        Localised(Put(card, UIKit.Title("", new Vector2(800, 120), 80), new(0.5f, 1), new(0, -36)), Achievements.AchievementsScreen.MinigameTextId(entry.Type));
        Localised(Put(card, UIKit.Body("", new Vector2(780, 70), 46), new(0.5f, 1), new(0, -160)), "minigame_howto_title");
        // Left empty here; the start button fills it on each press, before the page appears.
        body = Put(card, UIKit.Body("", new Vector2(780, 380), 48), new(0.5f, 0.5f), new(0, -40)).GetComponent<Text>()!;
        var ok = UIKit.MainButton("OK", "Icon_Check", width: 460);
        ok.Name = CloseButtonName;
        Localised(ok, "generic_ok");
        ButtonOf(Put(card, ok, new(0.5f, 0), new(0, 56))).OnClick += close;
        // Pages start hidden, as they all share the same centred spot on the panel.
        card.SetActive(false);
        return card;
    }
}
