using Glooby.Engine.Scenes;

namespace Glooby.Content.Minigames.VivizIvarodove;

/// <summary>Lets a template add parts in one chain and still hand back its root.</summary>
public static class SceneObjectAlso
{
    public static SceneObject Also(this SceneObject o, Action<SceneObject> add)
    {
        add(o);
        return o;
    }
}
