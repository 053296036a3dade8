/*
 * Kinds of reward; CSVRows numbers them differently, so don't cast between them.
 */
namespace Glooby.Game.Core.Economy.ChestSystem;

public enum RewardType { Cosmetic = 0, Character = 1, Paint = 2, Statue = 3 }
