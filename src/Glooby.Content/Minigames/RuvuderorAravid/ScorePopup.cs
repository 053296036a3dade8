/*
 * Makes the floating score text for the plane minigame and the canvas it is shown on.
 * RuvuderorAravidScene hands both to its manager, the template as the popup prefab and the canvas
 * as its parent.
 */
using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Minigames.Framework;

namespace Glooby.Content.Minigames.RuvuderorAravid;

/// <summary>The ring bonus as it rises from the bean: big gold figures with an ink outline.</summary>
public static class ScorePopup
{
    private const float RisePerSecond = 120f;

    public static readonly Template Template = new("ScorePopup", () =>
    {
        var root = new SceneObject("ScorePopup") { Layer = UILayer.Index };
        var rect = root.AddComponent(new UIRect());
        rect.Place(new Vector2(0.5f, 0.5f), new Vector2(320, 120));
        // Wrap is off so that a figure wider than the 320 unit box stays on one line.
        var text = root.AddComponent(new Text
        {
            Value = "+50",
            Font = UIFont.ExtraBold,
            Size = 84,
            Colour = CoastPalette.Warning,
            OutlineColour = CoastPalette.Ink,
            OutlineWidth = 5,
            Alignment = Alignment.MiddleCenter,
            Wrap = false,
        });
        // The mover gets the text component itself, so it can change the figure as well as lift
        // it.
        root.AddComponent(new RurOdazozodaUIScorePopup { scoreText = text, riseSpeed = RisePerSecond });
        return root;
    });

    public static SceneObject Canvas()
    {
        var canvas = Engine.UI.Canvas.Create("FlightPopups", sortOrder: 3);
        return canvas.Object;
    }
}
