/*
 * Shared building blocks for the progression screens. Screen assembles a panel from back to front,
 * backdrop first and then title and back button, and returns it for the caller to fill.
 * TurningChest nests a chest model in holders that separate placing, spinning and tilting, and
 * TextOf finds the label of a widget.
 */
using System.Numerics;
using Glooby.Content.Rewards;
using Glooby.Content.Scenes;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Map;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy.ChestSystem;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Util;

namespace Glooby.Content.Screens.Rewards;

/// <summary>What the progression screens share: a sky backdrop under the currency bar, a title, a back button, a turning 3D model.</summary>
public static class ProgressParts
{
    public static readonly Colour Sky = Colour.Hex("#8FD8F7");
    public static readonly Colour SkyLow = Colour.Hex("#CDEFFB");
    /// <summary>
    /// Distance from the screen's top edge down to the title, just clear of the currency bar.
    /// </summary>
    public const float TitleTop = MapScreen.TopBarHeight + 4;

    /// <summary>A full screen with a sky backdrop, its title under the bar and a back button on the right that navigates back.</summary>
    public static SceneObject Screen(PanelID id, SceneObject parent, PanelManager panels, string titleId, string english, bool showCurrency = true)
    {
        var screen = ScreenFactory.Panel(id, parent);
        var panel = screen.GetComponent<Panel>()!;
        if (showCurrency)
        {
            // The currency bar is a panel of its own, so it is listed here to be shown together
            // with this one.
            panel.otherPanelsToShow.Add(PanelID.Currency);
        }
        var sky = UIKit.Fill("Sky", screen);
        // Takes raycasts over the whole screen, so a tap that misses the widgets stops here and
        // does not reach a screen below.
        sky.AddComponent(new Image { Colour = Sky, RaycastTarget = true });
        var low = UIKit.Fill("Haze", screen);
        // Cuts the full-size fill down to the lower 45% of the screen.
        UIKit.RectOf(low).AnchorMax = new Vector2(1, 0.45f);
        UIKit.Picture(low, "Glow", SkyLow.WithAlpha(0.8f), sliced: false).PreserveAspect = false;
        KitClouds.On(screen);
        var title = ScreenFactory.Put(screen, UIKit.Title(english, new Vector2(760, 130)), new Vector2(0.5f, 1), new Vector2(0, -TitleTop));
        title.Name = "ScreenTitle";
        ScreenFactory.Localised(title, titleId);
        var back = UIKit.CloseButton();
        ScreenFactory.Put(screen, back, new Vector2(1, 1), new Vector2(-KitMetrics.Margin, -KitMetrics.Margin));
        ScreenFactory.ButtonOf(back).OnClick += () => panels.NavigateBack();
        // The key is ignored while the panel is off or in transition, so a quick second press
        // cannot navigate back again halfway through a change.
        screen.AddComponent(new BackKeyAction { action = () => { if (panel.Object.ActiveSelf && !panel.transitioning) panels.NavigateBack(); } });
        return screen;
    }

    /// <summary>A chest of a rarity turning slowly inside a widget.</summary>
    public static SceneObject TurningChest(SceneObject parent, ChestRarities rarity, float scale, Vector2 offset)
    {
        var holder = UIKit.Node("Chest", parent, new Vector2(10));
        UIKit.RectOf(holder).AnchoredPosition = offset;
        var spin = holder.Add(new SceneObject("Spin"));
        spin.Transform.LocalPosition = new Vector3(0, 0, -200);
        spin.Transform.LocalScale = new Vector3(scale);
        // At 30 degrees a second a full turn takes 12 seconds.
        spin.AddComponent(new Turntable { degreesPerSecond = new Vector3(0, 30, 0) });
        // Turntable overwrites the rotation of Spin on each update, so the fixed tilt needs a
        // child of its own to survive.
        var tilt = spin.Add(new SceneObject("Tilt"));
        tilt.Transform.LocalRotation = Rotation.Euler(14, 0, 0);
        var chest = tilt.Add(RewardModels.Chest(rarity));
        chest.Transform.LocalPosition = new Vector3(0, -0.3f, 0);
        // Done last, so that the chest model and its children get the interface layer too.
        CoreUtil.SetLayerRecursive(holder, (int)Game.Foundation.Layer.UI);
        return holder;
    }

    /// <summary>
    /// Prefers the object's own text, then searches its children, switched off ones included. Pass
    /// only objects that hold a text: otherwise the result is null in spite of its type.
    /// </summary>
    public static Text TextOf(SceneObject o) => o.GetComponent<Text>() ?? o.GetComponentInChildren<Text>(includeInactive: true)!;
}
