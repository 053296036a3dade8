using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// A minigame's how-to card in the popup window: what to press, shown on the first round, holding the
/// round until it is closed. Each minigame's tutorial layout has its own card.
/// </summary>
public sealed class HowToPopup : Component
{
    public static readonly Vector2 Size = new(840, 800);

    /// <summary>The tutorial layouts of the nine minigames.</summary>
    public static readonly PopupWindowContainer.PopupIDs[] Layouts =
    [
        PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Pyramid, PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Plane,
        PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Snow, PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Space,
        PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Shuttle, PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Cullinary,
        PopupWindowContainer.PopupIDs.GameTutorial_FTUE_VivedirOvizo, PopupWindowContainer.PopupIDs.GameTutorial_FTUE_Castle,
        PopupWindowContainer.PopupIDs.GameTutorial_FTUE_VivizIvarodove,
    ];

    public Text Title = null!;
    public Text Body = null!;
    public Button Ok = null!;
    /// <summary>What OK does: the popup window's confirm, which runs the round's close action.</summary>
    public Action? Confirm;
    private bool open;

    public static HowToPopup Build(SceneObject cards, PopupWindowContainer.PopupIDs layout)
    {
        var card = UIKit.Card(Size, layout.ToString());
        cards.Add(card);
        var popup = card.AddComponent(new HowToPopup());
        card.AddComponent(new PopupWindowContainer { popupId = layout });
        popup.Title = TextOf(Put(card, UIKit.Title("How to play", new Vector2(740, 120), 84), new(0.5f, 1), new(0, -36)));
        Scenes.ScreenFactory.Localised(popup.Title.Object, "minigame_howto_title");
        popup.Body = TextOf(Put(card, UIKit.Body("", new Vector2(720, 420), 50), new(0.5f, 0.5f), new(0, 40)));
        var ok = UIKit.MainButton("OK", "Icon_Check", width: 460);
        ok.Name = "HowToOk";
        Scenes.ScreenFactory.Localised(ok, "generic_ok");
        popup.Ok = ButtonOf(Put(card, ok, new(0.5f, 0), new(0, 60)));
        popup.Ok.OnClick += popup.Close;
        card.SetActive(false);
        return popup;
    }

    public void Open(string howTo)
    {
        Body.Value = howTo;
        open = true;
        Ok.Interactable = true;
    }

    public void Close()
    {
        if (!open) return;
        open = false;
        Ok.Interactable = false;
        Confirm?.Invoke();
    }
}
