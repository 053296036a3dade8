using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Platform;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// After a round with coins, in the popup window: what was collected, shining under a gold band with a
/// burst of stars as the card opens, the rounds toward the jackpot, and Claim. There is no way out but
/// a choice (the back key means Claim), and the popup stops taking presses the moment one is made, so a
/// double press cannot pay twice.
/// </summary>
public sealed class PlayBonusPopup : MinigameScreen
{
    public static readonly Vector2 Size = new(860, 860);
    private const int RayCount = 12;
    private const float RaysTurn = 14f;

    public Text Tokens = null!;
    public Text Gems = null!;
    public Button Claim = null!;
    public Button Triple = null!;
    public Button Jackpot = null!;
    public ProgressBar JackpotBar = null!;
    public bool isJackpotActive;
    public int tokensCollectedThisGame;
    private Action? jackpot;

    public const string JackpotGamesPlayedKey = "JackpotGamesPlayed";
    public const string JackpotGamesRequiredKey = "jackpot_games_required";
    public const float JackpotFillSeconds = 0.5f;
    public const int DefaultJackpotGamesRequired = 5;
    private Action? tripled;
    private Action? claimed;
    private int backKey = -1;
    private AdvertReadiness tripleReady = null!, jackpotReady = null!;

    /// <summary>The popup's card, a layout of the popup window under its cards.</summary>
    public static PlayBonusPopup Build(SceneObject cards)
    {
        var card = UIKit.Card(Size, "PlayBonusPopup");
        cards.Add(card);
        var popup = card.AddComponent(new PlayBonusPopup());
        card.AddComponent(new PopupWindowContainer { popupId = PopupWindowContainer.PopupIDs.PlayBonusPopup });
        // Slow gold rays and a glow behind the takings, under everything else on the card.
        var shine = Put(card, UIKit.Node("Shine", size: new Vector2(10)), new(0.5f, 0.5f), new(0, 150));
        UIKit.Picture(Put(shine, UIKit.Node("Glow", size: new Vector2(720, 420)), new(0.5f, 0.5f), Vector2.Zero), "Glow", KitPalette.Gold.WithAlpha(0.35f));
        var rays = Put(shine, UIKit.Node("Rays", size: new Vector2(10)), new(0.5f, 0.5f), Vector2.Zero);
        rays.AddComponent(new Rewards.Turntable { degreesPerSecond = new Vector3(0, 0, RaysTurn) });
        for (int i = 0; i < RayCount; i++)
        {
            var arm = UIKit.Node("Arm", rays, new Vector2(10));
            arm.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 0, 360f * i / RayCount);
            var ray = UIKit.Node("Ray", arm, new Vector2(60, 230));
            UIKit.RectOf(ray).AnchoredPosition = new Vector2(0, 150);
            UIKit.Picture(ray, "Pill", (i % 2 == 0 ? KitPalette.Gold : Engine.Maths.Colour.White).WithAlpha(0.24f), sliced: true);
        }
        // Stars burst from the takings as the card opens; they pass under the band, so the title stays clear.
        var burst = Put(card, UIKit.Node("Burst", size: new Vector2(10)), new(0.5f, 0.5f), new(0, 150));
        burst.AddComponent(new Rewards.RewardBurst { colours = [KitPalette.Gold, Engine.Maths.Colour.White, KitPalette.Gold], count = 14, distance = 380, size = 70 });
        // The title on a gold band across the top, the way a prize is announced.
        var band = Put(card, UIKit.Node("Band", size: new Vector2(Size.X - 36, 170)), new(0.5f, 1), new(0, -18));
        UIKit.Picture(band, "Panel", KitPalette.Gold, sliced: true);
        Scenes.ScreenFactory.Localised(Put(band, UIKit.Title("Well run!", new Vector2(700, 130), 92), new(0.5f, 0.5f), new(0, 4)), "minigame_bonus_title");
        popup.Tokens = TextOf(Put(card, UIKit.Counter("Icon_Coin", 0, 340), new(0.5f, 0.5f), new(-190, 150)));
        popup.Gems = TextOf(Put(card, UIKit.Counter("Icon_Gem", 0, 300), new(0.5f, 0.5f), new(190, 150)));
        var jackpotRow = Put(card, UIKit.Node("JackpotRow", size: new Vector2(740, 120)), new(0.5f, 0.5f), new(0, 10));
        UIKit.Picture(UIKit.Fill("Plate", jackpotRow), "Panel", KitPalette.Ink.WithAlpha(0.06f), sliced: true);
        UIKit.Picture(Put(jackpotRow, UIKit.Node("Icon", size: new Vector2(86)), new(0, 0.5f), new(40, 0)), "Icon_Star");
        popup.JackpotBar = Put(jackpotRow, ProgressBar.Build(new Vector2(560, 56), KitPalette.Gold, "JackpotBar").Object, new(1, 0.5f), new(-40, 0)).GetComponent<ProgressBar>()!;
        var jackpotButton = UIKit.MainButton("JACKPOT", "Icon_Star", KitColour.Gold, width: 560);
        jackpotButton.Name = "BonusJackpot";
        Scenes.ScreenFactory.Localised(jackpotButton, "minigame_bonus_jackpot");
        popup.Jackpot = ButtonOf(Put(card, jackpotButton, new(0.5f, 0), new(0, 210)));
        popup.Jackpot.OnClick += popup.ClaimJackpot;
        var triple = UIKit.AdButton("TRIPLE", 560);
        triple.Name = "BonusTriple";
        Scenes.ScreenFactory.Localised(triple, "minigame_bonus_triple");
        popup.Triple = ButtonOf(Put(card, triple, new(0.5f, 0), new(0, 210)));
        var claim = UIKit.MainButton("CLAIM", "Icon_Check", width: 560);
        claim.Name = "BonusClaim";
        Scenes.ScreenFactory.Localised(claim, "minigame_bonus_claim");
        popup.Claim = ButtonOf(Put(card, claim, new(0.5f, 0), new(0, 60)));
        popup.tripleReady = AdvertReadiness.On(popup.Triple);
        popup.jackpotReady = AdvertReadiness.On(popup.Jackpot);
        popup.Claim.OnClick += popup.Choose;
        popup.Triple.OnClick += popup.ChooseTriple;
        card.SetActive(false);
        return popup;
    }

    protected override void OnDestroy()
    {
        if (backKey >= 0) AndroidBackButtonHandler.RemoveBackFunc(backKey);
        backKey = -1;
    }

    public void Open(int tokens, int gems, Action onClaim, Action onTriple, bool advertReady) => Open(tokens, gems, onClaim, onTriple, null, advertReady);

    /// <summary>Opens for a round: its coins and gems, one more round toward the jackpot, and the offers.</summary>
    public void Open(int tokens, int gems, Action onClaim, Action onTriple, Action? onJackpot, bool advertReady)
    {
        tokensCollectedThisGame = tokens;
        jackpot = onJackpot;
        InitJackpotBar(onJackpot is not null);
        jackpotReady.Arm();
        tripled = onTriple;
        tripleReady.Arm();
        Tokens.Value = Amounts.Format(tokens);
        Gems.Value = Amounts.Format(gems);
        claimed = onClaim;
        Claim.Interactable = true;
        if (backKey < 0) backKey = AndroidBackButtonHandler.AddBackFunc(Choose);
    }

    /// <summary>The back key means Claim here.</summary>
    public void Choose() => Close(claimed);

    public void ChooseTriple() => Close(tripled);

    public void ClaimJackpot() => Close(jackpot);

    /// <summary>
    /// Each opening counts a round toward the jackpot; a full bar offers the jackpot in place of the
    /// triple, never both. Without a jackpot to offer the bar stays, but only the triple shows.
    /// </summary>
    private void InitJackpotBar(bool offered)
    {
        int required = Math.Max(1, Game.Core.Config.RQV.Active.Has(JackpotGamesRequiredKey) ? Game.Core.Config.RQV.Active.GetInt(JackpotGamesRequiredKey) : DefaultJackpotGamesRequired);
        int before = Game.Core.Save.SaveHandler.GetInt(JackpotGamesPlayedKey, 0);
        Game.Core.Save.SaveHandler.IncrementInt(JackpotGamesPlayedKey);
        int after = before + 1;
        isJackpotActive = after >= required && offered;
        Jackpot.Object.SetActive(isJackpotActive);
        Triple.Object.SetActive(!isJackpotActive);
        JackpotBar.Set(before / (float)required);
        JackpotBar.Run(before / (float)required, Math.Min(1f, after / (float)required), JackpotFillSeconds);
    }

    /// <summary>A spin's advert was watched: the jackpot starts counting again.</summary>
    public void ResetJackpot()
    {
        Game.Core.Save.SaveHandler.SetInt(JackpotGamesPlayedKey, 0);
        JackpotBar.Set(0);
        isJackpotActive = false;
    }

    // Either choice closes the popup for both, so a second press of either finds nothing to do.
    private void Close(Action? action)
    {
        if (action is null || claimed is null) return;
        claimed = null;
        tripled = null;
        jackpot = null;
        Claim.Interactable = false;
        tripleReady.Disarm();
        jackpotReady.Disarm();
        if (backKey >= 0) AndroidBackButtonHandler.RemoveBackFunc(backKey);
        backKey = -1;
        action();
    }
}
