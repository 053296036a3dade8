/*
 * Names the look HandlePlayerDeath plays and LastDeath and DeathShown report; a value without its
 * own case there gets the splat animation.
 */
namespace Glooby.Game.Minigames.Runners.VivedirOvizo;

public sealed partial class VivedirOvizoManager
{
    /// <summary>How a death looks.</summary>
    public enum PlayerDeathType
    {
        SarcophagusSlamPlayer = 0,
        ShatterSarcophagusGibsplodePlayer = 1,
        SarcophagusContinuesPlayerGibsplodes = 2,
        ShatterSarcophagusLaunchPlayer = 3,
        TazzleDeath = 4,
        FallDeath = 5,
        DrownDeath = 6,
    }
}
