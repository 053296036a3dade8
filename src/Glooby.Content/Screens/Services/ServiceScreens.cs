using Glooby.Engine.Resources;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Services.Calendar;
using Glooby.Game.Services.Debug;

namespace Glooby.Content.Screens.Services;

/// <summary>
/// The service screens' templates under their paths, and the overlay the game scene places once: the
/// advert card and the consent form above everything, and, with --developer only, the debug panel and
/// the screenshot key. The calendar and the prompts hang on the map screen, which places them.
/// </summary>
public static class ServiceScreens
{
    public const string OverlayName = "Services Overlay";
    public const int OverlaySortOrder = 80;

    public static readonly Template AdvertCardTemplate = new("AdvertCard", AdvertCard.Build);
    public static readonly Template ConsentFormTemplate = new("ConsentForm", ConsentFormScreen.Build);
    public static readonly Template CalendarTemplate = new("AdventCalendar", () => AdventCalendarScreen.Build());
    public static readonly Template RateMeTemplate = new("AreYouEnjoyingPopup", PromptPopups.AreYouEnjoying);
    public static readonly Template RateUsTemplate = new("RateUsPopup", PromptPopups.RateUs);
    public static readonly Template ReminderTemplate = new("NotificationPrompt", PromptPopups.NotificationPrompt);
    public static readonly Template DebugPanelTemplate = new("DebugPanel", DebugPanel.Build);

    public static void Register()
    {
        ResourceLibrary.Register(AdvertCard.Path, AdvertCardTemplate);
        ResourceLibrary.Register(ConsentFormScreen.Path, ConsentFormTemplate);
        ResourceLibrary.Register(AdventCalendarScreen.Path, CalendarTemplate);
        ResourceLibrary.Register(AdventCalendarScreen.CardPath, AdventCalendarScreen.Card);
        ResourceLibrary.Register(PromptPopups.RateMePath, RateMeTemplate);
        ResourceLibrary.Register(PromptPopups.RateUsPath, RateUsTemplate);
        ResourceLibrary.Register(PromptPopups.ReminderPath, ReminderTemplate);
        ResourceLibrary.Register(DebugPanel.Path, DebugPanelTemplate);
    }

    /// <summary>Places the overlay (kept across scene loads) after the outside services are attached.</summary>
    public static Canvas AttachOverlay(World world)
    {
        var canvas = Canvas.Create(OverlayName, OverlaySortOrder);
        var root = canvas.Object;
        var card = AdvertCardTemplate.Build();
        var form = ConsentFormTemplate.Build();
        root.Add(card);
        root.Add(form);
        if (world.Options.Developer)
        {
            root.Add(DebugPanelTemplate.Build());
            // S already saves a screenshot through the game root; this full-size one sits on F12.
            root.AddComponent(new Screenshot { key = "F12" });
        }
        root.AddComponent(new ServiceOverlay { advertCard = card.GetComponent<AdvertCardView>(), consentForm = form.GetComponent<ConsentFormView>() });
        root.KeepAcrossScenes();
        world.Add(root);
        return canvas;
    }

    /// <summary>Puts the calendar on a canvas, reads its table and opens it (what the map screen does).</summary>
    public static UI_AdventCalendar OpenCalendar(Canvas canvas)
    {
        var screen = CalendarTemplate.Build();
        canvas.Object.Add(screen);
        var calendar = screen.GetComponent<UI_AdventCalendar>()!;
        calendar.Init();
        screen.SetActive(true);
        return calendar;
    }
}
