using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Content;

/// <summary>Everything an editor would hold, registered once per process, and the scene the game opens with.</summary>
public static class GameContent
{
    public const string StartScene = "PreGame";
    private static readonly Lock Gate = new();
    private static volatile bool registered;
    private static bool registering;

    /// <summary>
    /// Registers templates, tables, texts, sounds and scenes. Safe to call more than once, and from two
    /// threads at once: the second waits until the first has registered everything.
    /// </summary>
    public static void Register()
    {
        if (registered) return;
        lock (Gate)
        {
            // A registration that asks for the content again, while it is being registered, goes on.
            if (registered || registering) return;
            registering = true;
            try { RegisterAll(); }
            finally { registering = false; }
            registered = true;
        }
    }

    private static void RegisterAll()
    {
        Game.Foundation.SaveData.SaveDataResources.Register();
        Icons.GameSprites.Register();
        Towns.TownModels.RegisterArt();
        Rewards.RewardModels.Register();
        Design.ContentResources.Register();
        Beans.BeanTemplates.Register();
        Minigames.VuvevudOvu.VuvevudOvuScene.Register();
        Minigames.RuvuderorAravid.RuvuderorAravidScene.Register();
        Minigames.VivedirOvizo.VivedirOvizoScene.Register();
        Minigames.ZazurEzede.ZazurEzedeScene.Register();
        Minigames.RurOdazozoda.RurOdazozodaScene.Register();
        Minigames.ZerizaroVivev.ZerizaroVivevScene.Register();
        Minigames.ZoravOvaredez.ZoravOvaredezScene.Register();
        Minigames.VuzuvarIrudi.VuzuvarIrudiScene.Register();
        Minigames.VivizIvarodove.VivizIvarodoveScene.Register();
        AR.ARScenes.Register();
        Scenes.PreGameScene.Register();
        Scenes.GameSceneSetup.Register();
        Screens.Services.ServicesContent.Register();
    }

    /// <summary>
    /// Starts, on other threads, what the first screen will need (the sprite atlas), so that it is under
    /// way while the window opens. Boot starts it too when nobody did.
    /// </summary>
    public static void StartPreparing() => Icons.GameSprites.StartPainting();

    /// <summary>Opens the first scene of the game in a fresh world.</summary>
    public static void Boot(World world)
    {
        StartPreparing();
        Engine.Platform.CodeWarmer.Start(world, typeof(GameContent).Assembly, typeof(Game.Core.CoreServices).Assembly);
        Register();
        Sounds.SoundLibrary.RegisterAll(world.Audio);
        Game.Core.CoreServices.Attach(world);
        Engine.Platform.Services.OutsideServices.Attach(world);
        Screens.Services.ServiceScreens.AttachOverlay(world);
        if (SceneRegistry.Has(StartScene)) world.LoadSceneNow(StartScene);
        else Log.Error($"No scene named '{StartScene}' is registered.");
    }
}
