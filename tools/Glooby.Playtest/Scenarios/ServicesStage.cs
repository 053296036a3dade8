using System.Numerics;
using Glooby.Content;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Services;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Core.Config;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Core.Progression;
using Glooby.Game.Services;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.GeneralAnalytics;
using Glooby.Game.Services.Privacy;
using Glooby.Game.Services.Tracking;

namespace Glooby.Playtest.Scenarios;

/// <summary>
/// A small stand-in for the game scene (which does not exist yet): the stores, our local outside
/// services, the overlay with the advert card and consent form, and one screen with a wallet, an advert
/// button that hides while no video is ready, a round button and a privacy button.
/// </summary>
public sealed class ServicesStage : Component
{
    public const string RoundGuid = "7d1e6c2a-90b4-4f3e-8a51-2b6c0d9e4f13";
    public const int AdvertReward = 50;
    public const int RoundCoins = 25;
    public const int RoundScore = 120;
    /// <summary>Names the language the stage plays in (English when unset), so the screens can be looked at in each.</summary>
    public const string LanguageVariable = "GLOOBY_STAGE_LANGUAGE";

    public SceneObject AdvertButton = null!;
    public SceneObject RoundButton = null!;
    public SceneObject PrivacyButton = null!;
    public SceneObject NoVideoNote = null!;
    public const string OfferText = "Watch a short word from the town and the beans chip in some coins.";
    public const string NoVideoText = "No video just now. The beans are rewinding the tape!";
    public AdManager Ads = null!;
    public AdManagerWrapper Wrapper = null!;
    /// <summary>The consent-and-services task; it starts in the stage's first frame, so its awaits resume on this world's loop.</summary>
    public Task? Startup;
    private Glooby.Game.Services.GeneralAnalytics.Analytics? analytics;
    public int AdvertsPaid;
    public int AdvertsFailed;

    public LocalAdMediation Mediation => (LocalAdMediation)OutsideServices.Adverts!;
    public LocalConsentService ConsentService => (LocalConsentService)OutsideServices.ConsentService!;
    public LocalEventRecorder Recorder => (LocalEventRecorder)OutsideServices.Recorder!;

    /// <summary>What the game root's start-up does for these services, on a fresh world.</summary>
    public static ServicesStage Build(World world, Action<LocalConsentService>? beforeConsent = null)
    {
        GameContent.Register();
        ServicesContent.Register();
        Content.Sounds.SoundLibrary.RegisterAll(world.Audio);
        CoreServices.Attach(world);
        RQV.Active = new RQV.Config(false);
        DefaultVariables.Init();
        Inventory.Load();
        CosmeticSystem.Init();
        CharacterManager.Init();
        // The debug panel's town actions count repairs for the builder's trophy, as the game's start-up has it read.
        TrophyManager.Init();
        SpeakStageLanguage(world);
        OutsideServices.Attach(world);
        beforeConsent?.Invoke((LocalConsentService)OutsideServices.ConsentService!);
        ServiceScreens.AttachOverlay(world);

        var services = new SceneObject("Services");
        services.With<AdManager>(m => m.setupAdsOnInit = false).With<AdManagerWrapper>()
            .With<Glooby.Game.Services.GeneralAnalytics.Analytics>(a => a.manager = new AnalyticsState { initialiseSystems = [new ServicesAnalytics()] })
            .With<ServicesTicker>();
        world.Add(services);

        var canvas = Canvas.Create("Stage");
        var root = canvas.Object;
        var wallet = UIKit.Counter("Icon_Coin", Inventory.CurrentTokenAmount, 360);
        Put(root, wallet, new(0, 1), new(KitMetrics.Margin, -KitMetrics.Margin));
        var privacy = Put(root, UIKit.MainButton("Privacy", "Icon_Info", KitColour.Blue, 420, KitMetrics.SmallButtonHeight), new(1, 1), new(-KitMetrics.Margin, -KitMetrics.Margin));
        privacy.Name = "Privacy";
        var panel = Put(root, UIKit.Card(new(900, 700), "Offers"), new(0.5f, 0.5f), new(0, 200));
        Put(panel, UIKit.Title("Bonus corner", new(700, 120)), new(0.5f, 1), new(0, -30));
        Put(panel, UIKit.Body(OfferText, new(780, 200)), new(0.5f, 1), new(0, -170));
        var advert = Put(panel, UIKit.AdButton($"Watch for {AdvertReward}"), new(0.5f, 0), new(0, 80));
        advert.Name = "WatchAdvert";
        advert.AddComponent(new HideOnNoAdContent());
        // While no video is ready the button hides; a word in its place keeps the corner from looking broken.
        var noVideo = Put(panel, UIKit.Body(NoVideoText, new(780, 150)), new(0.5f, 0), new(0, 80));
        noVideo.Name = "NoVideo";
        var round = Put(root, UIKit.MainButton("Play a round"), new(0.5f, 0), new(0, 120));
        round.Name = "PlayRound";

        var stage = root.AddComponent(new ServicesStage
        {
            AdvertButton = advert,
            RoundButton = round,
            PrivacyButton = privacy,
            NoVideoNote = noVideo,
            Ads = services.GetComponent<AdManager>()!,
            Wrapper = services.GetComponent<AdManagerWrapper>()!,
            analytics = services.GetComponent<Glooby.Game.Services.GeneralAnalytics.Analytics>(),
        });
        stage.Wrapper.adManager = stage.Ads;
        stage.wallet = wallet.GetComponent<KitCounter>()!;
        advert.GetComponent<Button>()!.OnClick += () => stage.Wrapper.ShowIncentivized("DefaultRewardedVideo",
            () => { stage.AdvertsPaid++; Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, AdvertReward); },
            () => stage.AdvertsFailed++);
        round.GetComponent<Button>()!.OnClick += PlayRound;
        privacy.GetComponent<Button>()!.OnClick += Consent.ShowPrivacyOptions;
        world.Add(root);

        return stage;
    }

    /// <summary>A round as the minigames report it: its start, the coins it pays, its end with the score.</summary>
    private static void PlayRound()
    {
        Glooby.Game.Services.GeneralAnalytics.Analytics.Instance.LevelStart(RoundGuid, nameof(MiniGameType.VuvevudOvu), null);
        Inventory.Currencies.Add(Inventory.CurrencyTypes.Tokens, RoundCoins);
        AnalyticEvents.SendSourceTransactionEvent("EOR", [TransactionItem.FromCurrency(Inventory.CurrencyTypes.Tokens, RoundCoins, 1)], null);
        var data = new OrderedDictionary<string, object?> { ["score"] = RoundScore };
        Glooby.Game.Services.GeneralAnalytics.Analytics.Instance.LevelFail(RoundGuid, nameof(MiniGameType.VuvevudOvu), data);
    }

    /// <summary>The shipped texts, as the game scene reads them, in the language the environment names.</summary>
    private static void SpeakStageLanguage(World world)
    {
        var texts = new SceneObject("LocManager");
        var manager = Content.Scenes.SceneTexts.Shipped(texts.AddComponent(new LocManager()));
        world.Add(texts);
        manager.Init();
        string? named = Environment.GetEnvironmentVariable(LanguageVariable);
        var language = Enum.TryParse(named, ignoreCase: true, out LocManager.Language parsed) ? parsed : LocManager.Language.English;
        LocManager.SetLanguage(language);
    }

    private KitCounter? wallet;

    protected override void OnCreate() => Inventory.Currencies.AmountChangedEvent += WalletChanged;

    protected override void OnStart()
    {
        ServicesStartup.SubscribeToConsent();
        Startup = ServicesStartup.RunAsync(Wrapper, analytics);
    }

    public bool Started => Startup is { IsCompleted: true };

    protected override void OnUpdate() => NoVideoNote.SetActive(!AdvertButton.ActiveSelf);

    private void WalletChanged(Inventory.CurrencyTypes type, int now, int old)
    {
        if (type == Inventory.CurrencyTypes.Tokens) wallet?.Show(now, countUp: true);
    }

    protected override void OnDestroy()
    {
        Inventory.Currencies.AmountChangedEvent -= WalletChanged;
        ServicesStartup.UnsubscribeFromConsent();
    }

    /// <summary>The active object of that name anywhere in the world.</summary>
    internal static SceneObject Named(World world, string name) =>
        world.Roots.SelectMany(r => r.SelfAndDescendants()).FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
        ?? throw new Driving.PlaytestFailure($"nothing named '{name}' is on the screen");

    /// <summary>A tap on the middle of the named widget, as a finger would.</summary>
    internal static void TapNamed(Driving.Driver d, string name) => d.Tap(Named(d.World, name).GetComponent<UIRect>()!.ScreenCentre);

    internal static SceneObject Put(SceneObject parent, SceneObject widget, Vector2 anchor, Vector2 position) =>
        Content.Scenes.ScreenFactory.Put(parent, widget, anchor, position);
}
