using Glooby.Content.Icons;
using Glooby.Engine.Resources;
using Glooby.Game.Services;
using Glooby.Game.Services.Ads;
using Glooby.Game.Services.Calendar;

namespace Glooby.Content.Screens.Services;

/// <summary>
/// What the outside services read from the resources: the ads settings (adverts wait for consent), the
/// empty keys and links, the advent table under the path the calendar reads, its icons, and the screens.
/// </summary>
public static class ServicesContent
{
    public const string AdventTablePath = "Design/CSV/Services/AdventData";
    public const string SpritePrefix = "Sprites/";

    /// <summary>What an advert service says in ordinary play (nothing to show, a show that failed, asked too early): warnings, not errors.</summary>
    public const string ExpectedAdvertTrouble = "No Fill|Ad display failed|Ad not ready|hasn't been setup";

    public static void Register()
    {
        ResourceLibrary.Register(AdsOverrides.ResourcePath, () => new AdsOverrides { logErrorAsWarningRegex = ExpectedAdvertTrouble });
        ResourceLibrary.Register(ServicesSettings.ResourcePath, () => new ServicesSettings());
        ResourceLibrary.Register(UI_AdventCalendar.dataPath, () => ResourceLibrary.LoadText(AdventTablePath));
        foreach (var icon in IconPainter.All.Keys)
            ResourceLibrary.Register(SpritePrefix + icon, () => GameSprites.Get(icon));
        ServiceScreens.Register();
    }
}
