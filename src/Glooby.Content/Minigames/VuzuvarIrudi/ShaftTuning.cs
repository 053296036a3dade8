using System.Numerics;
using Glooby.Game.Foundation.Util;
using Glooby.Game.Minigames.Arcade.VuzuvarIrudi;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.VuzuvarIrudi;

/// <summary>How the descent feels: the fall and the thrust, the daze, the camera's speed by score, and the score bands of the kits.</summary>
public static class ShaftTuning
{
    /// <summary>Inner half-width of the shaft: the walls stand just inside the edges of the tall view.</summary>
    public const float HalfWidth = 4.2f;
    public const float WallThickness = 1.2f;
    public const float CameraDistance = 17f;
    public const float FieldOfView = 52f;
    public const float BeanScale = 1.25f;

    // A free fall outruns the fastest scroll, so a player who keeps clear of things is never left behind.
    public static readonly Vector3 Fall = new(0f, -5.2f, 0f);
    public static readonly Vector3 Left = new(-5.4f, -1.6f, 0f);
    public static readonly Vector3 Right = new(5.4f, -1.6f, 0f);
    public const float FallToSide = 0.45f;
    public const float SideToSide = 0.3f;
    public const float SideToFall = 0.55f;
    public static readonly RangeOfFloats Knockback = new(3.2f, 5f);

    /// <summary>Short enough that a bounced bean can steer again before it lands back on the same platform.</summary>
    public const float StunSeconds = 0.3f;
    public const float FuelSeconds = 3f;
    public const float RefillRate = 0.6f;

    /// <summary>The bean rides in the middle of the view, with room below to see what comes.</summary>
    public const float BottomBound = 0.42f;
    public const float TrackingSpeed = 7f;
    public const float CameraEasing = 6f;

    /// <summary>Scroll speeds by score. Each one is listed for a run of scores, since only an exact score changes the speed.</summary>
    public static readonly (int Score, float Speed)[] Scroll =
    [
        (0, 1.6f), (250, 2.0f), (600, 2.4f), (1000, 2.75f), (1500, 3.05f), (2200, 3.35f), (3200, 3.7f), (4500, 4.1f),
    ];

    public const int ScoreRun = 40;

    public static List<CameraDifficultyIncrease> ScrollList() => CameraDifficultyIncrease.Runs(Scroll, ScoreRun);

    public static readonly RangeOfIntegers VeryEasy = new(0, 350);
    public static readonly RangeOfIntegers Easy = new(250, 800);
    public static readonly RangeOfIntegers Medium = new(650, 2800);
    public static readonly RangeOfIntegers Hard = new(1200, int.MaxValue);
}
