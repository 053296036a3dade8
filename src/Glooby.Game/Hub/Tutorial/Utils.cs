using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Hub.Tutorial;

public static class Utils
{
    /// <summary>Hangs a child under a parent with no offset, turn or scale of its own.</summary>
    public static void ParentAndResetTransform(Transform childTrans, Transform parent)
    {
        childTrans.SetParent(parent, keepWorldPose: false);
        childTrans.LocalEulerAngles = Vector3.Zero;
        childTrans.LocalPosition = Vector3.Zero;
        childTrans.LocalScale = Vector3.One;
    }
}
