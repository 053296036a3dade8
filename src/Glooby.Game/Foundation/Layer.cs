namespace Glooby.Game.Foundation;

/// <summary>The physics and drawing layers, by number. Gaps are layers the game never names.</summary>
public enum Layer
{
    Default = 0,
    TransparentFX = 1,
    IgnoreRaycase = 2,
    Water = 4,
    UI = 5,
    Player = 8,
    Obstacle = 9,
    Pickup = 10,
    KitNotifier = 11,
    ObstacleTrigger = 12,
    Collidable = 13,
    MapItem = 14,
    Ragdoll = 15,
    SplitRagdoll = 16,
    SelectedBuilding = 17,
    UIPlane = 18,
    Map = 19,
    Ground = 20,
    ARKitPlane = 21,
    Trophy = 22,
    PlatinumCurrency = 23,
    ChristmasAdventBox = 24,
    ChristmasDecoration = 25,
}
