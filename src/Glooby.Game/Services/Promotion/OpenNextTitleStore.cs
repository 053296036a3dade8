using Glooby.Engine.Diagnostics;
using Glooby.Engine.Platform.Services;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Services.Promotion;

/// <summary>The button of the next title's popup: opens that title's store link (a setting).</summary>
public sealed class OpenNextTitleStore : Component
{
    public void OpenAppStore()
    {
        var link = ServicesSettings.Current.nextTitleUrl;
        if (link.Length == 0) Log.Info("No link to the next title is set.");
        else OutsideServices.Links.Open(link);
    }
}
