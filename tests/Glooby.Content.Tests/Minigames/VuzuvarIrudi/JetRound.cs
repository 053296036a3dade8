using System.Numerics;
using Glooby.Content.Minigames.VuzuvarIrudi;
using Glooby.Engine.Platform;
using Glooby.Engine.Scenes;
using Glooby.Game.Core;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Tests.Minigames.VuzuvarIrudi;

/// <summary>A jetpack round loaded through the minigame manager, as the game loads it, run headless.</summary>
public sealed class JetRound : ArcadeRound<VuzuvarIrudiManager>
{
    public JetRound()
        : base(MiniGameType.VuzuvarIrudi, VuzuvarIrudiScene.TemplatePath)
    {
        Content.Sounds.SoundLibrary.RegisterAll(World.Audio);
        Host.Frames(3);
    }

    /// <summary>Starts the round and lets the drop from the hatch pass, so the bean can be steered.</summary>
    public VuzuvarIrudiManager Started(bool pastTheDrop = true)
    {
        Manager.StartMiniGame();
        if (pastTheDrop) Host.Seconds(Game.initialImmovabilityDuration + 0.1f);
        return Game;
    }

    /// <summary>The logical screen point beside the bean, to one side (-1 left, +1 right), at its height.</summary>
    public Vector2 BesideBean(float side, float pixels = 200f)
    {
        var v = Game.PlayerViewport();
        return new Vector2(v.X * World.Screen.Width + side * pixels, v.Y * World.Screen.Height);
    }
}
