using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>On a shark's kit locator: where its patrol starts and ends, and the seconds one leg takes.</summary>
public sealed class WhirlpoolSharkEditorData : Component
{
    public float speed = 2f;
    public Transform? start;
    public Transform? end;
}
