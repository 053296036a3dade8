using Glooby.Engine.Scenes;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Framework;
using Glooby.Game.Minigames.Runners.ZoravOvaredez;
using Glooby.Playtest.Driving;
using Glooby.Playtest.Stage;
using static Glooby.Game.Minigames.Runners.ZoravOvaredez.ZoravOvaredezManager;

namespace Glooby.Playtest.Scenarios.ZoravOvaredez;

/// <summary>
/// Each of the tower's seven deaths once, to look at: the hazard is set into the storey where the bean
/// bounces (or the bean is simply left alone to be carried off the top), and every round must reach
/// its end-of-round screen.
/// </summary>
public sealed class ZoravOvaredezDeaths : Scenario
{
    public override string Name => "zorav-ovaredez-deaths";
    public override string Summary => "each of the tower's seven deaths, each ending at the end-of-round screen; then every bean starts a round";

    public override World MakeWorld(WorldOptions options) => TowerStage.MakeWorld(options);

    /// <summary>The death, the piece that brings it, and its height over the floor the bean bounces on.</summary>
    private static readonly (PlayerDeathType Death, ObstacleType? Hazard, float Height)[] Cases =
    [
        (PlayerDeathType.Lava, ObstacleType.ZoravOvaredez_Lava, 0.05f),
        (PlayerDeathType.Acid, ObstacleType.ZoravOvaredez_AcidPipe, 3.2f),
        (PlayerDeathType.Mimic, ObstacleType.ZoravOvaredez_MimicChest, 0f),
        (PlayerDeathType.DragonConsumption, ObstacleType.ZoravOvaredez_DragonWindow, 1.4f),
        (PlayerDeathType.SpikePlatform, ObstacleType.ZoravOvaredez_MovingSpikePlatform, 0f),
        (PlayerDeathType.LaserBeam, ObstacleType.ZoravOvaredez_UFO, 2.8f),
        (PlayerDeathType.FellBehindScreen, null, 0f),
    ];

    public override void Play(Driver d)
    {
        var rig = TowerStage.Rig(d);
        var game = TowerStage.StartFromSelect(d);
        foreach (var (death, hazard, height) in Cases)
        {
            d.Named(death.ToString());
            string died = "nothing";
            game.DeathShown += kind => died = kind.ToString();
            TowerStage.WaitForCage(d, game);
            // Down from the cage onto the first ledge, bouncing where it stands.
            d.WaitFor(() => game.player.lastLanding is not null && game.player.currentDownForce > 1f, 4f, "a first bounce");
            if (hazard is { } kind) TowerStage.PlaceAtBean(d, game, kind, height);
            float freed = d.World.Time.UnscaledTime;
            d.WaitFor(() => game.CurrentPlayerState == PlayerState.Dead, 16f, "the bean to meet its end by " + death);
            if (hazard is null) Check(d.World.Time.UnscaledTime - freed > 4f, "a bean left alone has its first seconds in peace");
            Check(died == death.ToString(), $"the bean died by {death}, not {died}");
            d.Wait(death == PlayerDeathType.FellBehindScreen ? 0.1f : 0.6f);
            d.Shot("death-" + death);
            MinigameStage.ToEndOfRound(d, game.deathSpectacleDuration + 3f);
            d.Wait(0.3f);
            MinigameStage.Replay(d);
            game = TowerStage.Game;
        }
        EveryBeanStarts(d);
    }

    /// <summary>Every bean, chosen on the start screen by pointer, leaves the cage on its own ride.</summary>
    private static void EveryBeanStarts(Driver d)
    {
        d.Named("every bean");
        var rig = TowerStage.Rig(d);
        foreach (var bean in CharacterManager.CharacterDataBaseIterator)
            if (!CharacterManager.IsCharacterUnlocked(bean.id)) CharacterManager.UnlockCharacter(bean.id);
        var seen = new HashSet<string>();
        for (int i = 0; i < CharacterManager.CharacterDataBaseIterator.Length * 2 && seen.Count < CharacterManager.CharacterDataBaseIterator.Length; i++)
        {
            d.WaitFor(() => TowerStage.Game.CurrentPlayerState == PlayerState.Playing, 4f, "the cage to open");
            MinigameStage.Press(d, rig.Hud.Pause, "Pause");
            MinigameStage.Press(d, rig.Pause.Quit, "Quit");
            d.WaitFor(() => rig.Start.Object.ActiveInHierarchy, 3f, "the start screen");
            MinigameStage.Press(d, rig.Start.Picker.Next, "the next bean");
            d.Wait(0.2f);
            string id = CharacterManager.CurrentCharacterID;
            MinigameStage.Press(d, rig.Start.Play, "Play");
            var game = TowerStage.Game;
            d.WaitFor(() => game.CurrentPlayerState == PlayerState.Playing, 4f, id + "'s cage to open");
            Check(game.characterArtObject is { } art && art.ActiveInHierarchy, id + " is on show");
            Check(game.player.vehicleToUse == (id == "Tazzle" ? VehicleToUse.Spring : VehicleToUse.Pogo), id + " rides its own ride");
            if (id == "Tazzle") d.Shot("tazzle-spring");
            seen.Add(id);
        }
        Check(seen.Count == CharacterManager.CharacterDataBaseIterator.Length, $"every bean started a round ({seen.Count})");
    }
}
