using System.Numerics;
using Glooby.Content.Minigames.ZazurEzede;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Arcade.ZazurEzede;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.ZazurEzede;

/// <summary>A space round loaded through the minigame manager, as the game loads it, started and run headless.</summary>
public sealed class SpaceRound : IDisposable
{
    public readonly World World = new();
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens;

    private readonly string beanBefore = CharacterManager.CurrentCharacterID;
    private readonly bool beansBefore = CharacterManager.CharacterDataBaseIterator.Length > 0;
    private readonly int perksBefore = PerkManager.Current?.activePerks.Count ?? 0;

    /// <summary>Leaves the beans as it found them, so that rounds of other minigames tested later see no bean levels.</summary>
    public void Dispose()
    {
        // Unloading takes the bean's perk off again.
        Manager.UnloadCurrentMiniGame();
        // A bean not yet collected has no record, and the round's unload leaves such a bean's perk on.
        if (PerkManager.Current is { } perks && perks.activePerks.Count > perksBefore)
            perks.activePerks.RemoveRange(perksBefore, perks.activePerks.Count - perksBefore);
        if (!beansBefore) CharacterManager.Clear();
        CharacterManager.CurrentCharacterID = beanBefore;
    }

    public SpaceRound(bool start = true)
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
            minigameResources = [new MinigameResourceLocator { gameType = MiniGameType.ZazurEzede, templateResourcePath = ZazurEzedeScene.TemplatePath }],
        });
        World.Add(root);
        Manager.LoadMiniGame(MiniGameType.ZazurEzede);
        Host.RunUntil(() => Manager.currentMiniGame is { state: MiniGameStates.NotStarted }, 2f);
        Host.Frames(2);
        if (!start) return;
        Manager.StartMiniGame();
        Host.Seconds(1f);
    }

    public ZazurEzedeMiniGame Game => (ZazurEzedeMiniGame)Manager.currentMiniGame!;

    /// <summary>A screen point from a viewport point of the logical 1080 × 1920 view.</summary>
    public static Vector2 Screen(float x, float y) => new(x * 1080f, y * 1920f);

    /// <summary>Presses, moves by a viewport offset over a few frames and, unless told not to, lets go.</summary>
    public void Drag(Vector2 viewportDelta, bool release = true)
    {
        var from = Screen(0.5f, 0.45f);
        Host.Next.Press(from);
        Host.Frame();
        for (int i = 1; i <= 3; i++)
        {
            Host.Next.Pointer = from + new Vector2(viewportDelta.X * 1080f, viewportDelta.Y * 1920f) * (i / 3f);
            Host.Frame();
        }
        if (!release) return;
        Host.Next.Release(Host.Next.Pointer);
        Host.Frame();
    }

    /// <summary>Takes an obstacle of a kind from its pool and sets it at a point.</summary>
    public Obstacle Place(ObstacleType type, Vector3 at)
    {
        var o = Game.kitManager!.obstaclePoolManager!.GetObstacle(type)!;
        o.Transform.Position = at;
        return o;
    }
}
