namespace Glooby.Game.Core.Characters;

/// <summary>How rare a bean, costume, paint or statue is.</summary>
public enum Rarity { Common = 0, Epic = 1, Legendary = 2 }
