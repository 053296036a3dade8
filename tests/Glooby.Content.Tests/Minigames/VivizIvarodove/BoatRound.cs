using System.Numerics;
using Glooby.Content.Minigames.VivizIvarodove;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.VivizIvarodove;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.VivizIvarodove;

/// <summary>A boat race loaded through the minigame manager, as the game loads it, started and run headless.</summary>
public sealed class BoatRound : IDisposable
{
    public readonly World World = new();
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens;

    private readonly string beanBefore = CharacterManager.CurrentCharacterID;
    private readonly bool beansBefore = CharacterManager.CharacterDataBaseIterator.Length > 0;
    private readonly int perksBefore = PerkManager.Current?.activePerks.Count ?? 0;

    public void Dispose()
    {
        Manager.UnloadCurrentMiniGame();
        if (PerkManager.Current is { } perks && perks.activePerks.Count > perksBefore)
            perks.activePerks.RemoveRange(perksBefore, perks.activePerks.Count - perksBefore);
        if (!beansBefore) CharacterManager.Clear();
        CharacterManager.CurrentCharacterID = beanBefore;
    }

    public BoatRound(bool start = true)
    {
        GameContent.Register();
        CoreServices.Attach(World);
        CharacterManager.Init();
        MinigameScreens.Clear();
        MinigameScreens.ShowEndOfRound = _ => EndScreens++;
        Host = new HeadlessHost(World);
        var root = new SceneObject("Managers");
        Manager = root.AddComponent(new MinigameManager
        {
            minigameResources = [new MinigameResourceLocator { gameType = MiniGameType.VivizIvarodove, templateResourcePath = VivizIvarodoveScene.TemplatePath }],
        });
        World.Add(root);
        Manager.LoadMiniGame(MiniGameType.VivizIvarodove);
        Host.RunUntil(() => Manager.currentMiniGame is { state: MiniGameStates.NotStarted }, 2f);
        Host.Frames(2);
        if (!start) return;
        Manager.StartMiniGame();
        Host.RunUntil(() => Game.playerHasControl, 3f);
    }

    public VivizIvarodoveManager Game => (VivizIvarodoveManager)Manager.currentMiniGame!;

    public static readonly Vector2 Touch = new(540f, 700f);

    /// <summary>Takes an obstacle of a kind from its pool and sets it on the water ahead of the boat.</summary>
    public Obstacle Ahead(ObstacleType type, float distance)
    {
        var o = Game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        var boat = Game.BoatPosition;
        o.Transform.Position = new Vector3(boat.X, 0, boat.Z + distance);
        o.OnReset();
        return o;
    }

    /// <summary>Keeps the boat running straight, pulsing the finger, until the condition holds.</summary>
    public bool RunStraightUntil(Func<bool> condition, float seconds)
    {
        var c = Game.playerController;
        for (int i = 0; i < (int)(seconds * 60f); i++)
        {
            if (condition()) return true;
            c.pointOnCurve = 0f;
            Host.Frame();
        }
        return condition();
    }
}
