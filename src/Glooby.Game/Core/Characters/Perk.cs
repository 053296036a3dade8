/*
 * Pairs a perk kind with its amount; PerkManager.RemovePerk finds an entry by matching both.
 */
namespace Glooby.Game.Core.Characters;

public sealed class Perk
{
    public PerkTypes type;
    public float amount;

    public Perk(PerkTypes type, float amount)
    {
        this.type = type;
        this.amount = amount;
    }
}
