/*
 * Builds the settings popup as a tree of scene objects and joins its controls to the components
 * that do the work. Build lays out the dimmed backdrop, the card and four rows, then adds
 * UISettings, which is given the vibration and privacy rows, and SettingsView, which shows the
 * saved choices and drives the two switches and the language arrows. Row makes the shared row
 * shape and places it by index. Nothing here reads a saved setting, so the texts and toggle states
 * set during building are only starting values.
 */
using System.Numerics;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;

namespace Glooby.Content.Screens.Settings;

/// <summary>Settings over the dimmed map: sound, vibration and language on one card, closed by its red button.</summary>
public static class SettingsScreen
{
    public static readonly Vector2 CardSize = new(900, 1080);
    private const float RowHeight = 150f;

    public static SceneObject Build(SceneObject parent, PanelManager panels, LocNotifier languages)
    {
        var screen = ScreenFactory.Panel(PanelID.Settings, parent, ScreenClips.Popup);
        var dim = UIKit.Fill("Dim", screen);
        dim.AddComponent(new Image { Colour = KitPalette.Dim, RaycastTarget = true });
        var cards = UIKit.Fill("Cards", screen);
        var card = ScreenFactory.Put(cards, UIKit.Card(CardSize, "SettingsCard"), new Vector2(0.5f, 0.5f), Vector2.Zero);
        var title = ScreenFactory.Put(card, UIKit.Title("Settings", new Vector2(CardSize.X - 380, 130)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        ScreenFactory.Localised(title, "ui_settings");
        var close = UIKit.CloseButton();
        ScreenFactory.Put(card, close, new Vector2(1, 1), new Vector2(-28, -28));
        ScreenFactory.ButtonOf(close).OnClick += () => panels.NavigateBack();
        // Gives the back key the same way out as the red button; keep the two in step if closing
        // ever needs to do more.
        screen.AddComponent(new Rewards.BackKeyAction { action = () => panels.NavigateBack() });

        var sound = Row(card, 0, "Icon_SoundOn", "ui_sound", "Sound");
        // Built as on, whatever is saved; SettingsView sets the true state when it is enabled.
        var soundToggle = ScreenFactory.Put(sound, UIKit.Toggle(true), new Vector2(1, 0.5f), new Vector2(-24, 0));
        soundToggle.Name = "SoundToggle";
        var vibration = Row(card, 1, "Icon_VibrationOn", "ui_haptics", "Vibration");
        var hapticsToggle = ScreenFactory.Put(vibration, UIKit.Toggle(true), new Vector2(1, 0.5f), new Vector2(-24, 0));
        hapticsToggle.Name = "HapticsToggle";

        // The language row is the chooser itself: arrows either side of the language's own name.
        var language = Row(card, 2, null, null, "Language");
        // The row came back with only its backing, since it was given no icon or text id, so the
        // arrows and the name have its whole width.
        var previous = ScreenFactory.Put(language, UIKit.RoundButton("Icon_ArrowLeft", KitColour.Blue, 110), new Vector2(0, 0.5f), new Vector2(24, 0));
        previous.Name = "PreviousLanguage";
        var name = ScreenFactory.Put(language, UIKit.Title("English", new Vector2(520, 110), 64), new Vector2(0.5f, 0.5f), Vector2.Zero);
        name.Name = "LanguageName";
        var next = ScreenFactory.Put(language, UIKit.RoundButton("Icon_ArrowRight", KitColour.Blue, 110), new Vector2(1, 0.5f), new Vector2(-24, 0));
        next.Name = "NextLanguage";

        // Only where the consent rules apply: the privacy options of the consent service.
        var privacy = Row(card, 3, "Icon_Info", "settings_privacy", "Privacy", 320);
        // The row's label is 320 wide instead of the usual 460, to leave room for this 300-wide
        // button.
        var privacyButton = ScreenFactory.Put(privacy, UIKit.MainButton("Options", null, KitColour.Blue, 300, KitMetrics.MinTarget), new Vector2(1, 0.5f), new Vector2(-24, 0));
        privacyButton.Name = "PrivacyOptions";
        ScreenFactory.Localised(privacyButton, "settings_privacy_options");
        // UISettings gets the whole vibration and privacy rows, not the controls inside them, so
        // what it does to either takes in the icon and label too.
        var rules = screen.AddComponent(new Glooby.Game.Hub.Screens.Settings.UISettings { hapticsButton = vibration, privacyButton = privacy });
        ScreenFactory.ButtonOf(privacyButton).OnClick += rules.UI_Privacy;

        var soundKit = soundToggle.GetComponent<KitToggle>()!;
        var hapticsKit = hapticsToggle.GetComponent<KitToggle>()!;
        // The switches are given the toggle's own on and off objects, so the kit control and the
        // game's switch work on the same pair.
        var view = screen.AddComponent(new SettingsView
        {
            sound = soundKit,
            haptics = hapticsKit,
            soundSwitch = soundToggle.AddComponent(new ToggleAudioButton { onHierarchy = soundKit.OnState, offHierarchy = soundKit.OffState }),
            hapticsSwitch = hapticsToggle.AddComponent(new UIToggleHapticsButton { enabledHierarchy = hapticsKit.OnState, disabledHierarchy = hapticsKit.OffState }),
            languageName = name.GetComponent<Text>()!,
            languages = languages,
        });
        // At the foot of the card, for a player reporting a fault: the release and the revision it was built from.
        var version = ScreenFactory.Put(card, UIKit.Body("", new Vector2(CardSize.X - 10, 2 * KitMetrics.MinBodySize + 10), fontSize: KitMetrics.MinBodySize), new Vector2(0.5f, 0), new Vector2(0, KitMetrics.MinBodySize + 24));
        version.Name = "Version";
        version.GetComponent<Text>()!.Colour = KitPalette.Ink.WithAlpha(0.45f);
        version.AddComponent(new Glooby.Game.Foundation.Environment.VersionNumber.Display());
        ScreenFactory.ButtonOf(previous).OnClick += view.PreviousLanguage;
        ScreenFactory.ButtonOf(next).OnClick += view.NextLanguage;
        return screen;
    }

    /// <summary>
    /// Hangs from the card's top by its own top edge: index 0 sits 210 down, 1 at 396, 2 at 582 and
    /// 3 at 768, where the last row ends at 918 of the card's 1080 and leaves 162 for the version
    /// text. A fifth row would run from 954 to 1104, past the card's foot.
    /// </summary>
    private static SceneObject Row(SceneObject card, int index, string? icon, string? textId, string english, float labelWidth = 460)
    {
        var row = UIKit.Node($"Row {english}", size: new Vector2(CardSize.X - 2 * KitMetrics.Margin, RowHeight));
        ScreenFactory.Put(card, row, new Vector2(0.5f, 1), new Vector2(0, -210 - index * (RowHeight + 36)), new Vector2(0.5f, 1));
        var back = UIKit.Fill("Back", row);
        UIKit.Picture(back, "Panel", KitPalette.Ink.WithAlpha(0.06f), sliced: true);
        // Both are needed: with either one null the row gets neither picture nor label.
        if (icon is null || textId is null) return row;
        var iconObject = ScreenFactory.Put(row, UIKit.Node("Icon", size: new Vector2(96)), new Vector2(0, 0.5f), new Vector2(24, 0));
        UIKit.Picture(iconObject, icon);
        var label = ScreenFactory.Put(row, UIKit.Body(english, new Vector2(labelWidth, 100), fontSize: 48, alignment: Engine.UI.Alignment.MiddleLeft), new Vector2(0, 0.5f), new Vector2(140, 0));
        ScreenFactory.Localised(label, textId);
        return row;
    }
}
