using System.Numerics;
using Glooby.Engine.Routines;
using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Foundation.Assets;

namespace Glooby.Game.Minigames.Framework;

/// <summary>
/// A little "+50" that rises from the bean and goes. When its time is up it puts only itself back in
/// its pool: other popups of the same pool may still be showing.
/// </summary>
public sealed class RurOdazozodaUIScorePopup : Component
{
    public Text? scoreText;
    public float autoRecycleTime = 0.9f;
    public float riseSpeed = 120f;
    public RecycleStack? recycleStack;

    public void Init(string text, RecycleStack stack)
    {
        if (scoreText is not null) scoreText.Value = text;
        recycleStack = stack;
        StopAllRoutines();
        StartRoutine(RecycleLater());
    }

    private IEnumerator<object?> RecycleLater()
    {
        yield return Wait.Seconds(autoRecycleTime);
        AutoRecycle();
    }

    protected override void OnUpdate()
    {
        if (GetComponent<UIRect>() is { } rect) rect.AnchoredPosition += new Vector2(0, riseSpeed * Time.Delta);
    }

    public void AutoRecycle()
    {
        Object.SetActive(false);
        recycleStack?.Recycle(Object);
    }
}
