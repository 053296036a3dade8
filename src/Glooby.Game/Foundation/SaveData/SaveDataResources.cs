using Glooby.Engine.Resources;

namespace Glooby.Game.Foundation.SaveData;

/// <summary>
/// The save-data managers as the resources hold them: newly made, with their default settings and no
/// default profiles. The managers load from these paths on first use.
/// </summary>
public static class SaveDataResources
{
    public static void Register()
    {
        ResourceLibrary.Register(DataManager.ResourcePath, () => new DataManager());
        ResourceLibrary.Register(MultiDataManager.ResourcePath, () => new MultiDataManager());
    }
}
