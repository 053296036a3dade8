using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// After a round with coins: what was collected, and Claim. There is no way out but a choice, and the
/// popup stops taking presses the moment one is made, so a double press cannot pay twice.
/// </summary>
public sealed class PlayBonusPopup : Component
{
    public Text Tokens = null!;
    public Text Gems = null!;
    public Button Claim = null!;
    public Button Triple = null!;
    private Action? tripled;
    private Action? claimed;

    public static PlayBonusPopup Build(SceneObject canvas)
    {
        var layer = Layer(canvas, "PlayBonus");
        Veil(layer);
        var popup = layer.AddComponent(new PlayBonusPopup());
        var card = Put(layer, UIKit.Card(new Vector2(820, 700)), new(0.5f, 0.5f), Vector2.Zero);
        Put(card, UIKit.Title("Well run!", new Vector2(700, 120), 88), new(0.5f, 1), new(0, -36));
        popup.Tokens = TextOf(Put(card, UIKit.Counter("Icon_Coin", 0, 340), new(0.5f, 0.5f), new(-190, 120)));
        popup.Gems = TextOf(Put(card, UIKit.Counter("Icon_Gem", 0, 300), new(0.5f, 0.5f), new(190, 120)));
        popup.Triple = ButtonOf(Put(card, UIKit.AdButton("TRIPLE", 560), new(0.5f, 0), new(0, 210)));
        popup.Claim = ButtonOf(Put(card, UIKit.MainButton("CLAIM", "Icon_Check", width: 560), new(0.5f, 0), new(0, 60)));
        popup.Claim.OnClick += popup.Choose;
        popup.Triple.OnClick += popup.ChooseTriple;
        return popup;
    }

    public void Open(int tokens, int gems, Action onClaim, Action onTriple, bool advertReady)
    {
        tripled = onTriple;
        Triple.Interactable = advertReady;
        Tokens.Value = tokens.ToString(CultureInfo.InvariantCulture);
        Gems.Value = gems.ToString(CultureInfo.InvariantCulture);
        claimed = onClaim;
        Claim.Interactable = true;
        Object.SetActive(true);
    }

    /// <summary>The back key means Claim here.</summary>
    public void Choose() => Close(claimed);

    public void ChooseTriple() => Close(tripled);

    // Either choice closes the popup for both, so a second press of either finds nothing to do.
    private void Close(Action? action)
    {
        if (action is null || claimed is null) return;
        claimed = null;
        tripled = null;
        Claim.Interactable = false;
        Triple.Interactable = false;
        Object.SetActive(false);
        action();
    }
}
