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
public sealed class FlightRound : IDisposable
{
    public readonly World World = new();
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens;

    private readonly string beanBefore = CharacterManager.CurrentCharacterID;
    private readonly bool beansBefore = CharacterManager.CharacterDataBaseIterator.Length > 0;
    private readonly int perksBefore = PerkManager.Current?.activePerks.Count ?? 0;

    public static readonly Vector2 Middle = new(540f, 900f);

    public FlightRound(bool start = true)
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
            minigameResources = [new MinigameResourceLocator { gameType = MiniGameType.RuvuderorAravid, templateResourcePath = RuvuderorAravidScene.TemplatePath }],
        });
        World.Add(root);
        Manager.LoadMiniGame(MiniGameType.RuvuderorAravid);
        Host.RunUntil(() => Manager.currentMiniGame is { state: MiniGameStates.NotStarted }, 2f);
        Host.Frames(2);
        if (!start) return;
        Manager.StartMiniGame();
        Host.Seconds(0.5f);
    }

    public RuvuderorAravidManager Game => (RuvuderorAravidManager)Manager.currentMiniGame!;

    public void Hold()
    {
        Host.Next.Press(Middle);
        Host.Frame();
    }

    public void Let()
    {
        Host.Next.Release(Middle);
        Host.Frame();
    }

    public void Dispose()
    {
        Manager.UnloadCurrentMiniGame();
        if (PerkManager.Current is { } perks && perks.activePerks.Count > perksBefore)
            perks.activePerks.RemoveRange(perksBefore, perks.activePerks.Count - perksBefore);
        if (!beansBefore) CharacterManager.Clear();
        CharacterManager.CurrentCharacterID = beanBefore;
    }
}
