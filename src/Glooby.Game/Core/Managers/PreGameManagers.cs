using Glooby.Engine.Scenes;
using Glooby.Game.Core.Localisation;
using Glooby.Game.Services.Tracking;

namespace Glooby.Game.Core.Managers;

/// <summary>
/// The first texts of the run: the pre-game scene's localisation manager, kept with this object for the
/// whole run so the scene "Game" finds it already in charge.
/// </summary>
public sealed class PreGameManagers : Component
{
    public LocManager locManager = null!;

    public static PreGameManagers? Instance { get; set; }

    protected override void OnCreate()
    {
        Instance = this;
        locManager.Init();
        Object.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        // The game root steps the facade once the scene "Game" runs; stepping it here too would count twice.
        if (!ManagersMaster.Exists) Analytics.Update(Time.UnscaledDelta);
    }
}
