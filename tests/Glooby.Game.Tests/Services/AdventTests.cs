/*
 * Runs the advent calendar screen against a fixed December clock and a generated table of 31 days.
 * Open registers the table, builds the screen with its two buttons and activates it; the tests
 * then claim, close and reopen it, and compare the inventory, the saved day and the buttons. The
 * clock, the preferences and the inventory belong to the surrounding ServicesWorld or to static
 * classes, so a test creates that world first and disposes of it at the end.
 */
using System.Text;
using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Game.Core.Economy;
using Glooby.Game.Core.Save;
using Glooby.Game.Services.Calendar;
using Glooby.Game.Tests.Foundation.SaveData;

namespace Glooby.Game.Tests.Services;

/// <summary>
/// Classes that share a collection do not run in parallel with one another, which matters here
/// because the inventory, preferences and resources are reached through static members.
/// </summary>
[Collection(LogCollection.Name)]
public class AdventTests
{
    /// <summary>31 days: coins on odd days, gems on even ones, a costume on the 20th, another title on the 12th.</summary>
    private static string Table()
    {
        var text = new StringBuilder("day\tgame\ticonMain\ticonsRewards\trewards");
        for (int d = 1; d <= 31; d++)
        {
            // Day 20 is tested first because it is even and would otherwise become gems. The
            // amounts follow from the day: the 9th pays 90 coins and the 10th pays 10 gems.
            string reward = d == 20 ? "costume.wobbin_devilhorns" : d % 2 == 1 ? $"coins.{d * 10}" : $"gems.{d}";
            // The game column holds 3 on ordinary days and 2 on the 12th, the other title's day.
            // The trailing carriage return lets the parser meet Windows line endings.
            text.Append('\n').Append($"{d}\t{(d == 12 ? 2 : 3)}\tSprites/Icon_Gift\tSprites/Icon_Coin\t{reward}\r");
        }
        return text.ToString();
    }

    private static DateTimeOffset December(int day) => new(2019, 12, day, 8, 0, 0, TimeSpan.Zero);

    private sealed class Calendar
    {
        public required UI_AdventCalendar Screen;
        public required SceneObject Claim, Play;
    }

    private static Calendar Open(ServicesWorld game)
    {
        ResourceLibrary.Register(UI_AdventCalendar.dataPath, Table());
        var card = new Template("AdventCard", () => new SceneObject("AdventCard").With<AdventCard>());
        var root = new SceneObject("AdventCalendar");
        var claim = new SceneObject("Claim");
        var play = new SceneObject("Play");
        claim.Transform.SetParent(root.Transform, false);
        play.Transform.SetParent(root.Transform, false);
        // The root is inactive while the component is added, so the screen does not open before
        // its card template, its buttons and Init are in place. Activating it afterwards is what
        // opens it, and the frames let it settle.
        root.SetActive(false);
        root.With<UI_AdventCalendar>(c => { c.adventCardPrefab = card; c.claimButton = claim; c.playButton = play; });
        game.World.Add(root);
        var screen = root.GetComponent<UI_AdventCalendar>()!;
        screen.Init();
        root.SetActive(true);
        game.Host.Frames(3);
        return new Calendar { Screen = screen, Claim = claim, Play = play };
    }

    [Fact]
    public void Today_is_claimed_once_and_the_next_day_opens_with_the_moved_clock()
    {
        using var game = new ServicesWorld(December(9));
        var calendar = Open(game);
        Assert.Equal(31, calendar.Screen.allAdventData.Count);
        // The header counts to the 31st: 31 - 9 = 22.
        Assert.Equal("22 Days Left!", calendar.Screen.DaysRemainingText);
        Assert.True(UI_AdventCalendar.WouldShowOnLaunch);
        Assert.True(calendar.Claim.ActiveSelf);
        Assert.False(calendar.Play.ActiveSelf);
        Assert.True(calendar.Screen.activeAdventCards[7].isClaimed); // earlier days look completed, claimed or not

        calendar.Screen.ClaimPrize();
        // The second claim on the same day must pay nothing, so the tokens stay at 90.
        calendar.Screen.ClaimPrize();
        Assert.Equal(90, Inventory.CurrentTokenAmount);
        // The stored number is the claimed day, 9, which later decides whether today is still
        // open.
        Assert.Equal(9, SaveHandler.Preferences.GetInt(UI_AdventCalendar.claimedItemsKey));
        Assert.False(calendar.Claim.ActiveSelf);
        Assert.False(UI_AdventCalendar.WouldShowOnLaunch);

        // Moving the clock is enough for the launch check, but the screen has to be closed and
        // activated again before it offers the new day.
        game.Clock.SetUtcNow(December(10));
        Assert.True(UI_AdventCalendar.WouldShowOnLaunch);

        calendar.Screen.ClosePanel();
        calendar.Screen.Object.SetActive(true);
        game.Host.Frames(3);
        Assert.True(calendar.Claim.ActiveSelf);
        calendar.Screen.ClaimPrize();
        calendar.Screen.ClaimPrize();
        Assert.Equal(10, Inventory.CurrentPlatinumAmount);
        Assert.Equal(90, Inventory.CurrentTokenAmount);
    }

    [Fact]
    public void Another_title_s_day_offers_play_and_cannot_be_claimed()
    {
        using var game = new ServicesWorld(December(12));
        var calendar = Open(game);
        Assert.False(calendar.Claim.ActiveSelf);
        Assert.True(calendar.Play.ActiveSelf);
        // The table does give the 12th a reward of 12 gems, so a balance of 0 shows that the claim
        // was refused and not that the day was empty.
        calendar.Screen.ClaimPrize();
        Assert.Equal(0, Inventory.CurrentPlatinumAmount);
        calendar.Screen.OpenGameLink(); // links are settings, empty by default: nothing opens
        Assert.Empty(game.Links.Opened);
        Assert.True(UI_AdventCalendar.WouldShowOnLaunch); // it keeps reopening on another title's day
    }

    /// <summary>
    /// The days are 31 minus the date. Only a count of 1 drops the plural; 0 keeps it.
    /// </summary>
    [Theory]
    [InlineData(20, "11 Days Left!")]
    [InlineData(30, "1 Day Left!")]
    [InlineData(31, "0 Days Left!")]
    public void A_costume_pays_without_an_amount_and_the_header_counts_down(int day, string header)
    {
        using var game = new ServicesWorld(December(day));
        var calendar = Open(game);
        Assert.Equal(header, calendar.Screen.DaysRemainingText);
        var today = calendar.Screen.activeAdventCards[day - 1];
        Assert.Equal(day % 2 == 0, today.isRed);
        // The other rows check only the header and the card's colour, which is red on even days.
        // The costume checks below fit the 20th alone.
        if (day != 20) return;
        Assert.False(today.ShowsAmount);
        calendar.Screen.ClaimPrize();
        Assert.True(CosmeticSystem.IsCosmeticUnlocked("wobbin_devilhorns"));
    }

    [Fact]
    public void Cards_shrink_to_seven_tenths_away_from_the_centre()
    {
        using var game = new ServicesWorld(December(5));
        var calendar = Open(game);
        var cards = calendar.Screen.activeAdventCards;
        // Cards are indexed from 0, so index 4 is the 5th, today's card, which sits in the centre
        // at full size. Index 10 is six cards away and has shrunk to 0.7.
        Assert.Equal(1f, cards[4].Transform.LocalScale.X, 3);
        Assert.Equal(0.7f, cards[10].Transform.LocalScale.X, 3);
        // The season depends on the year as well: the same day in December counts in 2019 and not
        // in 2020.
        Assert.False(UI_AdventCalendar.IsCalendarSeason(new DateTime(2020, 12, 5)));
        Assert.True(UI_AdventCalendar.IsCalendarSeason(new DateTime(2019, 12, 5)));
    }
}
