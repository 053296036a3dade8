using System.Numerics;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Hub.Tutorial;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>
/// The arrow sits just outside the element it points at, on the side its turn gives, and bobs towards it.
/// It hides while that element is hidden (the end-of-round button during the round).
/// </summary>
public sealed class TutorialArrow : Component, IArrowDirection
{
    public const float Gap = 40f;
    public const float BobDistance = 26f;
    public const float BobSpeed = 5f;

    public UIRect bob = null!;
    public float Direction { get; set; }

    protected override void OnLateUpdate()
    {
        var target = GetComponent<StickToOtherTransformsPosition>()?.transformToFollow?.Object;
        var element = target?.Parent?.GetComponent<UIRect>();
        bool shown = target is not null && target.ActiveInHierarchy;
        bob.Object.SetActive(shown);
        if (!shown || element is null) return;
        // Up and down arrows clear the element's height; left and right ones its width.
        float half = (Direction is 0 or 1 ? element.Height : element.Width) * 0.5f;
        float swing = BobDistance * (0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * BobSpeed));
        // Sideways arrows stand on the far side of their turn, so that a left arrow lies right of its element.
        bool sideways = Direction is 2 or 3;
        float side = sideways ? -1 : 1;
        bob.AnchoredPosition = new Vector2(0, side * (half + Gap + bob.Height * 0.5f + swing));
        float turn = sideways ? 0 : 180;
        if (bob.Transform.LocalEulerAngles.Z != turn) bob.Transform.LocalEulerAngles = new Vector3(0, 0, turn);
    }
}
