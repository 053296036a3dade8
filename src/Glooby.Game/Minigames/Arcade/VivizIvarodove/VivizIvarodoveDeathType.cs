namespace Glooby.Game.Minigames.Arcade.VivizIvarodove;

/// <summary>How a boat run ends: thrown out of the boat (Ragdoll) or pulled under (Fall).</summary>
public enum VivizIvarodoveDeathType
{
    Default = 0,
    OffScreen = 1,
    Ragdoll = 2,
    Fall = 3,
}
