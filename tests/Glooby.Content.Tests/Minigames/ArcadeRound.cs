using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Core.Characters;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames;

/// <summary>
/// A minigame loaded through the minigame manager, as the game loads it, and run headless. Disposing it
/// unloads the round and leaves the beans as it found them, so rounds tested later see no bean levels
/// or perks of this one.
/// </summary>
public abstract class ArcadeRound<T> : IDisposable where T : MiniGame
{
    public const float LoadSeconds = 5f;

    public readonly World World = new(new WorldOptions { FrameStopwatch = WorldOptions.StillStopwatch });
    public readonly HeadlessHost Host;
    public readonly MinigameManager Manager;
    public int EndScreens;

    private readonly string beanBefore = CharacterManager.CurrentCharacterID;
    private readonly bool beansBefore = CharacterManager.CharacterDataBaseIterator.Length > 0;

    protected ArcadeRound(MiniGameType type, string templatePath)
    {
        GameContent.Register();
        FreshBean.Reset();
        CoreServices.Attach(World);
        // No tutorial runs in this world: a game scene built by an earlier test must not answer for it.
        MinigameManager.TutorialFinished = () => true;
        CharacterManager.Init();
        MinigameScreens.Clear();
        MinigameScreens.ShowEndOfRound = _ => EndScreens++;
        Host = new HeadlessHost(World);
        var root = new SceneObject("Managers");
        Manager = root.AddComponent(new MinigameManager
        {
            minigameResources = [new MinigameResourceLocator { gameType = type, templateResourcePath = templatePath }],
        });
        World.Add(root);
        Manager.LoadMiniGame(type);
        Host.RunUntil(() => Manager.currentMiniGame is not null, LoadSeconds);
    }

    public T Game => (T)Manager.currentMiniGame!;

    /// <summary>Waits for the round to stand ready at its start, as the start screen sees it.</summary>
    protected void WaitUntilReady()
    {
        Host.RunUntil(() => Manager.currentMiniGame is { state: MiniGameStates.NotStarted }, LoadSeconds);
        Host.Frames(2);
    }

    public void Dispose()
    {
        // Unloading takes the bean's perk off again.
        Manager.UnloadCurrentMiniGame();
        // A bean not yet collected has no record, and the round's unload leaves such a bean's perk on;
        // the round began with none on (FreshBean), so none stays.
        PerkManager.Current?.activePerks.Clear();
        if (!beansBefore) CharacterManager.Clear();
        CharacterManager.CurrentCharacterID = beanBefore;
        GC.SuppressFinalize(this);
    }
}
