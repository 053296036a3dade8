namespace Glooby.Game.Core.Characters;

/// <summary>The bonuses a bean or costume brings into a round. The perk table names them exactly.</summary>
public enum PerkTypes
{
    Speed = 0,
    FlySkill = 1,
    ExtraLives = 2,
    JumpHeight = 3,
    ImmuneToHits = 4,
    ScoreMultiplier = 5,
    TokenMultiplier = 6,
    FireImmune = 7,
    ExtraAeroplaneHits = 8,
    Magnet = 9,
    OxygenMultiplier = 10,
}
