/*
 * Taps through the advert card, consent form, calendar and debug panel on a headless world, and
 * checks the advert calendar's data table against the game's resources. The nested Game registers
 * content, attaches the services to a new world with a fixed clock, and hangs the overlay on it;
 * tests then find widgets by name and tap them. Services are reached through the static
 * OutsideServices, and balances and saves through static stores as well, so one Game is disposed
 * before another is made and the collection forbids parallel runs.
 */
using System.Numerics;
using Glooby.Content.Screens.Kit;
using Glooby.Content.Screens.Services;
using Glooby.Engine.Platform;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Calendar;
using Microsoft.Extensions.Time.Testing;

namespace Glooby.Content.Tests.Screens.Services;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ServiceScreensCollection
{
    public const string Name = "Service screens share the stores";
}

/// <summary>The service screens through real taps: the advert card, the consent form, the calendar and the debug panel.</summary>
[Collection(ServiceScreensCollection.Name)]
public sealed class ServiceScreensTests
{
    /// <summary>
    /// Shadows the Game namespace inside this class, which is why full names such as
    /// Glooby.Game.Services are spelled out below.
    /// </summary>
    private sealed class Game : IDisposable
    {
        public readonly FakeTimeProvider Clock;
        public readonly World World;
        public readonly HeadlessHost Host;
        public readonly Canvas Overlay;

        /// <summary>
        /// Content is registered before the world exists, and the services are attached before the
        /// overlay that shows their cards and forms. The last frame gives the overlay a first
        /// update before a test searches it.
        /// </summary>
        public Game(DateTimeOffset now, bool developer = false)
        {
            GameContent.Register();
            ServicesContent.Register();
            // Reading the clock does not move it, and the local zone is fixed to UTC, so the
            // calendar's day doesn't depend on the machine running the test.
            Clock = new FakeTimeProvider(now) { AutoAdvanceAmount = TimeSpan.Zero };
            Clock.SetLocalTimeZone(TimeZoneInfo.Utc);
            World = new World(new WorldOptions { Clock = Clock, Developer = developer, RenderSoundsInBackground = false });
            Host = new HeadlessHost(World);
            CoreServices.Attach(World);
            CosmeticSystem.Init();
            OutsideServices.Attach(World);
            Overlay = ServiceScreens.AttachOverlay(World);
            Host.Frame();
        }

        public LocalAdMediation Ads => (LocalAdMediation)OutsideServices.Adverts!;

        /// <summary>
        /// Runs a frame before reading the centre, so a widget that has only just appeared is laid
        /// out first; press and release then fall on separate frames.
        /// </summary>
        public void Tap(SceneObject widget)
        {
            Host.Frame();
            var at = widget.GetComponent<UIRect>()!.ScreenCentre;
            Host.Next.Press(at);
            Host.Frames(2);
            Host.Next.Release(at);
            Host.Frames(2);
        }

        /// <summary>
        /// Takes the first match that is active in the hierarchy, so a hidden widget of the same
        /// name is passed over. It throws when nothing matches, which also makes it a check that
        /// the widget is showing.
        /// </summary>
        public SceneObject Find(SceneObject under, string name) =>
            under.SelfAndDescendants().First(o => o.Name == name && o.ActiveInHierarchy);

        public void Dispose() => World.Shutdown();
    }

    private static readonly DateTimeOffset Spring = new(2025, 4, 2, 9, 0, 0, TimeSpan.Zero);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_advert_card_pays_only_when_watched_to_its_end(bool waitForTheEnd, int paid)
    {
        using var game = new Game(Spring);
        // The manager's own set-up is switched off before the object joins the world; the test
        // starts things itself through the wrapper's Init.
        var root = new SceneObject("Ads").With<AdManager>(m => m.setupAdsOnInit = false).With<AdManagerWrapper>();
        game.World.Add(root);
        var wrapper = root.GetComponent<AdManagerWrapper>()!;
        wrapper.Init();
        // An advert is not ready at once, so frames run until it is, for at most two seconds.
        Assert.True(game.Host.RunUntil(wrapper.IsIncentivizedReady, 2f));

        int rewards = 0, failures = 0;
        wrapper.ShowIncentivized("FreeChest", () => rewards++, () => failures++);
        game.Host.Frames(3);
        var card = game.Overlay.Object.GetComponentInChildren<AdvertCardView>()!;
        Assert.True(card.Object.ActiveInHierarchy);
        if (waitForTheEnd)
        {
            // The extra 0.2 seconds carries the card past its end, so that Collect is showing when
            // Find looks for it.
            game.Host.Seconds(LocalAdMediation.CardSeconds + 0.2f);
            game.Tap(game.Find(card.Object, "Collect"));
        }
        else game.Tap(game.Find(card.Object, "CloseButton"));
        game.Host.Frames(3);

        // The two callbacks exclude each other: watched gives 1 reward and 0 failures, closed
        // early gives 0 and 1.
        Assert.Equal(paid, rewards);
        // Closed unwatched, the failure runs once, so whatever waits on the advert goes on without it.
        Assert.Equal(1 - paid, failures);
        Assert.False(card.Object.ActiveInHierarchy);
        Assert.Null(game.Ads.Current);
    }

    [Fact]
    public void The_consent_form_answers_with_the_tapped_button()
    {
        using var game = new Game(Spring);
        var consent = (LocalConsentService)OutsideServices.ConsentService!;
        consent.InRegulatedRegion = true;
        // Starts as an error because null is the successful answer; with null here, the later
        // check would pass even if the callback never ran.
        ConsentError? result = new(0, "not yet");
        // The form is requested from inside the update's callback, since whether it is required is
        // known only after the update. The frames that follow let both answers arrive.
        consent.RequestInfoUpdate(new ConsentRequest([], DebugGeography.Disabled), _ => consent.LoadAndShowFormIfRequired(e => result = e));
        game.Host.Frames(30);
        var form = game.Overlay.Object.GetComponentInChildren<ConsentFormView>()!;
        Assert.NotNull(form.Form);
        game.Tap(game.Find(form.Object, "Refuse"));
        game.Host.Frames(30);
        Assert.Null(result);
        // Refusing stores one 0 per purpose, so three purposes would give 000.
        Assert.Equal(new string('0', LocalConsentService.PurposeCount), game.World.Preferences.GetString(LocalConsentService.PurposeConsentsKey));
        Assert.False(form.Object.ActiveInHierarchy);
    }

    [Fact]
    public void The_calendar_claims_today_once_with_the_claim_button()
    {
        using var game = new Game(new DateTimeOffset(2019, 12, 3, 9, 0, 0, TimeSpan.Zero));
        var canvas = Canvas.Create("Map");
        game.World.Add(canvas.Object);
        var calendar = ServiceScreens.OpenCalendar(canvas);
        game.Host.Frames(4);
        int gems = Inventory.CurrentPlatinumAmount;
        // On 3 December, 31 - 3 leaves 28 days.
        Assert.Equal("28 Days Left!", calendar.DaysRemainingText);
        var claim = game.Find(calendar.Object, "Claim");
        game.Tap(claim);
        // The third day's prize in the shipped table is 6 gems.
        Assert.Equal(gems + 6, Inventory.CurrentPlatinumAmount);
        Assert.False(claim.ActiveSelf);
        Assert.Equal(3, game.World.Preferences.GetInt(UI_AdventCalendar.claimedItemsKey));
        // Calls the claim directly, since the button is now hidden. The balance must not move, so
        // the once-a-day rule has to hold in the calendar itself and not only in its button.
        calendar.ClaimPrize();
        Assert.Equal(gems + 6, Inventory.CurrentPlatinumAmount);
    }

    [Fact]
    public void The_shipped_table_has_31_days_in_order_each_with_an_icon_and_a_known_reward()
    {
        // Registration comes first because the table's text and icons are loaded as resources, and
        // the cosmetics must be initialised before a costume can be looked up.
        GameContent.Register();
        ServicesContent.Register();
        CosmeticSystem.Init();
        var rows = AdventData.PopulateFromCSV(ResourceLibrary.LoadText(UI_AdventCalendar.dataPath), true, UI_AdventCalendar.dataPath);
        Assert.Equal(Enumerable.Range(1, 31), rows.Select(r => r.day));
        Assert.Contains(rows, r => AdventTitle.Of(r.game)?.ProductName == Glooby.Game.Services.GameIdentity.ProductName);
        foreach (var row in rows)
        {
            Assert.NotNull(ResourceLibrary.Load<Sprite>(row.iconMain));
            Assert.All(row.iconsRewards, icon => Assert.NotNull(ResourceLibrary.Load<Sprite>(icon)));
            foreach (var reward in row.rewards)
            {
                // A reward splits into a kind and an amount. For a costume the amount is the id of
                // a cosmetic item that must exist; for coins and gems it must parse as a whole
                // number.
                var kind = AdventData.KindOf(reward);
                Assert.Contains(kind, new[] { "coins", "gems", "costume" });
                if (kind == "costume") Assert.NotNull(CosmeticSystem.GetCosmeticItemParams(AdventData.AmountOf(reward)));
                else Assert.True(int.TryParse(AdventData.AmountOf(reward), out _), reward);
            }
        }
    }

    [Fact]
    public void The_debug_panel_is_there_only_for_developers_and_its_buttons_act()
    {
        // The player's world is shut down before the developer's is built. The search includes
        // inactive objects, so a menu that was merely hidden would also fail the test.
        using (var player = new Game(Spring))
            Assert.Null(player.Overlay.Object.GetComponentInChildren<Glooby.Game.Services.Debug.UIDebugMenu>(includeInactive: true));

        using var game = new Game(Spring, developer: true);
        SaveHandler.Attach(game.World.Preferences);
        var menu = game.Overlay.Object.GetComponentInChildren<Glooby.Game.Services.Debug.UIDebugMenu>()!;
        // The panel has to be opened first, because Find sees only active widgets and the token
        // button sits inside it.
        game.Tap(game.Find(menu.Object, "DebugToggle"));
        Assert.True(menu.panels[0].ActiveSelf);
        int tokens = Inventory.CurrentTokenAmount;
        game.Tap(game.Find(menu.Object, "+10000 tokens"));
        Assert.Equal(tokens + 10000, Inventory.CurrentTokenAmount);
    }
}
