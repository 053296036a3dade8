using System.Globalization;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Economy;
using Glooby.Game.Foundation.Input;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The minigame's screens on one canvas, wired to the round: start, HUD, pause, play bonus and end of
/// round. The buttons do the navigation: Play hides the start screen, Pause pauses and swaps the HUD
/// for the pause screen, Resume counts down on the pause screen, Quit and Replay reload the minigame.
/// </summary>
public sealed class MinigameScreenRig : Component
{
    public MinigameManager manager = null!;
    public MinigameStartScreen Start = null!;
    public MinigameHud Hud = null!;
    public MinigamePauseScreen Pause = null!;
    public PlayBonusPopup Bonus = null!;
    public EndOfRoundScreen EndOfRound = null!;
    public MinigameSelectScreen Select = null!;
    public HowToPopup HowTo = null!;

    public static MinigameScreenRig Build(World world, MinigameManager manager)
    {
        var canvas = Canvas.Create("Minigame Screens");
        var rig = canvas.Object.AddComponent(new MinigameScreenRig { manager = manager });
        rig.Select = MinigameSelectScreen.Build(canvas.Object, new HashSet<Game.Core.MiniGameType>(manager.minigameResources.Select(r => r.gameType)));
        rig.Start = MinigameStartScreen.Build(canvas.Object);
        rig.Hud = MinigameHud.Build(canvas.Object);
        rig.Pause = MinigamePauseScreen.Build(canvas.Object);
        rig.Bonus = PlayBonusPopup.Build(canvas.Object);
        rig.EndOfRound = EndOfRoundScreen.Build(canvas.Object);
        rig.HowTo = HowToPopup.Build(canvas.Object);
        world.Add(canvas.Object);
        rig.Wire();
        rig.ShowSelect();
        return rig;
    }

    private MiniGame? Round => manager.currentMiniGame;

    private void Wire()
    {
        MinigameManager.PrepareStartScreen = ShowStart;
        Select.Chosen += type => manager.LoadMiniGame(type);
        MinigameScreens.ShowTutorial = (round, close) => HowTo.Open(Content.Minigames.Framework.MinigameCatalogue.HowTo(round.miniGameType), close);
        MinigameManager.FocusLost = PauseRound;
        MinigameScreens.ShowHud = on => Hud.Show(on);
        MinigameScreens.ShowScore = score => Hud.Score.Value = score.ToString(CultureInfo.InvariantCulture);
        MinigameScreens.ShowFeatCount = n => Hud.Feats.Value = n.ToString(CultureInfo.InvariantCulture);
        MinigameScreens.ShowRoundCurrency = (tokens, gems) => { Hud.Coins.Show(tokens); Hud.Gems.Show(gems); };
        MinigameScreens.ShowPauseButton = on => Hud.Pause.Object.SetActive(on);
        MinigameScreens.HidePause = () => Pause.Object.SetActive(false);
        MinigameScreens.ShowPlayBonus = round => Bonus.Open(round.tokensCollectedThisGame, round.platinumCollectedThisGame,
            round.JackPotClaimedCallback, () => TripleTokens(round), AdvertReady());
        MinigameScreens.ShowEndOfRound = round =>
            EndOfRound.Open(round.currentScore, Inventory.Currencies.Get(round.highscoreKey), (int)(MiniGame.GetTotalTokenMultiplier() * round.tokensCollectedThisGame));

        Start.Play.OnClick += () =>
        {
            Start.Object.SetActive(false);
            World.Audio.Play("UI_Gong");
            manager.StartMiniGame();
        };
        Hud.Pause.OnClick += PauseRound;
        Pause.Resume.OnClick += () => Pause.CountThenResume(() =>
        {
            Hud.Show(true);
            if (Round is { state: MiniGameStates.Paused } round) round.SetState(MiniGameStates.InPlay);
        });
        Pause.Quit.OnClick += () =>
        {
            Pause.Object.SetActive(false);
            Hud.Show(false);
            manager.ResetCurrentMiniGame();
        };
        EndOfRound.Replay.OnClick += () =>
        {
            EndOfRound.Object.SetActive(false);
            manager.ResetCurrentMiniGame(onPostLoad: () => { Start.Object.SetActive(false); manager.StartMiniGame(); });
        };
        EndOfRound.Leave.OnClick += () =>
        {
            EndOfRound.Object.SetActive(false);
            manager.UnloadCurrentMiniGame();
            ShowSelect();
        };
    }

    /// <summary>Pauses a round in play, or one already counting back in: the count stops and the veil stays.</summary>
    public void PauseRound()
    {
        if (Round is not { } round) return;
        if (round.state == MiniGameStates.InPlay) round.SetState(MiniGameStates.Paused);
        else if (!(round.state == MiniGameStates.Paused && Pause.CountingDown)) return;
        Hud.Show(false);
        Pause.ShowPaused();
    }

    /// <summary>
    /// The advert pays the round's coins twice more, then the round completes; a failed advert completes
    /// it without the extra. Either way it completes once.
    /// </summary>
    private static void TripleTokens(MiniGame round) =>
        ShowAdvert(TriplePlacement,
            () =>
            {
                if (round.PaidOut) return;
                Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, round.tokensCollectedThisGame * 2);
                round.GoToGameCompleted();
            },
            round.GoToGameCompleted);

    public const string TriplePlacement = "MiniGame_DoubleTokens";

    /// <summary>Whether a rewarded advert is ready; the advert buttons are off when none is.</summary>
    public static Func<bool> AdvertReady = () => Game.Services.Ads.AdManagerWrapper.Current?.IsIncentivizedReady() ?? false;

    /// <summary>Shows a rewarded advert (placement, success, failure); without the advert service it fails.</summary>
    public static Action<string, Action, Action> ShowAdvert = (placement, ok, failed) =>
    {
        if (Game.Services.Ads.AdManagerWrapper.Current is { } ads) ads.ShowIncentivized(placement, ok, failed);
        else failed();
    };

    public void ShowSelect()
    {
        Start.Object.SetActive(false);
        Hud.Show(false);
        Select.Show(type => manager.IsTokenRushEventActive(type));
    }

    private void ShowStart(MiniGame round)
    {
        Start.Title.Value = MinigameManager.GetNameFromMiniGame(round.miniGameType);
        Start.Best.Value = "Best " + Inventory.Currencies.Get(round.highscoreKey).ToString(CultureInfo.InvariantCulture);
        Start.Object.SetActive(true);
        Start.Picker.Refresh();
        Hud.Show(false);
    }

    protected override void OnDestroy() => MinigameScreens.Clear();
}
