using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.UI;

namespace Glooby.Game.Hub.Screens;

/// <summary>
/// The full-screen wipe between towns: a band sweeps in from one side, the town changes while the screen
/// is covered, and the band sweeps on out; then the wipe turns its own panel off.
/// </summary>
public sealed class UITravelTransition : Component
{
    public enum TravelDirection { Right = 0, Left = 1 }

    public static TravelDirection nextTravelDirection = TravelDirection.Left;

    public UIRect? band;
    public float seconds = 0.7f;
    private float clock;
    private bool switched;
    private bool closing;
    private TravelDirection direction;

    public void SetTravelDirection(TravelDirection travel) => nextTravelDirection = travel;

    public bool Covering => clock >= seconds * 0.5f && !switched;

    protected override void OnEnable()
    {
        clock = 0;
        switched = false;
        closing = false;
        direction = nextTravelDirection;
        Place();
        World.Audio.Play("UI_World_Travel");
    }

    protected override void OnUpdate()
    {
        clock += Time.UnscaledDelta;
        if (!switched && clock >= seconds * 0.5f)
        {
            switched = true;
            UITravel.Navigate();
        }
        Place();
        if (clock >= seconds && !closing)
        {
            closing = true;
            nextTravelDirection = TravelDirection.Left;
            PanelManager.Instance?.DisableScreen(PanelID.TravelTransition);
        }
    }

    /// <summary>The band runs from off one side to off the other: "Right" sweeps leftward, as a finger moving left.</summary>
    private void Place()
    {
        if (band is null || band.ParentRect is not { } parent) return;
        float t = Math.Clamp(clock / seconds, 0, 1);
        float eased = t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);
        float travel = (parent.Width + band.Width) * 0.5f + 10f;
        float from = direction == TravelDirection.Right ? 1f : -1f;
        band.AnchoredPosition = new System.Numerics.Vector2(from * (1 - 2 * eased) * travel, 0);
    }
}
