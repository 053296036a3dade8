using System.Numerics;
using Glooby.Content.Minigames.ZerizaroVivev;
using Glooby.Content.Minigames.ZerizaroVivev.Kits;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.ZerizaroVivev;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.ZerizaroVivev;

/// <summary>
/// A kitchen round loaded through the minigame manager and run headless. Given a layout, every kit on the
/// belt is that one and the first starts at the board, so a test knows what is on the board at the start.
/// </summary>
public sealed class KitchenRound : ArcadeRound<ZerizaroVivevManager>
{
    public static readonly Vector2 WorldPoint = new(540, 1100);

    public KitchenRound(string? layout = null)
        : base(MiniGameType.ZerizaroVivev, ZerizaroVivevScene.TemplatePath)
    {
        if (layout is null) return;
        Game.rythmKitManager.startKitPrefab = null;
        Game.rythmKitManager.debugKitPrefab = KitchenKit.Make("Test_" + layout, layout + new string('.', 24));
    }

    /// <summary>Starts play and lets the zones see what is on the board.</summary>
    public ZerizaroVivevManager Start()
    {
        Manager.StartMiniGame();
        Host.Frames(2);
        return Game;
    }

    /// <summary>One quick tap on the world: pressed on one frame, lifted on the next.</summary>
    public void Tap()
    {
        Host.Next.Press(WorldPoint);
        Host.Frame();
        Host.Next.Release(WorldPoint);
        Host.Frame();
    }

    public int SpawnedOf(RythmTargetType type) => Game.rythmKitManager.poolManager.SpawnedTargetCount(type);
}
