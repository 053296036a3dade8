/*
 * Builds the popup panel that a scene's requests are shown in, with one prepared card per layout
 * passed to Build. Build makes the panel, the dim and the PopupWindowUI first, because Container
 * wires each card's buttons to that window's PopupConfirmed and PopupCancelled. Each card ends
 * with a PopupWindowContainer, which ties its layout id to the texts and buttons to fill. Titles
 * and messages are left blank here.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Scenes;

/// <summary>
/// The popup window of a scene: the screen `Popups` with a dim behind and one card per layout. The
/// green button confirms; the red one, shown only for requests with a confirm action, cancels.
/// </summary>
public static class PopupWindowLayouts
{
    public static readonly Vector2 CardSize = new(900, 760);

    public static PopupWindowUI Build(SceneObject parent, params Layout[] layouts)
    {
        var panel = ScreenFactory.Panel(PanelID.Popups, parent, ScreenClips.Popup, history: false);
        var dim = UIKit.Fill("Dim", panel);
        // The dim takes raycasts, so taps beside a card do not reach the screens under the popup.
        dim.AddComponent(new Image { Colour = KitPalette.Dim, RaycastTarget = true });
        var cards = UIKit.Fill("Cards", panel);
        var window = panel.AddComponent(new PopupWindowUI());
        foreach (var layout in layouts) Container(cards, window, layout);
        return window;
    }

    private static void Container(SceneObject cards, PopupWindowUI window, Layout layout)
    {
        // Layouts not named here get one wide button and no cancel; their container then holds
        // null for both the cancel button and its text.
        bool twoButtons = layout is Layout.Default or Layout.Default_Options or Layout.GenericDoubleButton;
        var card = UIKit.Card(CardSize, layout.ToString());
        cards.Add(card);
        var title = ScreenFactory.Put(card, UIKit.Title("", new Vector2(CardSize.X - 2 * KitMetrics.Margin, 130)), new Vector2(0.5f, 1), new Vector2(0, -KitMetrics.PopupTitleGap));
        var message = ScreenFactory.Put(card, UIKit.Body("", new Vector2(CardSize.X - 2 * KitMetrics.Margin, 330), fontSize: 46), new Vector2(0.5f, 1), new Vector2(0, -190));
        float buttonWidth = twoButtons ? 380 : 520;
        var confirm = UIKit.MainButton("OK", "Icon_Check", KitColour.Green, buttonWidth);
        confirm.Name = "Confirm";
        // 0.73 must match the default pairedAnchorX of LoneButtonCentring, which moves the button
        // back there while cancel is shown. On a 900 wide card the centres fall at 243 and 657, so
        // two 380 wide buttons keep a gap of 34.
        ScreenFactory.Put(card, confirm, new Vector2(twoButtons ? 0.73f : 0.5f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
        ScreenFactory.ButtonOf(confirm).OnClick += window.PopupConfirmed;
        SceneObject? cancel = null;
        if (twoButtons)
        {
            cancel = UIKit.MainButton("NO", "Icon_Close", KitColour.Red, buttonWidth);
            cancel.Name = "Cancel";
            ScreenFactory.Put(card, cancel, new Vector2(0.27f, 0), new Vector2(0, KitMetrics.Margin), new Vector2(0.5f, 0));
            ScreenFactory.ButtonOf(cancel).OnClick += window.PopupCancelled;
            card.AddComponent(new LoneButtonCentring { confirm = UIKit.RectOf(confirm), cancel = cancel });
        }
        var bean = ScreenFactory.Put(card, UIKit.Node("Bean", size: new System.Numerics.Vector2(170)), new Vector2(0.5f, 1), new Vector2(0, -24));
        UIKit.Picture(bean, "Icon_Bean");
        card.AddComponent(new MessageRoom { title = title.GetComponent<Text>()!, bean = bean });
        card.AddComponent(new PopupWindowContainer
        {
            popupId = layout,
            cancelButton = cancel,
            titleText = title.GetComponent<Text>(),
            messageText = message.GetComponent<Text>(),
            confirmButtonText = confirm.GetComponentInChildren<Text>(),
            cancelButtonText = cancel?.GetComponentInChildren<Text>(),
        });
        // The cards share one parent, so a card left active would appear with the panel whichever
        // layout was asked for.
        card.SetActive(false);
    }
}
