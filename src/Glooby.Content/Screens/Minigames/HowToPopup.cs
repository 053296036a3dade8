using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>The first round's how-to card: what to press, shown once, holding the round until it is closed.</summary>
public sealed class HowToPopup : Component
{
    public Text Title = null!;
    public Text Body = null!;
    public Button Ok = null!;
    private Action? closed;

    public static HowToPopup Build(SceneObject canvas)
    {
        var layer = Layer(canvas, "HowTo");
        Veil(layer);
        var popup = layer.AddComponent(new HowToPopup());
        var card = Put(layer, UIKit.Card(new Vector2(840, 760)), new(0.5f, 0.5f), Vector2.Zero);
        popup.Title = TextOf(Put(card, UIKit.Title("How to play", new Vector2(740, 120), 84), new(0.5f, 1), new(0, -36)));
        popup.Body = TextOf(Put(card, UIKit.Body("", new Vector2(720, 360), 50), new(0.5f, 0.5f), new(0, 40)));
        popup.Ok = ButtonOf(Put(card, UIKit.MainButton("OK", "Icon_Check", width: 460), new(0.5f, 0), new(0, 60)));
        popup.Ok.OnClick += popup.Close;
        return popup;
    }

    public bool Open(string howTo, Action onClose)
    {
        Body.Value = howTo;
        closed = onClose;
        Ok.Interactable = true;
        Object.SetActive(true);
        return true;
    }

    public void Close()
    {
        if (closed is not { } action) return;
        closed = null;
        Ok.Interactable = false;
        Object.SetActive(false);
        action();
    }
}
