namespace Glooby.Content.Screens.Services;

/// <summary>The service screens' templates, registered under their paths.</summary>
public static class ServiceScreens
{
    public static void Register() { }
}
