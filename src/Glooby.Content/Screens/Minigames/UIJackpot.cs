/*
 * Runs one jackpot round as a chain of steps, each allowed only after the one before. Build
 * assembles the popup once and leaves it inactive; Init then loads a round's coins and multiplier
 * and clears the progress flags. A press on the spin button only asks through TrySpin, and the
 * wheel starts when Spin is called from outside. From there the clip's events drive the reveal,
 * the payout and the Collect button through OnAnimationEvent, and the outcome leaves through
 * PayExtra, Dismiss and BackOut.
 */
using System.Globalization;
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Engine.Animation;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.UI;
using Glooby.Game.Minigames.Framework;
using static Glooby.Content.Screens.Minigames.ScreenParts;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The jackpot, in the popup window: the round's coins, a spin paid for by an advert, the prize wheel
/// coming to rest on the drawn multiplier, the payout, and Collect. The wheel's clip raises the reveal,
/// the payout and the Collect button once each, in that order; back returns to the play bonus.
/// </summary>
public sealed class UIJackpot : MinigameScreen, IAnimationEventReceiver
{
    public static readonly Vector2 Size = new(860, 1200);
    /// <summary>The wheel stops just before the reveal, so the prize is seen landing first.</summary>
    public const float RevealAt = JackpotWheel.SpinSeconds + 0.15f;
    /// <summary>
    /// Must stay later than RevealAt and earlier than CollectAt: a payout event that came before
    /// the reveal would be ignored, and Collect would then never appear.
    /// </summary>
    public const float PayoutAt = RevealAt + 0.5f;
    public const float CollectAt = RevealAt + 0.9f;
    public const string HiddenMultiplier = "100";

    public Text Coins = null!;
    public Text Multiplier = null!;
    public Text Rewarded = null!;
    public Button SpinButton = null!;
    public Button Collect = null!;
    public Button Back = null!;
    public SceneObject NotEnough = null!;
    public Animator Wheel = null!;
    public JackpotWheel Prizes = null!;

    public int tokensCollectedThisGame;
    public int rewardMultiplier;
    /// <summary>
    /// Holds the whole prize after the reveal, then only the part above the round's own coins once
    /// the payout has run.
    /// </summary>
    public int finalReward;

    /// <summary>The rig's answers: spin (ask for the advert), payout of the extra, collect, back.</summary>
    public Action? TrySpin, Dismiss, BackOut;
    public Action<int>? PayExtra;

    /// <summary>
    /// Set in this order during a round, each handler checking the flag before its own, so a
    /// repeated or early event does nothing. Init clears them all.
    /// </summary>
    private bool spinning, revealed, paid, collectable;
    private AdvertReadiness spinReady = null!;

    public static readonly AnimatorController WheelClips = Clips();

    private static AnimatorController Clips()
    {
        var c = new AnimatorController("JackpotWheel").Trigger("Spin").Trigger("Change");
        var idle = c.BaseLayer.AddState("Idle");
        c.BaseLayer.DefaultState = idle;
        // The hub keeps its normal scale until the reveal, swells to 1.3 within 0.12 seconds and
        // is back to 1 at 0.4. The events carry method names, which OnAnimationEvent matches, so a
        // new event needs a case there too.
        var spin = c.BaseLayer.AddState("Spin", new Clip("Spin")
            .UniformScale("Wheel/Stand/Hub", new Curve(Keyframe.Smooth(0f, 1f), Keyframe.Smooth(RevealAt, 1f), Keyframe.Smooth(RevealAt + 0.12f, 1.3f), Keyframe.Smooth(RevealAt + 0.4f, 1f)))
            .Event(RevealAt, nameof(UpdateRewardMultiplier))
            .Event(PayoutAt, nameof(UpdateCurrency))
            .Event(CollectAt, nameof(EnableSweetBtn)));
        c.BaseLayer.FromAny(spin).When("Spin");
        return c;
    }

    public static UIJackpot Build(SceneObject cards)
    {
        var card = UIKit.Card(Size, "JackpotPopup");
        cards.Add(card);
        var popup = card.AddComponent(new UIJackpot());
        card.AddComponent(new PopupWindowContainer { popupId = PopupWindowContainer.PopupIDs.Jackpot });
        // The same gold band as the play bonus it opens from, with the title on it.
        var band = Put(card, UIKit.Node("Band", size: new Vector2(Size.X - 36, 170)), new(0.5f, 1), new(0, -18));
        UIKit.Picture(band, "Panel", KitPalette.Gold, sliced: true);
        Scenes.ScreenFactory.Localised(Put(band, UIKit.Title("Jackpot!", new Vector2(700, 130), 96), new(0.5f, 0.5f), new(0, 4)), "jackpot_title");
        popup.Coins = TextOf(Put(card, UIKit.Counter("Icon_Coin", 0, 340), new(0.5f, 1), new(0, -212)));
        popup.Prizes = JackpotWheel.Build(card, new(0, 20));
        popup.Multiplier = TextOf(JackpotWheel.HubLabel(popup.Prizes, HiddenMultiplier));
        popup.Rewarded = TextOf(Put(card, UIKit.Title("", new Vector2(700, 100), 80), new(0.5f, 0.5f), new(0, -300)));
        // Shares its place with Rewarded; they don't overlap because this shows only without
        // coins, when no spin is offered and Rewarded stays empty.
        popup.NotEnough = Put(card, UIKit.Body("", new Vector2(720, 160), 44), new(0.5f, 0.5f), new(0, -300));
        Scenes.ScreenFactory.Localised(popup.NotEnough, "jackpot_no_tokens");
        var spin = UIKit.AdButton("SPIN", 560);
        spin.Name = "JackpotSpin";
        Scenes.ScreenFactory.Localised(spin, "jackpot_spin");
        popup.SpinButton = ButtonOf(Put(card, spin, new(0.5f, 0), new(0, 60)));
        var collect = UIKit.MainButton("COLLECT", "Icon_Coin", KitColour.Gold, width: 560);
        collect.Name = "JackpotCollect";
        Scenes.ScreenFactory.Localised(collect, "jackpot_collect");
        // Sits exactly where the spin button does, so it must stay hidden until Spin has taken
        // that one away.
        popup.Collect = ButtonOf(Put(card, collect, new(0.5f, 0), new(0, 60)));
        var back = UIKit.BackButton();
        back.Name = "JackpotBack";
        popup.Back = ButtonOf(Put(card, back, new(0, 1), new(30, -30)));
        popup.Wheel = card.AddComponent(new Animator { Controller = WheelClips, UpdateMode = AnimatorUpdateMode.UnscaledTime });
        popup.spinReady = AdvertReadiness.On(popup.SpinButton);
        popup.SpinButton.OnClick += popup.PressSpin;
        popup.Collect.OnClick += popup.DismissJackpot;
        popup.Back.OnClick += popup.BackOutOfJackpot;
        card.SetActive(false);
        return popup;
    }

    /// <summary>
    /// Resets everything a former round left behind. With zero or fewer coins the spin button gives
    /// way to the not-enough message, and back is the only way on.
    /// </summary>
    public void Init(int preRewardCoins, int multiplier)
    {
        tokensCollectedThisGame = preRewardCoins;
        rewardMultiplier = multiplier;
        finalReward = 0;
        spinning = revealed = paid = collectable = false;
        // The popup may still be inactive here, in which case the rewind to Idle is skipped.
        if (Object.ActiveInHierarchy) Wheel.Play("Idle", 0, 0f);
        Prizes.Rest();
        Collect.Object.SetActive(false);
        SpinButton.Object.SetActive(preRewardCoins > 0);
        spinReady.Arm();
        Back.Object.SetActive(true);
        Back.Interactable = true;
        NotEnough.SetActive(preRewardCoins <= 0);
        Coins.Value = Amounts.Format(preRewardCoins);
        Multiplier.Value = HiddenMultiplier;
        Rewarded.Value = "";
        World.Audio.Play("Jackpot_Enter");
    }

    /// <summary>
    /// Leaves spinning false, since the advert is only being asked for; back is switched off
    /// meanwhile so the player can't leave while the answer is pending.
    /// </summary>
    private void PressSpin()
    {
        if (spinning) return;
        spinReady.Disarm();
        Back.Interactable = false;
        TrySpin?.Invoke();
    }

    /// <summary>The advert was watched: the wheel goes round. The spin button and back hide together, so the jackpot cannot be left mid-spin.</summary>
    public void Spin()
    {
        if (spinning) return;
        spinning = true;
        SpinButton.Object.SetActive(false);
        Back.Object.SetActive(false);
        // Clip and wheel must start together: the reveal is timed from the wheel's spin length,
        // not from a signal that it has stopped.
        Wheel.SetTrigger("Spin");
        Prizes.SpinTo(rewardMultiplier);
        World.Audio.Play("Jackpot_Spin");
    }

    public void OnAnimationEvent(AnimationEvent e)
    {
        switch (e.Name)
        {
            case nameof(UpdateRewardMultiplier): UpdateRewardMultiplier(); break;
            case nameof(UpdateCurrency): UpdateCurrency(); break;
            case nameof(EnableSweetBtn): EnableSweetBtn(); break;
        }
    }

    public void UpdateRewardMultiplier()
    {
        if (!spinning || revealed) return;
        revealed = true;
        Multiplier.Value = "x" + rewardMultiplier.ToString(CultureInfo.InvariantCulture);
        // With 120 coins and a multiplier of 5, this gives 600, the figure shown to the player.
        finalReward = tokensCollectedThisGame * rewardMultiplier;
        Rewarded.Value = Amounts.Format(finalReward);
        World.Audio.Stop("Jackpot_Spin");
        World.Audio.Play("Jackpot_Reveal");
    }

    public void UpdateCurrency()
    {
        if (!revealed || paid) return;
        paid = true;
        // Only the extra is passed on: 600 less the 120 coins of the round pays 480. The paid flag
        // matters because a second pass would subtract again and pay 360. A multiplier of 1 still
        // calls PayExtra, with 0.
        finalReward -= tokensCollectedThisGame;
        PayExtra?.Invoke(finalReward);
    }

    public void EnableSweetBtn()
    {
        if (!paid || collectable) return;
        collectable = true;
        Collect.Object.SetActive(true);
        Collect.Interactable = true;
    }

    public void DismissJackpot()
    {
        if (!collectable) return;
        // Cleared before Dismiss is invoked, so a second press, even one made during that call, is
        // ignored.
        collectable = false;
        Collect.Interactable = false;
        Dismiss?.Invoke();
    }

    public void BackOutOfJackpot()
    {
        // Interactable doubles as the once-only guard, covering direct calls as well as presses,
        // and it also refuses while an advert is pending.
        if (spinning || !Back.Interactable) return;
        Back.Interactable = false;
        BackOut?.Invoke();
    }
}
