namespace Glooby.Game.Minigames.Rig;

/// <summary>The named points of a bean's art; the numbers are kept in the bean templates.</summary>
public enum NodeLocator
{
    RootNode = 0,
    RegularMesh = 1,
    SplitMesh = 2,
    EyeLocator = 3,
    PlaneMesh = 4,
    PlaneHead = 5,
    PlaneSmile = 6,
    PlaneFrown = 7,
    Cosmetics = 8,
    LeftFoot = 9,
    RightFoot = 10,
    LeftSplitNode = 11,
    RightSplitNode = 12,
    Shadow = 13,
    LeftSplitFoot = 14,
    RightSplitFoot = 15,
    ZazododoToaster = 16,
    TazzleDoor = 17,
    TazzleMachine = 18,
    TazzleWheels = 19,
    RightHand = 20,
    Jetpack = 21,
    CoinRun = 22,
    Count = 23,
}
