using System.Globalization;
using Glooby.Content.Scenes;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Managers;
using Glooby.Game.Core.UI;
using Glooby.Game.Foundation.Components;
using Glooby.Game.Foundation.Overlays;
using Glooby.Game.Hub.Tutorial;
using Glooby.Game.Minigames.Framework;
using Layout = Glooby.Game.Core.UI.PopupWindowContainer.PopupIDs;

namespace Glooby.Content.Screens.Minigames;

/// <summary>
/// The minigame's screens as panels of the game's navigation, wired to the round: select, start, HUD,
/// pause and end of round, with the play bonus and the how-to cards in the popup window. The buttons do
/// the navigation: Play switches the start screen off, Pause swaps the HUD for the pause screen, Resume
/// counts down before the HUD comes back, Quit and Replay reload the minigame, Leave returns to the
/// select screen, and its home button to the town.
/// </summary>
public sealed class MinigameScreenRig : Component
{
    public const float FadeSeconds = 0.5f;

    public MinigameManager? manager;
    public PanelManager panels = null!;
    public PopupWindowUI popups = null!;
    public UIMiniGameStart Start = null!;
    public HUDManager Hud = null!;
    public MinigamePauseScreen Pause = null!;
    public PlayBonusPopup Bonus = null!;
    public UIEOR EndOfRound = null!;
    public UIMiniGameSelect Select = null!;
    public UIJackpot Jackpot = null!;
    /// <summary>The full-screen fader that hides a load: the game's own, or one of the rig's for the rules' tests.</summary>
    public UIDarkonator Fade = null!;
    public readonly Dictionary<Layout, HowToPopup> HowTos = [];

    /// <summary>The how-to card of the loaded minigame (the temple's while none is loaded).</summary>
    public HowToPopup HowTo =>
        Round is { } round && HowTos.TryGetValue(TutorialLayout(round), out var card) ? card : HowTos[Layout.GameTutorial_FTUE_Pyramid];

    private MinigameManager Manager => manager ??= MinigameManager.Current ?? throw new InvalidOperationException("No minigame manager");

    private MiniGame? Round => (manager ?? MinigameManager.Current)?.currentMiniGame;

    /// <summary>
    /// The screens on a canvas of their own, with its own navigation and popup window: for the rules'
    /// tests, which play a round without the town.
    /// </summary>
    public static MinigameScreenRig Build(World world, MinigameManager manager)
    {
        var canvas = Canvas.Create("Minigame Screens");
        var panels = canvas.Object.AddComponent(new PanelManager());
        var popups = PopupWindowLayouts.Build(canvas.Object, Layout.GenericSingleButton, Layout.GenericDoubleButton);
        var rig = Build(canvas.Object, panels, popups, manager.minigameResources.Select(r => r.gameType), Overlays.OverlayScreens.Darkonator(canvas.Object));
        rig.manager = manager;
        world.Add(canvas.Object);
        panels.Initialize();
        popups.Init(panels);
        rig.Select.Show(manager.IsTokenRushEventActive);
        return rig;
    }

    /// <summary>
    /// The screens in the game's interface: panels under its root, the popups among the popup window's
    /// cards. Build before the root starts, so the start-up finds them all.
    /// </summary>
    public static MinigameScreenRig Build(SceneObject uiRoot, PanelManager panels, PopupWindowUI popups, IEnumerable<MiniGameType> playable, UIDarkonator fader)
    {
        var rig = uiRoot.AddComponent(new MinigameScreenRig { panels = panels, popups = popups, Fade = fader });
        var cards = popups.Object.Transform.Find("Cards")?.Object ?? popups.Object;
        rig.Select = UIMiniGameSelect.Build(uiRoot, new HashSet<MiniGameType>(playable));
        rig.Start = UIMiniGameStart.Build(uiRoot);
        rig.Hud = HUDManager.Build(uiRoot);
        rig.Pause = MinigamePauseScreen.Build(uiRoot);
        rig.EndOfRound = UIEOR.Build(uiRoot);
        rig.Bonus = PlayBonusPopup.Build(cards);
        rig.Jackpot = UIJackpot.Build(cards);
        foreach (var layout in HowToPopup.Layouts) rig.HowTos[layout] = HowToPopup.Build(cards, layout);
        // The fader draws over every screen, and the popup window over the fader.
        fader.Object.Transform.SetAsLastSibling();
        popups.Object.Transform.SetAsLastSibling();
        rig.Wire();
        return rig;
    }

    private void Wire()
    {
        MinigameManager.PrepareStartScreen = Prepare;
        Select.TokenRushToday = type => MinigameManager.Current?.IsTokenRushEventActive(type) ?? false;
        Select.Chosen += LoadFromSelect;
        Select.Home.OnClick += () => panels.NavigateBack();
        MinigameScreens.ShowTutorial = OpenHowTo;
        MinigameManager.FocusLost = PauseRound;
        MinigameScreens.ShowHud = on => Hud.Show(on);
        ThirdPersonFollowCamera.ToggleSpeedFx = Hud.ToggleSpeedFx;
        ThirdPersonFollowCamera.SetSpeedFxAlpha = Hud.SetSpeedFxAlpha;
        MinigameScreens.ShowScore = score => Hud.Score.Value = Amounts.Format(score);
        MinigameScreens.ShowFeatCount = n => Hud.Feats.Value = n.ToString(CultureInfo.InvariantCulture);
        MinigameScreens.ShowRoundCurrency = (tokens, gems) => { Hud.Coins.Show(tokens); Hud.Gems.Show(gems); };
        MinigameScreens.ShowPauseButton = on => Hud.Pause.Object.SetActive(on);
        MinigameScreens.UpdateBadges = Hud.UpdateBadges;
        MinigameScreens.ShowFeatIcon = Hud.SetGameSpecificObstacleImage;
        MinigameScreens.HidePause = () => ScreenParts.Turn(Pause, false);
        MinigameScreens.ShowPlayBonus = OpenPlayBonus;
        MinigameScreens.ShowEndOfRound = OpenEndOfRound;
        MinigameScreens.Flash = (colour, seconds) => Hud.Flash.StartFlash(colour, seconds);
        MiniGame.FlyPickup = (round, at, gem, arrived) => Hud.Flyouts.Fly(round, at, gem, arrived);
        Game.Core.CoreHooks.CurrentMiniGame = () => (manager ?? MinigameManager.Current)?.currentMiniGame?.miniGameType ?? MiniGameType.VuvevudOvu;
        if (Game.Core.Config.RQV.Active.Has(AdScoreMultiplierKey) && Game.Core.Config.RQV.Active.GetFloat(AdScoreMultiplierKey) > 1f)
            MiniGame.AdScoreMultiplier = Game.Core.Config.RQV.Active.GetFloat(AdScoreMultiplierKey);

        Start.Play.OnClick += () =>
        {
            if (Round is null) return;
            Start.Play.Interactable = false;
            ScreenParts.Turn(Start, false);
            World.Audio.Play("UI_Gong");
            StartRound();
        };
        Start.Home.OnClick += ReturnToMapFromStart;
        Start.Boost.OnClick += () => AskForScoreBoost(() =>
            ShowAdvert(ScoreBoostPlacementStart, () => { if (Round is not null) MiniGame.WatchAdScoreMultiplier = true; Start.ShowBoost(true); }, () => Start.ShowBoost(MiniGame.WatchAdScoreMultiplier)));
        Hud.Pause.OnClick += PauseRound;
        Pause.Resume.OnClick += () => Pause.CountThenResume(() =>
        {
            Hud.Show(true);
            if (Round is not { state: MiniGameStates.Paused } round) return;
            round.SetState(MiniGameStates.InPlay);
            World.Audio.ResumeCategory(AmbienceCategory);
        });
        Pause.Quit.OnClick += () =>
        {
            GameRestartEvent.Raise();
            Hud.Show(false);
            Manager.ResetCurrentMiniGame(onPostLoad: () =>
            {
                ScreenParts.Turn(Pause, false);
                if (FTUEManager.IsFTUECompleted) panels.ReturnToScreen(PanelID.MiniGame_Start);
                else LeaveToSelect();
            });
            World.Audio.ResumeCategory("Music_Map");
        };
        EndOfRound.Replay.OnClick += Replay;
        EndOfRound.Leave.OnClick += LeaveToSelect;
        EndOfRound.BoostReplay.OnClick += () => AskForScoreBoost(() =>
            ShowAdvert(ScoreBoostPlacementEnd, () =>
            {
                if (Round is null) return;
                MiniGame.WatchAdScoreMultiplier = true;
                Replay();
            }, () => { }));
        EndOfRound.ChangeBean.OnClick += () =>
        {
            GameRestartEvent.Raise();
            ScreenParts.Turn(EndOfRound, false);
            Manager.ResetCurrentMiniGame(onPostLoad: () => panels.ReturnToScreen(PanelID.MiniGame_Start));
            World.Audio.ResumeCategory("Music_Map");
        };
        EndOfRound.Goals.OnClick += () => LeaveFor(PanelID.Achievements);
        EndOfRound.Hospital.OnClick += () => LeaveFor(PanelID.Hospital);
        EndOfRound.LevelUp.OnClick += () =>
        {
            string bean = Round?.currentCharacterStats?.id ?? Game.Core.Characters.CharacterManager.CurrentCharacterID;
            GameRestartEvent.Raise();
            ScreenParts.Turn(EndOfRound, false);
            Manager.ResetCurrentMiniGame(onPostLoad: () =>
            {
                LevelUpBean = Game.Core.Characters.CharacterManager.GetCollectedCharacterIndex(bean);
                panels.EnableScreen(PanelID.Collections);
            });
        };
        EndOfRound.TallyFinished += () => Game.Foundation.Platform.AndroidBackButtonHandler.enabled = true;

        Jackpot.TrySpin = () => ShowAdvert(JackpotPlacement,
            () => { Jackpot.Spin(); Bonus.ResetJackpot(); },
            () => { popups.PopupDismissed(); Round?.GoToGameCompleted(); });
        Jackpot.PayExtra = extra =>
        {
            if (Round is not { } round || round.PaidOut) return;
            Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, extra);
            Game.Core.CoreHooks.CurrencySource?.Invoke("Jackpot", nameof(Inventory.CurrencyTypes.Tokens), extra);
            round.tokensCollectedThisGame += extra;
            Hud.Coins.Show(round.tokensCollectedThisGame);
        };
        Jackpot.Dismiss = () =>
        {
            Round?.GoToGameCompleted();
            popups.PopupDismissed();
        };
        Jackpot.BackOut = () =>
        {
            Round?.ShowJackpot();
            popups.PopupDismissed();
        };
    }

    /// <summary>
    /// A score-boost button first says what the video earns ("{0}% more", from the remote boost), and
    /// plays the advert only when the player agrees.
    /// </summary>
    private void AskForScoreBoost(Action watch)
    {
        static string t(string id) => Game.Core.Localisation.LocManager.Translate(id, true);
        popups.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, ScoreBoostMessage(), t("generic_yes"), Layout.GenericDoubleButton, t("generic_cancel"), watch, null));
    }

    /// <summary>The boost's offer: the extra share of score in percent, with at most two decimals ("50", "12.5").</summary>
    public static string ScoreBoostMessage() =>
        string.Format(CultureInfo.InvariantCulture, Game.Core.Localisation.LocManager.Translate("watch_ad_score_boost", true),
            ((MiniGame.AdScoreMultiplier - 1f) * 100f).ToString("#.##", CultureInfo.InvariantCulture));

    public const string AdScoreMultiplierKey = "ad_score_multiplier";
    public const string AmbienceCategory = "Ambience";
    public const string ScoreBoostPlacementStart = "MiniGameStartScoreMultiplier";
    public const string ScoreBoostPlacementEnd = "EORScoreMultiplier";
    public const string JackpotPlacement = "Jackpot";
    public const string WeeklyEventCounterKey = "WeeklyEventCounter";
    public const string WeeklyEventRequiredKey = "zeviza_dazaviv_games_required";

    /// <summary>The collected bean whose level-up the collections screen opens on (its index), set by the end-of-round level-up.</summary>
    public static int LevelUpBean = -1;

    /// <summary>The jackpot's table: a roll of 0 to 100 takes the first row whose odds reach it.</summary>
    public static readonly (int Multiplier, int Odds)[] JackpotOdds = [(2, 55), (3, 85), (5, 97), (10, 100)];

    public int GetJackpotMultiplier()
    {
        int roll = World.Random.Range(0, 101);
        foreach (var (multiplier, odds) in JackpotOdds)
            if (odds >= roll) return multiplier;
        return 1;
    }

    private bool boostedRound;

    private void StartRound()
    {
        // The weekly bar of the last round's end gives way, or it would sit over the HUD's counters and pause button.
        if (panels.GetPanel(PanelID.ZevizaDazavivPopup) is not null && panels.IsScreenEnabled(PanelID.ZevizaDazavivPopup))
            panels.DisableScreen(PanelID.ZevizaDazavivPopup);
        boostedRound = MiniGame.WatchAdScoreMultiplier;
        Manager.StartMiniGame();
    }

    private void Replay()
    {
        GameRestartEvent.Raise();
        ScreenParts.Turn(EndOfRound, false);
        Manager.ResetCurrentMiniGame(onPostLoad: StartRound);
    }

    /// <summary>
    /// The end of the round: the numbers, the multipliers, the bean's experience (granted here, once per
    /// round), the goals, the weekly event's count, and the advert boost when a video is ready.
    /// </summary>
    private void OpenEndOfRound(MiniGame round)
    {
        ScreenParts.Turn(Hud, false);
        Game.Foundation.Platform.AndroidBackButtonHandler.enabled = false;
        EndOfRound.Open(round.currentScore, Inventory.Currencies.Get(round.highscoreKey), (int)(MiniGame.GetTotalTokenMultiplier() * round.tokensCollectedThisGame));
        EndOfRound.ShowBadges(MiniGame.GetTotalScoreMultiplier(boostedRound), MiniGame.GetTotalTokenMultiplier());
        boostedRound = false;
        if (round.currentCharacterStats is { } stats)
        {
            float before = stats.currentXP;
            stats.AddXP(Inventory.Currencies.Get(Inventory.CurrencyTypes.CurrentScoreUnModified));
            Game.Core.Characters.CharacterManager.Save();
            EndOfRound.ShowBean(stats, before);
        }
        EndOfRound.ShowGoals(GoalList.OpenGoals(round.miniGameType));
        bool tutorialDone = FTUEManager.IsFTUECompleted;
        if (tutorialDone) CountWeeklyEvent();
        EndOfRound.ShowWays(beans: tutorialDone, goals: IsBuilt(PanelID.Achievements), hospital: IsBuilt(PanelID.Hospital));
    }

    private static void CountWeeklyEvent()
    {
        int required = Game.Core.Config.RQV.Active.Has(WeeklyEventRequiredKey) ? Game.Core.Config.RQV.Active.GetInt(WeeklyEventRequiredKey) : 0;
        int before = Game.Core.Save.SaveHandler.GetInt(WeeklyEventCounterKey, 0);
        Game.Core.Save.SaveHandler.SetInt(WeeklyEventCounterKey, Math.Clamp(before + 1, 0, Math.Max(0, required)));
        if (required > 0) Game.Hub.Screens.Events.UIWeeklyEventEORPopup.ShowAfterRound(before);
    }

    /// <summary>Whether a screen of the town has been built (it holds a button), so a way to it can be offered.</summary>
    private bool IsBuilt(PanelID id) => panels.GetPanel(id) is { } panel && panel.GetComponentInChildren<Button>(includeInactive: true) is not null;

    /// <summary>Leaves the round for a town screen (goals, hospital): the minigame unloads and the town returns behind it.</summary>
    private void LeaveFor(PanelID screen)
    {
        GameRestartEvent.Raise();
        Manager.UnloadCurrentMiniGame();
        ShowTown(true);
        ScreenParts.Turn(EndOfRound, false);
        panels.EnableScreen(screen);
        World.Audio.ResumeCategory("Music_Map");
    }

    /// <summary>
    /// A minigame button: the select screen takes no more presses and hides its home button, the screen
    /// fades to black, the town goes away with its camera, the minigame loads, and its start screen fades
    /// in over the waiting level. During the tutorial the start screen is skipped and the round begins.
    /// </summary>
    private void LoadFromSelect(MiniGameType type)
    {
        bool tutorial = !FTUEManager.IsFTUECompleted;
        if (tutorial)
        {
            Game.Services.Tracking.AnalyticEvents.SendButtonPressEvent("FTUEMinigame", "Selected_" + type);
            Game.Services.Tracking.Analytics.ClearParamsDict();
        }
        // The load waits for the black, so the town never vanishes in plain sight.
        Fade.DefaultFadeIn(FadeSeconds, () => Manager.LoadMiniGame(type,
            onPreLoad: () => ShowTown(false),
            onPostLoad: () =>
            {
                if (tutorial)
                {
                    ScreenParts.Turn(Select, false);
                    StartRound();
                }
                else panels.SwitchToScreen(PanelID.MiniGame_Select, PanelID.MiniGame_Start);
                Fade.DefaultFadeOut(FadeSeconds);
            }));
        if (tutorial) FTUEManager.Instance?.CompleteFTUEScreenIfNecessary();
        if (panels.GetPanel(PanelID.Map) is { } map && map.Object.ActiveSelf) panels.DisableScreen(PanelID.Map);
    }

    /// <summary>The start screen's home: the minigame goes, the town comes back, and the screen before shows.</summary>
    private void ReturnToMapFromStart()
    {
        Manager.UnloadCurrentMiniGame();
        ShowTown(true);
        panels.NavigateBack();
        World.Audio.ResumeCategory("Music_Map");
    }

    /// <summary>Leave after a round: the minigame unloads and the select screen shows over the town.</summary>
    private void LeaveToSelect()
    {
        GameRestartEvent.Raise();
        Manager.UnloadCurrentMiniGame();
        ShowTown(true);
        panels.ReturnToScreen(FTUEManager.IsFTUECompleted ? PanelID.MiniGame_Select : PanelID.Map);
        ScreenParts.Turn(EndOfRound, false);
        World.Audio.ResumeCategory("Music_Map");
    }

    /// <summary>The town and its camera stand down while a minigame is loaded.</summary>
    private static void ShowTown(bool on)
    {
        if (ManagersMaster.instance.IsAlive() && ManagersMaster.instance!.worldSpaceMaster?.mapManager is { } map && map.Object.ActiveSelf != on)
            map.Object.SetActive(on);
    }

    /// <summary>Pauses a round in play, or one already counting back in: the count stops and the veil stays.</summary>
    public void PauseRound()
    {
        if (Round is not { } round) return;
        if (round.state == MiniGameStates.InPlay)
        {
            round.SetState(MiniGameStates.Paused);
            // Only what plays now holds; a quit leaves it held, and the next round's loop starts afresh.
            World.Audio.PauseCategory(AmbienceCategory);
        }
        else if (!(round.state == MiniGameStates.Paused && Pause.CountingDown)) return;
        Hud.Show(false);
        Pause.ShowPaused();
    }

    private static Layout TutorialLayout(MiniGame round)
    {
        var layout = round.GetTutorialPopupID();
        return Array.IndexOf(HowToPopup.Layouts, layout) >= 0 ? layout : Layout.GameTutorial_FTUE_Pyramid;
    }

    /// <summary>Fills the current round's how-to card for the popup window; its layout, or none without a round.</summary>
    public Layout? PrepareHowTo()
    {
        if (Round is not { } round) return null;
        var layout = TutorialLayout(round);
        var card = HowTos[layout];
        card.Confirm = popups.PopupConfirmed;
        card.Open(Content.Minigames.Framework.MinigameCatalogue.HowTo(round.miniGameType));
        return layout;
    }

    private bool OpenHowTo(MiniGame round, Action close)
    {
        var layout = TutorialLayout(round);
        var card = HowTos[layout];
        card.Confirm = popups.PopupConfirmed;
        popups.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, "", "", layout, "", close, close));
        card.Open(Content.Minigames.Framework.MinigameCatalogue.HowTo(round.miniGameType));
        return true;
    }

    private void OpenPlayBonus(MiniGame round)
    {
        popups.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, "", "", Layout.PlayBonusPopup, "", round.JackPotClaimedCallback, null));
        Bonus.Open(round.tokensCollectedThisGame, round.platinumCollectedThisGame, popups.PopupConfirmed, () => TripleTokens(round), () => OpenJackpot(round), AdvertReady());
    }

    /// <summary>The jackpot follows the play bonus, or a notice when the round has no coins to spin for.</summary>
    private void OpenJackpot(MiniGame round)
    {
        int tokens = Bonus.tokensCollectedThisGame;
        if (tokens <= 0)
        {
            static string t(string id, bool colours) => Game.Core.Localisation.LocManager.Translate(id, colours);
            popups.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, t("jackpot_no_tokens", true), t("generic_ok", true), Layout.GenericSingleButton, "", null, null));
        }
        else
        {
            popups.PopupOrQueue(new PopupMessageBase.PopupInfo("", null, "", "", Layout.Jackpot, "", null, null));
            Jackpot.Init(tokens, GetJackpotMultiplier());
        }
        popups.PopupDismissed();
    }

    /// <summary>
    /// The advert pays the round's coins twice more, then the round completes; a failed advert completes
    /// it without the extra. Either way it completes once.
    /// </summary>
    private void TripleTokens(MiniGame round) =>
        ShowAdvert(TriplePlacement,
            () =>
            {
                if (round.PaidOut) return;
                int extra = round.tokensCollectedThisGame * 2;
                round.tokensCollectedThisGame += extra;
                Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, extra);
                Game.Core.CoreHooks.CurrencySource?.Invoke("MiniGame_DoubleTokens", nameof(Inventory.CurrencyTypes.Tokens), extra);
                popups.PopupDismissed();
                round.GoToGameCompleted();
            },
            () =>
            {
                popups.PopupDismissed();
                round.GoToGameCompleted();
            });

    public const string TriplePlacement = "PlayBonusTriple";

    /// <summary>Whether a rewarded advert is ready; the advert buttons are off when none is.</summary>
    public static Func<bool> AdvertReady = () => Game.Services.Ads.AdManagerWrapper.Current?.IsIncentivizedReady() ?? false;

    /// <summary>Shows a rewarded advert (placement, success, failure); without the advert service it fails.</summary>
    public static Action<string, Action, Action> ShowAdvert = (placement, ok, failed) =>
    {
        if (Game.Services.Ads.AdManagerWrapper.Current is { } ads) ads.ShowIncentivized(placement, ok, failed);
        else failed();
    };

    /// <summary>Shows the select screen on its own (the rules' tests start there).</summary>
    public void ShowSelect()
    {
        ScreenParts.Turn(Start, false);
        Hud.Show(false);
        Select.Show(type => MinigameManager.Current?.IsTokenRushEventActive(type) ?? false);
    }

    /// <summary>The start screen prepares for a freshly loaded minigame: its title and best score.</summary>
    private void Prepare(MiniGame round)
    {
        Start.Title.Value = MinigameManager.GetNameFromMiniGame(round.miniGameType);
        if (Start.tintImg is not null) Start.tintImg.Colour = Start.GetTintColourForMinigame(round.miniGameType);
        Start.Best.Value = string.Format(CultureInfo.InvariantCulture, Game.Core.Localisation.LocManager.Translate("minigame_best", true),
            Amounts.Format(Inventory.Currencies.Get(round.highscoreKey)));
        Start.TogglePerkInfoButton(true);
        if (Start.Object.ActiveSelf) Start.Picker.Refresh();
    }

    protected override void OnDestroy()
    {
        // A rig that is gone must not be asked to fill its start screen, or to pause, by the next world's rounds.
        if (MinigameManager.PrepareStartScreen == Prepare) MinigameManager.PrepareStartScreen = null;
        if (MinigameManager.FocusLost == PauseRound) MinigameManager.FocusLost = null;
        MinigameScreens.Clear();
        ThirdPersonFollowCamera.ToggleSpeedFx = null;
        ThirdPersonFollowCamera.SetSpeedFxAlpha = null;
        MiniGame.FlyPickup = null;
    }
}
