namespace Glooby.Engine.UI;

/// <summary>A widget under a screen point; lists of hits run topmost first.</summary>
public readonly record struct UIHit(Graphic Graphic, Canvas Canvas)
{
    public Scenes.SceneObject Object => Graphic.Object;
}
