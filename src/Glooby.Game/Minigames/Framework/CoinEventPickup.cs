using System.Numerics;

namespace Glooby.Game.Minigames.Framework;

/// <summary>The token-rush totem: placed like a pickup, but it never moves and casts no shadow.</summary>
public sealed class CoinEventPickup : Pickup
{
    public const string TotemTag = "CoinEventTotem";

    public override void Init()
    {
        base.Init();
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void UpdatePickup() { }
}
