/*
 * Readies a flight through ArcadeRound, by default also starting it, and gives tests a press and a
 * release at one fixed screen point.
 */
using System.Numerics;
using Glooby.Content.Minigames.RuvuderorAravid;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.RuvuderorAravid;

/// <summary>A flight loaded through the minigame manager, as the game loads it, started and run headless.</summary>
public sealed class FlightRound : ArcadeRound<RuvuderorAravidManager>
{
    public static readonly Vector2 Middle = new(540f, 900f);

    public FlightRound(bool start = true)
        : base(MiniGameType.RuvuderorAravid, RuvuderorAravidScene.TemplatePath)
    {
        WaitUntilReady();
        // Stopping here leaves the round unstarted, so a test can choose the bean before the
        // flight begins.
        if (!start) return;
        Manager.StartMiniGame();
        Host.Seconds(0.5f);
    }

    public void Hold()
    {
        // The press is queued for the next frame, so a frame is run to deliver it.
        Host.Next.Press(Middle);
        Host.Frame();
    }

    public void Let()
    {
        Host.Next.Release(Middle);
        Host.Frame();
    }

}
